namespace Lumora.World;

/// <summary>
/// Marks a purchase point that needs a blueprint: with a padlock until the hero has it, and without one while it waits for him
/// to bring it, so that the pad that a task sends him to does not look like the locked ones round it.
/// </summary>
internal sealed class BlueprintLockIndicator : FactoryProduct
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Graphic _background;
    [Serialized] internal required SceneObject _padlock;

    public bool IsLocked
    {
        get => _padlock.IsActiveSelf;
        set => _padlock.SetActive(value);
    }

    public static BlueprintLockIndicator Create(Transform parent, IconType iconType)
    {
        var indicator = BlueprintLockIndicatorFactory.Instance.Create(parent);
        indicator.Initialize(iconType);
        return indicator;
    }

    public void Initialize(IconType iconType)
    {
        if (GameSettings.Instance.GetBlueprintIcon(iconType) is not { } icon)
            return;

        _icon.Sprite = icon.Sprite;
        _background.Color = icon.Background;
    }
}
