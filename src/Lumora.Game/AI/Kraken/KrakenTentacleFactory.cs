namespace Lumora.AI;

/// <summary>The pool of the kraken's tentacles.</summary>
internal sealed class KrakenTentacleFactory : Factory<KrakenTentacleFactory, KrakenTentacle>;
