namespace Lumora.Hud;

/// <summary>One resource earned while the player was away.</summary>
internal sealed class WelcomeBackElement : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _value;

    public void Initialize(ResourceType resourceType, int value)
    {
        _icon.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        _value.Text = $"{value}";
    }
}
