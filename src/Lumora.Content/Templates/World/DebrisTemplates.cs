using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>The debris of each breakable: chunks in the colours of its model, which lie a while and shrink away.</summary>
internal static class DebrisTemplates
{
    private const int Chunks = 8;

    /// <summary>
    /// Each chunk goes 0.04 after the one before: chunk 0 shrinks from 0.6 to 0.7, chunk 7 from
    /// 0.88 to 0.98. A ninth would end past 1.
    /// </summary>
    private static readonly AnimationClip Vanish = Enumerable.Range(0, Chunks).Aggregate(
        new AnimationClip(nameof(Vanish), 5f), (clip, i) =>
            clip.Scale($"Look{i}", (0f, 1f), (0.6f + i * 0.04f, 1f), (0.7f + i * 0.04f, 0f)));

    public static void Register() => Pools.Register(() => new EnemyResourceEmitterBrokenFactory
    {
        _templates = [Create(EnemyResourceEmitterType.Decore_Crate)],
        _lazyTemplates = new(Enum.GetValues<EnemyResourceEmitterType>(), Create),
    });

    private static EnemyResourceEmitterBroken Create(EnemyResourceEmitterType type)
    {
        var whole = BreakableModels.Of(type).Shape;
        var root = new SceneObject($"{type}_Broken");

        // The level's ground is only for walking on, so the pieces bring their own to land on.
        root.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(20f, 2f, 20f) });
        Effects.Poof.WithSound(Sfx.Smash).Spawn(root, whole.Bounds.Center, playWhenEnabled: true);
        var debris = root.Add(new EnemyResourceEmitterBroken
        {
            _type = type,
            _parts = [.. Enumerable.Range(0, Chunks).Select(i => Chunk(root, whole, BreakableModels.ColorsOf(type), i))],
        });
        // Comes after _parts is filled, when the chunks and their colliders exist.
        debris.RecalculateColliders();
        root.Add(new ClipPlayer { Clip = Vanish, PlayOnEnable = true });
        return debris;
    }

    private static PhysicsBody Chunk(SceneObject root, Shape whole, (Color Body, Color Trim) colors, int index)
    {
        // The three bits of the index pick one of eight corners: 5 gives (0.5, -0.3, 0.5).
        var corner = new Vector3(index % 2 - 0.5f, index / 2 % 2 - 0.3f, index / 4 - 0.5f);
        var size = new Vector3(0.35f + index % 3 * 0.15f, 0.12f, 0.26f);
        var chunk = root.AddChild($"Chunk{index}", whole.Bounds.Center + corner * whole.Bounds.Size / 2f);
        var shape = Box(index % 3 == 0 ? colors.Trim : colors.Body, size.X, size.Y, size.Z, bevel: 0f).Jitter(0.05f, index)
            .Centered();
        // The mesh has its own child for Vanish to scale, so the collider beside it keeps its
        // size.
        chunk.AddChild($"Look{index}").Add(new MeshRenderer(shape.ToMesh(chunk.Name), WorldMaterials.Toon));
        chunk.Add(new BoxCollider { Size = size });
        return chunk.Add(new PhysicsBody { Drag = 0.6f, AngularDrag = 1f });
    }
}
