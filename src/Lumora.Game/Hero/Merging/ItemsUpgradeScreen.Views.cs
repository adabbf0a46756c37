namespace Lumora.Hero;

internal sealed partial class ItemsUpgradeScreen
{
    /// <summary>One entry of the merge price: the resource's icon and the amount.</summary>
    internal sealed class PriceView : Component
    {
        [Serialized] internal required Image _icon;
        [Serialized] internal required TextLabel _text;

        public void SetPrice(ResourcePrice price)
        {
            _icon.Sprite = GameSettings.Instance.GetResourceIcon(price.Type);
            _text.Text = FormattableString.Invariant($"{price.Amount}");
        }

        public void SetVisibility(bool visible)
        {
            _icon.SceneObject.SetActive(visible);
            _text.SceneObject.SetActive(visible);
        }

        public void SetIconMaterial(Material? material) => _icon.Material = material;
    }

    /// <summary>Paints a part of the merge button in its active or its inactive colour.</summary>
    internal sealed class ColorSwitcher : Component
    {
        [Serialized] internal required Image _target;
        [Serialized] internal Color _activeColor = Color.White;
        [Serialized] internal Color _inactiveColor = Color.White;

        public void SetColor(bool isActive) => _target.Color = isActive ? _activeColor : _inactiveColor;
    }
}
