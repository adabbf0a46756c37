namespace Lumora.Content;

/// <summary>The raw material of a <see cref="Voice"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,

    /// <summary>Hollow, like a reed.</summary>
    Square,

    /// <summary>Bright, like brass.</summary>
    Saw,

    /// <summary>A plucked string whose overtones die first.</summary>
    Pluck,

    /// <summary>A wooden bar.</summary>
    Mallet,

    /// <summary>Struck metal or glass.</summary>
    Bell,

    /// <summary>Noise in a band around the pitch.</summary>
    Hiss,
}
