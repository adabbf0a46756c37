namespace Lumora.World;

/// <summary>Pushes the grass aside.</summary>
internal sealed class GrassAgent : MultiInstanceBehaviour<GrassAgent>;
