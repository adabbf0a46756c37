namespace Lumora.World;

/// <summary>Marks a purchase point that needs a blueprint.</summary>
internal sealed class BlueprintLockIndicator : FactoryProduct
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Graphic _background;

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
