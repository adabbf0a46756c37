namespace DadidTools;

/// <summary>Which splash to show, and for how long at least.</summary>
internal sealed class DadidAppSplashConfig
{
    /// <summary>A template, or a view that is already in a loaded scene.</summary>
    public DadidAppSplash? ReferenceToSplash { get; set; }

    public string? PathToSplashResource { get; set; }
    public Sprite? Sprite { get; set; }
    public float MinDuration { get; set; } = 1.2f;
    public bool CanUseDefaultSplash => Sprite is not null;
}
