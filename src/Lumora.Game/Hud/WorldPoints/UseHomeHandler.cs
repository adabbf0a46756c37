namespace Lumora.Hud;

/// <summary>Takes what belongs to the home off the island while the settings have the home switched off.</summary>
internal sealed class UseHomeHandler : Component
{
    [Serialized] internal SceneObject? _useHomeHandlerBase;

    protected override void OnCreate()
    {
        if (!GameSettings.Instance.UseHome)
            _useHomeHandlerBase?.SetActive(false);
    }
}
