namespace Lumora.Content;

/// <summary>The bodies that all pickups are built on.</summary>
internal static class PickupTemplates
{
    private const float Reach = 0.5f;

    /// <summary>Out of the source in a quick arc, with one small bounce.</summary>
    public static readonly CurvedDropSettings Toss = Arc(seconds: 0.7f, top: 2.6f, rest: 0.55f, distance: 1.9f);

    /// <summary>Higher and slower, for a find that deserves a look.</summary>
    public static readonly CurvedDropSettings Showy = Arc(seconds: 1f, top: 4f, rest: 0.9f, distance: 1.6f);

    /// <summary>A body that shows the model, fitted into a cube of the given size, and is thrown when it is dropped.</summary>
    public static PickupBody Thrown(string name, Model? model, float size, CurvedDropSettings arc, float collectDelay = 0.1f)
    {
        var root = new SceneObject(name) { Layer = ObjectLayer.Resource };
        var collider = root.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        var meshRoot = root.AddChild("MeshRoot");
        var bob = meshRoot.AddChild("Bob");
        bob.Add(new ObjectLevitation { _amplitude = 0.08f, _speed = 4f });
        var mesh = bob.AddChild("Mesh");
        if (model is not null)
            Fit(model, size, mesh);

        // The camera looks down steeply, so a flat thing has to lie back or it is seen edge on. The lean makes the spin wobble.
        var isFlat = model is null || IsThin(model.Bounds.Size.Z, model.Bounds.Size.XY) || IsSideways(model);
        var drop = root.Add(new CurvedDropResourceBehaviour
        {
            _mesh = mesh.Transform,
            _meshRotationAxis = Vector3.Right,
            _meshRotationAngle = isFlat ? 72f : 18f,
            _settings = arc,
            _collectDelay = collectDelay,
        });
        return new PickupBody(root, meshRoot.Transform, drop, collider);
    }

    /// <summary>Centres the model on its parent, facing the camera, as one renderer whose longest side has the size.</summary>
    public static SceneObject Fit(Model model, float size, SceneObject parent)
    {
        var bounds = model.Bounds;
        var scale = size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var yaw = IsSideways(model) ? 90f : 180f;
        var shown = model.SpawnMerged(parent, Quaternion.Euler(0f, yaw, 0f).Rotate(-bounds.Center * scale), yaw);
        shown.Transform.LocalScale = new Vector3(scale);
        return shown;
    }

    /// <summary>A halo with rising motes.</summary>
    public static Vfx Glow(SceneObject parent, Color color)
    {
        // Behind the pickup as the camera sees it, or it would wash the pickup out.
        var glow = parent.AddChild("Glow", Vector3.Down * 0.6f);
        var halo = glow.Add(new ParticleEmitter
        {
            Loop = true,
            LocalSpace = true,
            Rate = 3f,
            Bursts = [(0f, 1)],
            Lifetime = 1f,
            Size = 2.8f,
            StartColor = color.SetA(0.55f),
            SizeOverLife = Curve.Smooth((0f, 0.3f), (0.5f, 1f), (1f, 0.3f)),
        });
        glow.AddChild("Motes").Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 9f,
            Shape = EmitterShape.Sphere(0.7f),
            Lifetime = (0.6f, 1f),
            Size = (0.18f, 0.32f),
            Drift = Vector3.Up * 1.2f,
            Palette = [color, Paint.White],
            SizeOverLife = Curve.Smooth((0f, 0f), (0.25f, 1f), (1f, 0f)),
        });
        return glow.Add(new Vfx { _particleSystem = halo, _playWhenEnabled = true });
    }

    private static bool IsThin(float thickness, Vector2 face) => thickness < 0.6f * MathF.Min(face.X, face.Y);

    /// <summary>Tools and fish show their shape from the side.</summary>
    private static bool IsSideways(Model model) =>
        model.Bounds.Size is var size && IsThin(size.X, new Vector2(size.Y, size.Z));

    private static CurvedDropSettings Arc(float seconds, float top, float rest, float distance)
    {
        const float touchdown = 0.75f;
        const int samples = 40;
        return new CurvedDropSettings
        {
            Time = seconds,
            TopHeight = top,
            TargetHeight = rest,
            FallDistance = distance,
            DistanceCurve = Curve.Linear((0f, 0f), (touchdown, 0.87f), (1f, 1f)),
            HeightCurve = Curve.Linear(
                [.. Enumerable.Range(0, samples + 1).Select(i => (float)i / samples).Select(t => (t, Height(t)))]),
        };

        static float Height(float t) => t < touchdown ? Hop(t / touchdown) : 0.16f * Hop((t - touchdown) / (1f - touchdown));
        static float Hop(float t) => 4f * t * (1f - t);
    }
}
