namespace DadidTools;

/// <summary>What a handler does with a press of the back button.</summary>
internal enum BackButtonPressedEventResult
{
    /// <summary>No answer, which counts as <see cref="Hold"/>.</summary>
    None = 0,

    /// <summary>Swallows this press, and every later one that reaches the handler, until it is removed.</summary>
    Hold = 1,

    /// <summary>Swallows this press only.</summary>
    Suppress = 2,

    /// <summary>Hands the press to the next older handler.</summary>
    PassThrough = 3,
}
