namespace Lumora.Resources;

/// <summary>How many of a resource the hero has brought to an exchange.</summary>
internal sealed class ChangePreviewElement : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _value;

    public void UpdateView(ResourceType type, int value) =>
        (_icon.Sprite, _value.Text) = (GameSettings.Instance.GetResourceIcon(type), $"{value}");
}
