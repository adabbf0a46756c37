namespace Lumora.World;

/// <summary>A data asset for a session's set-up, which has no settings so far.</summary>
internal sealed class GameSessionSetup : Asset;
