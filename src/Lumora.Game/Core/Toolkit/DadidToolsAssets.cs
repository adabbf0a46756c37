/*
 * Loads the shared asset on first use and keeps it until the statics are reset.
 */
namespace DadidTools;

/// <summary>The input actions and sprites that the toolkit shares.</summary>
internal sealed class DadidToolsAssets : Asset
{
    public const string ResourcePath = "DadidToolsAssets";

    private static DadidToolsAssets? _instance;

    static DadidToolsAssets() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// May be null, so callers must check. A null result is not remembered as final: the next read
    /// tries the load again.
    /// </summary>
    public static DadidToolsAssets? Instance => _instance = _instance.OrNull() ?? Assets.Load<DadidToolsAssets>(ResourcePath);

    public required ActionSet InputActionsAsset { get; init; }
    public required InputAction BackButtonAction { get; init; }
    public required Sprite RadialGradientSprite { get; init; }
    public required Sprite RadialGradientInvertedSprite { get; init; }
}
