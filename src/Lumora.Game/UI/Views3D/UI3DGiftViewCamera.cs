namespace DadidTools;

/// <summary>Keeps the world's fog out of the picture of the camera on its object.</summary>
internal sealed class UI3DGiftViewCamera : Component
{
    private bool _isFogEnabled;

    protected override void OnCreate()
    {
        var camera = Require<Camera>();
        camera.BeforeRender += () => (_isFogEnabled, Lighting.FogEnabled) = (Lighting.FogEnabled, false);
        camera.AfterRender += () => Lighting.FogEnabled = _isFogEnabled;
    }
}
