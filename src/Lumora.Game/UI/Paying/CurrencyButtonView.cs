/*
 * Colours three graphics by whether the saved balance covers a cost. Init makes the first
 * comparison, and while the component is enabled the save's change event repeats it for the same
 * currency. Only the look changes here; clicks are not blocked.
 */
namespace Lumora.UI;

/// <summary>The look of a currency button, which is active for as long as the player can afford it.</summary>
internal sealed class CurrencyButtonView : Component
{
    [Serialized] internal required Graphic _view;
    [Serialized] internal required Graphic _back;
    [Serialized] internal required Graphic _back2;
    [Serialized] internal Color _activeFrontColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeBack2Color = Color.White;
    [Serialized] internal Color _inactiveFrontColor = Color.White;
    [Serialized] internal Color _inactiveBackColor = Color.White;
    [Serialized] internal Color _inactiveBack2Color = Color.White;

    private int _currencyType;
    private int _cost;
    private GameSaveData? _followedSave;

    public bool IsActive
    {
        get;
        // Assigning repaints even when the value stays the same. The initial true goes straight to
        // the backing field, so nothing is painted before the first assignment.
        set
        {
            field = value;
            (_view.Color, _back.Color, _back2.Color) = value
                ? (_activeFrontColor, _activeBackColor, _activeBack2Color)
                : (_inactiveFrontColor, _inactiveBackColor, _inactiveBack2Color);
        }
    } = true;

    public void Init(int currencyType, int cost)
    {
        (_currencyType, _cost) = (currencyType, cost);
        IsActive = GameSaveData.Instance.GetCurrency(currencyType) >= cost;
        UiLayout.Rebuild(this.UiRect);
    }

    protected override void OnEnable()
    {
        // The instance is remembered so that OnDisable unsubscribes from the same save, even if
        // another has taken its place by then.
        _followedSave = GameSaveData.NullableInstance;
        _followedSave?.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisable() => _followedSave?.CurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int currency, int total, int delta, string? placement)
    {
        if (currency == _currencyType)
            IsActive = total >= _cost;
    }
}
