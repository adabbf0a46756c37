namespace DadidTools;

/// <summary>The font that a language shows in place of another.</summary>
internal interface IFontOverride
{
    Font SourceFont { get; }

    Font OverridingFont { get; }

    float SizeMultiplier { get; }
}
