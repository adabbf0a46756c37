namespace Lumora.Engine;

/// <summary>
/// Emits, moves and draws particles; it lives the same life with or without a window. Lengths and speeds grow with the object's
/// scale. Playing, stopping and clearing reach the emitters below it too.
/// </summary>
/// <example>
/// <code>
/// new ParticleEmitter
/// {
///     Bursts = [(0f, 12)], Shape = EmitterShape.Hemisphere(0.3f), Speed = (2f, 4f), Drag = 4f,
///     Lifetime = (0.4f, 0.6f), Size = (0.3f, 0.5f), SizeOverLife = Curve.EaseInOut(0f, 1f, 1f, 0f),
/// }
/// </code>
/// </example>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>The length of one round of emission.</summary>
    [Serialized] public float Duration { get; set; } = 1f;

    [Serialized] public bool Loop { get; set; }
    [Serialized] public bool PlayOnEnable { get; set; }
    [Serialized] public float StartDelay { get; set; }

    /// <summary>Runs on real time, as it must behind a popup that stops the game.</summary>
    [Serialized] public bool Unscaled { get; set; }

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    [Serialized] public bool LocalSpace { get; set; }

    /// <summary>Destroys its object after reporting that it has stopped.</summary>
    [Serialized] public bool DestroyWhenStopped { get; set; }

    /// <summary>Particles per second.</summary>
    [Serialized] public float Rate { get; set; }

    /// <summary>Particles per unit that the emitter travels, strewn along its way.</summary>
    [Serialized] public float RateOverDistance { get; set; }

    /// <summary>Times are seconds into each round.</summary>
    [Serialized] public (float Time, int Count)[] Bursts { get; set; } = [];

    [Serialized] public int MaxParticles { get; set; } = 300;
    [Serialized] public EmitterShape Shape { get; set; }

    [Serialized] public Spread Lifetime { get; set; } = 1f;
    [Serialized] public Spread Speed { get; set; }

    /// <summary>A picture's width, or a mesh's scale.</summary>
    [Serialized] public Spread Size { get; set; } = 1f;

    [Serialized] public Spread Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    [Serialized] public Spread Spin { get; set; }

    [Serialized] public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times <see cref="StartColor"/>.</summary>
    [Serialized] public Color[] Palette { get; set; } = [];

    /// <summary>Downward acceleration; negative for smoke.</summary>
    [Serialized] public float Gravity { get; set; }

    /// <summary>How fast speed dies away: 1 leaves about a third after a second.</summary>
    [Serialized] public float Drag { get; set; }

    /// <summary>A steady velocity on top of the particle's own.</summary>
    [Serialized] public Vector3 Drift { get; set; }

    /// <summary>Degrees per second round the upright axis through the emitter.</summary>
    [Serialized] public float Orbit { get; set; }

    [Serialized] public Curve? SpeedOverLife { get; set; }
    [Serialized] public Curve? SizeOverLife { get; set; }
    [Serialized] public Gradient? ColorOverLife { get; set; }

    /// <summary>Without a mesh a particle is a picture: the sprite, else the material's texture, else a soft dot.</summary>
    [Serialized] public Mesh? Mesh { get; set; }

    [Serialized] public Sprite? Sprite { get; set; }
    [Serialized] public ParticleFacing Facing { get; set; }

    /// <summary>A particle's height as a multiple of its size.</summary>
    [Serialized] public float Stretch { get; set; } = 1f;
}
