/*
 * Fills one reward tile from an icon, an amount and style flags. The longer Initialize paints the
 * two backgrounds and hands the rest to the shorter one, which can also be called alone to keep
 * the present colours.
 */
namespace Lumora.Offers;

/// <summary>One reward of a bundle or an offer: its picture and how many.</summary>
internal sealed class StoreScreenBundleItem : Component, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _background1;
    [Serialized] internal required Image _background2;
    [Serialized] internal required Image _rewardImage;
    [Serialized] internal required Image _bagImage;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal TextLabel? _bagText;
    [Serialized] internal UIIntTextValue? _value;
    [Serialized] internal UiOutline? _iconOutline;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }

    public void Initialize(
        Sprite? icon, int amount, Color back1, Color back2, bool isBackpack, bool isOutline, bool isIconOutline)
    {
        _background1.Color = back1;
        _background2.Color = back2;
        Initialize(icon, amount, isBackpack, isOutline, isIconOutline);
    }

    public void Initialize(Sprite? icon, int amount, bool isBackpack, bool isOutline, bool isIconOutline)
    {
        (isBackpack ? _bagImage : _rewardImage).Sprite = icon;
        _background2.SceneObject.SetActive(isOutline);
        // When _value is set it receives the number and the text of _amountText is left alone,
        // though that label is still shown or hidden below.
        if (_value is not null)
            _value.Value = amount;
        else
            _amountText.Text = $"{amount}";
        _rewardImage.SceneObject.SetActive(!isBackpack);
        _bagImage.SceneObject.SetActive(isBackpack);
        _bagText?.SceneObject.SetActive(isBackpack);
        // The count shows only outside a backpack and above zero: amount 0 hides it, and a
        // backpack with amount 5 shows _bagText, if there is one, instead.
        _amountText.SceneObject.SetActive(!isBackpack && amount > 0);
        _iconOutline?.Enabled = isIconOutline;
    }
}
