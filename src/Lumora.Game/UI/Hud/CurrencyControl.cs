namespace DadidTools;

/// <summary>One currency counter of the HUD.</summary>
internal sealed class CurrencyControl : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required UIIntTextValue _value;
    [Serialized] internal required UiRect _root;
    [Serialized] internal required Canvas _childCanvas;
    [Serialized] internal int _defaultSorting = CanvasOrder.Currencies;
    [Serialized] internal int _onTopSorting = CanvasOrder.CurrencyOnTop;

    public Image Image => _icon;

    public UiRect RectTransform => SceneObject.UiRect;

    public UiRect Root => _root;

    public void Init(ICurrency currency, int value)
    {
        _icon.Sprite = currency.Icon;
        SetValueTo(value);
    }

    public void SetValueTo(int value, float duration = 0f)
    {
        if (duration > 0f)
        {
            _value.AnimateTo(value, duration);
            return;
        }

        // A count that is still running would end on its own, older number.
        Tween.KillAll(_value);
        _value.Value = value;
    }

    /// <summary>Lifts the counter over the rest of the HUD, as while coins fly into it.</summary>
    public void SetOnTop(bool onTop) => _childCanvas.SortingOrder = onTop ? _onTopSorting : _defaultSorting;
}
