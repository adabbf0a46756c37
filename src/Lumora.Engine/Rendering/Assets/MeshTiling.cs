namespace Lumora.Engine;

/// <summary>Says that a wide mesh's sub-meshes are tiles of one material, each of which is drawn only while it matters.</summary>
/// <param name="Tiles">The bounds of each sub-mesh.</param>
/// <param name="Caster">What throws the shadows in the mesh's place, cut into the same tiles.</param>
public sealed record MeshTiling(Bounds[] Tiles, Mesh Caster);
