namespace Lumora.Resources;

/// <summary>The pool of amount popups.</summary>
internal sealed class CollectResourceCounterFactory : Factory<CollectResourceCounterFactory, CollectResourceCounter>;
