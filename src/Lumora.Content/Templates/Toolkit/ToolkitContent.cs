/*
 * Prepares start-up: it hooks the engine's stage logging, applies the contact rules, and registers
 * assets under the paths that the toolkit's classes name. Most assets are given as functions that
 * build or fetch them. CreateAssets also parses the Actions text for the back button.
 */
namespace Lumora.Content;

/// <summary>What the toolkit and the game's helpers expect to find at start-up.</summary>
internal static class ToolkitContent
{
    /// <summary>
    /// CreateAssets looks up "Device" and "Back" by name, so a rename here must be made there too.
    /// </summary>
    private const string Actions =
        """
        {
          "name": "Toolkit",
          "maps": [{
            "name": "Device",
            "actions": [{ "name": "Back" }],
            "bindings": [{ "path": "<Keyboard>/escape", "action": "Back" }]
          }]
        }
        """;

    public static void Register()
    {
        App.Starting += BootstrapLogger.LogEngineStages;
        ObjectLayer.ApplyContactRules();
        Assets.Register(DadidToolsAssets.ResourcePath, CreateAssets);
        Assets.Register(BuildInfoData.ResourcePath, () => new BuildInfoData(App.Version));
        Assets.Register(StrokeMaterial.ObjectPath, () => WorldMaterials.Stroke);
        // Still a stroke by name, so that a removed outline can be put back.
        Assets.Register(StrokeMaterial.TransparentPath, () => new Material(Shader.Invisible, "Invisible_Stroke"));
        Assets.Register(DadidAppSplashController.DefaultSplashPath, SplashViews.Picture);
        Assets.Register(DadidAppSplashController.TemporarySplashPath, SplashViews.Title);
    }

    private static DadidToolsAssets CreateAssets()
    {
        var actions = ActionSet.FromJson(Actions);
        return new DadidToolsAssets
        {
            InputActionsAsset = actions,
            BackButtonAction = actions["Device"]["Back"],
            RadialGradientSprite = RadialGradient(centre: 1f, rim: 0f),
            RadialGradientInvertedSprite = RadialGradient(centre: 0f, rim: 1f),
        };
    }

    /// <summary>
    /// The doubled distance is 0 at the centre, 1 at the middle of each side and about 1.41 in the
    /// corners, which keep the rim's alpha.
    /// </summary>
    private static Sprite RadialGradient(float centre, float rim) => new(Texture.Generate(
        128, 128, uv => Color.White.SetA(MathX.SmoothStep(centre, rim, Vector2.Distance(uv, new Vector2(0.5f)) * 2f))));
}
