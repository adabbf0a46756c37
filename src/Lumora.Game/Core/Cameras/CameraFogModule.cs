/*
 * Overrides the global fog flag just before the camera renders and puts it back right after, so
 * what renders outside that span keeps the world's setting. The handlers are attached only while
 * the module is enabled.
 */
namespace DadidTools;

/// <summary>Turns the world's fog on or off for one camera only.</summary>
internal sealed class CameraFogModule : ComponentModule<Camera>
{
    [Serialized] internal FogMode _fogMode;
    private bool _cachedFogEnabled;

    internal enum FogMode
    {
        DoNotChange = 0,
        Enabled = 1,
        Disabled = 2,
    }

    public Camera Camera => MainComponent;

    protected override void OnEnable()
    {
        base.OnEnable();
        _mainComponent?.BeforeRender += SwitchFog;
        _mainComponent?.AfterRender += RestoreFog;
    }

    protected override void OnDisable()
    {
        _mainComponent?.BeforeRender -= SwitchFog;
        _mainComponent?.AfterRender -= RestoreFog;
    }

    private void SwitchFog()
    {
        // The right side is read before either assignment: with world fog on and the mode
        // Disabled, the cache takes true and the flag becomes false.
        if (_fogMode != FogMode.DoNotChange)
            (_cachedFogEnabled, Lighting.FogEnabled) = (Lighting.FogEnabled, _fogMode == FogMode.Enabled);
    }

    private void RestoreFog()
    {
        if (_fogMode != FogMode.DoNotChange)
            Lighting.FogEnabled = _cachedFogEnabled;
    }
}
