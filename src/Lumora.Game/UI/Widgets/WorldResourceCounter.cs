namespace Lumora.UI;

/// <summary>A counter on a sign in the world.</summary>
internal sealed class WorldResourceCounter : ResourceCounter;
