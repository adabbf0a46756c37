namespace Lumora.Content;

/// <summary>What effects are made of: white shapes to tint, and the ways in which they usually fly.</summary>
internal static class Particles
{
    public static readonly Mesh Cloud = Ball(Color.White, 0.5f, sides: 7).Smooth().ToMesh("Cloud");
    public static readonly Mesh Chip = Blob(Color.White, 0.5f, seed: 3, roughness: 0.35f, coarse: true).ToMesh("Chip");
    public static readonly Mesh Petal = Leaf(Color.White, 1f, 0.65f, curl: 0.2f).Centered().ToMesh("Petal");
    public static readonly Mesh Paper = Box(Color.White, 1f, 0.6f, 0.05f, bevel: 0f).Centered().ToMesh("Paper");

    public static readonly Sprite Star = Picture("Star", point => point.Length() - Spikes(point, 5, 0.5f));
    public static readonly Sprite Glint =
        Picture("Glint", point => MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)) - 1f);
    public static readonly Sprite Bang = Picture("Bang", point => point.Length() - Spikes(point, 8, 0.5f));
    /// <summary>How far the outer edge of the ring's band lies from its middle, in halves of its size.</summary>
    public const float RingOuter = 0.96f;

    public static readonly Sprite Ring = Picture("Ring", point => MathF.Abs(point.Length() - 0.88f) - (RingOuter - 0.88f));
    public static readonly Sprite Dot = Picture("Dot", point => point.Length() - 0.95f);

    public static readonly Sprite Cross = Picture("Cross", point =>
        MathF.Max(MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)) - 0.3f, point.Length() - 0.92f));

    /// <summary>Swells at once and shrinks away slowly.</summary>
    public static readonly Curve Pop = Curve.Smooth((0f, 0.3f), (0.18f, 1f), (0.6f, 0.8f), (1f, 0f));

    public static readonly Curve Vanish = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f));
    public static readonly Curve Widen = Curve.Smooth((0f, 0.15f), (0.35f, 0.75f), (1f, 1f));

    /// <summary>Balls of cloud that billow out.</summary>
    public static ParticleEmitter Puffs(int count, float size, params Color[] colors) => new()
    {
        Duration = 0.1f,
        Bursts = [(0f, count)],
        Mesh = Cloud,
        Palette = colors,
        Shape = EmitterShape.Hemisphere(size * 0.4f),
        Speed = (size * 3f, size * 6f),
        Drag = 5f,
        Gravity = -2f,
        Lifetime = (0.4f, 0.65f),
        Size = (size * 0.6f, size),
        SizeOverLife = Pop,
    };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static ParticleEmitter Debris(int count, Mesh mesh, float size, params Color[] colors) => new()
    {
        Duration = 0.1f,
        Bursts = [(0f, count)],
        Mesh = mesh,
        Palette = colors,
        Shape = EmitterShape.Cone(50f, 0.25f),
        Speed = (4f, 7.5f),
        Gravity = 20f,
        Lifetime = (0.5f, 0.7f),
        Size = (size * 0.55f, size),
        Angle = (0f, 360f),
        Spin = (-500f, 500f),
        SizeOverLife = Vanish,
    };

    /// <summary>Pictures that shoot out and hang in the air.</summary>
    public static ParticleEmitter Sparks(int count, Sprite sprite, float size, params Color[] colors) => new()
    {
        Duration = 0.1f,
        Bursts = [(0f, count)],
        Sprite = sprite,
        Palette = colors,
        Shape = EmitterShape.Hemisphere(0.3f, onEdge: true),
        Speed = (4f, 7.5f),
        Drag = 4.5f,
        Lifetime = (0.5f, 0.8f),
        Size = (size * 0.55f, size),
        Spin = (-160f, 160f),
        SizeOverLife = Pop,
    };

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleEmitter Ripple(float size, Color color, float seconds = 0.5f) => new()
    {
        Duration = 0.1f,
        Bursts = [(0f, 1)],
        Sprite = Ring,
        Facing = ParticleFacing.Ground,
        Palette = [color],
        Size = size,
        Shape = new EmitterShape { Offset = Vector3.Up * 0.08f },
        Lifetime = seconds,
        SizeOverLife = Widen,
        ColorOverLife = Gradient.Fade(),
    };

    /// <summary>Changes what one of the recipes above got wrong for this effect.</summary>
    public static ParticleEmitter But(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }

    /// <summary>Makes a burst a stream that runs until it is stopped.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float perSecond = 0f, float perUnit = 0f) =>
        emitter.But(e => (e.Bursts, e.Loop, e.Duration, e.Rate, e.RateOverDistance) = ([], true, 1f, perSecond, perUnit));

    /// <param name="outside">Negative inside the picture, for a point from -1 to 1 each way.</param>
    private static Sprite Picture(string name, Func<Vector2, float> outside) => new(Texture.Generate(96, 96, uv =>
        new Color(1f, 1f, 1f, MathX.InverseLerp(0.02f, -0.02f, outside(uv * 2f - Vector2.One)))))
    { Name = name };

    /// <summary>How far the straight edges of a star are from its middle, in the direction of a point.</summary>
    private static float Spikes(Vector2 point, int count, float inner)
    {
        var half = MathF.PI / count;
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), 2f * half));
        return 0.97f * inner * MathF.Sin(half) / (MathF.Sin(angle) + inner * MathF.Sin(half - angle));
    }
}
