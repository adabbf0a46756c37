/*
 * Gathers the living particles into a single mesh in world space and queues it with an identity
 * matrix, so an emitter makes one draw item. For each particle Draw works out place, size and
 * colour, asks RotationOf for the turn, and hands them to AddPicture or AddMesh, which append a
 * quad or a transformed copy of the mesh. The particle list is only read here.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Material PictureMaterial = new(Shader.Transparent, "Particles");
    private static readonly Material MeshMaterial = new(Shader.Toon, "Particles");

    /// <summary>
    /// Alpha falls from 1 at 0.25 from the centre to 0 at 0.49, just inside the edge at 0.5, so the
    /// quad's border does not show.
    /// </summary>
    private static readonly Texture SoftDot = Texture.Generate(64, 64, static uv =>
        new Color(1f, 1f, 1f, MathX.SmoothStep(1f, 0f, MathX.InverseLerp(0.25f, 0.49f, (uv - new Vector2(0.5f)).Length()))));

    private Mesh? _drawn;

    public ParticleEmitter() => CastsShadows = false;

    protected override void Draw(DrawQueue queue)
    {
        if (_particles.Count == 0)
            return;

        var drawn = _drawn ??= new Mesh("Particles");
        drawn.Clear();
        var material = Material ?? (Mesh is null ? PictureMaterial : MeshMaterial);

        // Solid things cannot fade, and the toon shader would take their alpha for glow.
        var isSolid = material.Shader.Blend == BlendMode.Opaque;
        // Local particles keep unscaled sizes, so the emitter's scale comes in here. Spawn has
        // already multiplied it into world ones: a size of 0.5 at scale 2 would otherwise become 2
        // instead of 1.
        var (view, scale) = (queue.Camera.Transform.Rotation, LocalSpace ? WorldScale : 1f);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var position = LocalSpace ? Transform.TransformPoint(particle.Position) : particle.Position;
            var size = new Vector3(1f, Stretch, 1f) * SizeOf(particle) * scale;
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Life) ?? Color.White);
            if (Mesh is null)
                AddPicture(drawn, position, RotationOf(particle, view), size, color);
            else
                AddMesh(drawn, Mesh, position, RotationOf(particle, view), size, isSolid ? color with { A = 1f } : color);
        }

        queue.Add(new DrawItem(drawn, material, Matrix4x4.Identity)
        {
            Texture = Mesh is null ? Sprite?.Texture ?? material.MainTexture ?? SoftDot : null,
        });
    }

    private static void AddMesh(Mesh drawn, Mesh shape, Vector3 position, Quaternion rotation, Vector3 size, Color color)
    {
        // The copy is appended, so editing from this index on leaves the vertices of earlier
        // particles as they were placed.
        var first = drawn.VertexCount;
        drawn.Add(shape.Vertices, shape.Indices);
        foreach (ref var vertex in drawn.EditVertices()[first..])
        {
            vertex.Position = position + rotation.Rotate(vertex.Position * size);
            vertex.Normal = rotation.Rotate(vertex.Normal);
            vertex.Color *= color;
        }
    }

    private void AddPicture(Mesh drawn, Vector3 position, Quaternion rotation, Vector3 size, Color color)
    {
        var (right, up) = (rotation.Rotate(Vector3.Right) * size.X / 2f, rotation.Rotate(Vector3.Up) * size.Y / 2f);
        var (min, max) = Sprite is { Uv: var uv } ? (uv.Min, uv.Max) : (Vector2.Zero, Vector2.One);
        drawn.AddQuad(
            new Vertex(position - right - up, color, min),
            new Vertex(position - right + up, color, new Vector2(min.X, max.Y)),
            new Vertex(position + right + up, color, max),
            new Vertex(position + right - up, color, new Vector2(max.X, min.Y)));
    }

    private Quaternion RotationOf(in Particle particle, Quaternion view)
    {
        // Move adds Drift to the step but not to Velocity, so it must be added here too, or the
        // particle would point off its path.
        var heading = particle.Velocity + Drift * particle.Scale;
        heading = LocalSpace ? Transform.TransformDirection(heading) : heading;
        // The last two arms serve Velocity: a picture still faces the camera, its y towards the
        // heading, and ignores Angle; a mesh spins by Angle about its own y before it is tilted.
        return (Facing, Mesh) switch
        {
            (ParticleFacing.Free, null) => view * Quaternion.AngleAxis(particle.Angle, Vector3.Forward),
            (ParticleFacing.Free, _) => Quaternion.AngleAxis(particle.Angle, particle.Axis),
            (ParticleFacing.Ground, null) => Quaternion.Euler(90f, particle.Angle, 0f),
            (ParticleFacing.Ground, _) => Quaternion.AngleAxis(particle.Angle, Vector3.Up),
            (_, null) => Quaternion.LookRotation(view.Rotate(Vector3.Forward), heading.Normalized),
            _ => Quaternion.FromTo(Vector3.Up, heading) * Quaternion.AngleAxis(particle.Angle, Vector3.Up),
        };
    }
}
