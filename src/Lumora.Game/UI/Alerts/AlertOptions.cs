namespace DadidTools;

/// <summary>What an alert says and how it goes away.</summary>
internal sealed record AlertOptions
{
    public const float DefaultDuration = 1f;

    /// <summary>Shown when there is no key, or while localization is off.</summary>
    public string? Message { get; init; }

    public string? LocalizationKey { get; init; }

    /// <summary>A name to close the alert by.</summary>
    public string? Tag { get; init; }

    /// <summary>Seconds that it stays once it has faded in; with 0 or less, until it is closed.</summary>
    public float Duration { get; init; } = DefaultDuration;

    public bool ShowShade { get; init; } = true;

    public bool ShowLoadingIndicator { get; init; }

    /// <summary>Whether a tap or the back button closes it.</summary>
    public bool AllowCloseByClick { get; init; } = true;
}
