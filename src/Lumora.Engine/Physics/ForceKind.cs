namespace Lumora.Engine;

/// <summary>How a push or a twist acts on a body.</summary>
public enum ForceKind
{
    /// <summary>Acts through the next step, against the body's mass.</summary>
    Force,

    /// <summary>Acts at once, against the body's mass.</summary>
    Impulse,

    /// <summary>Acts through the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
