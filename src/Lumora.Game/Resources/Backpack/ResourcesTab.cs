/*
 * Ties a filter to a tab button and draws the tab as active or inactive. A click only raises
 * Selected with this tab; the look changes when SetActive is called, so the listener decides which
 * tab is active.
 */
namespace Lumora.Resources;

/// <summary>A tab of the backpack screen.</summary>
internal sealed class ResourcesTab : Component
{
    [Serialized] internal required BackpackFilter _filter;
    [Serialized] internal required DadidButton _tabButton;
    [Serialized] internal required Image _strokeImage;
    [Serialized] internal required Image _backImage;
    [Serialized] internal required Transform _activePlacement;
    [Serialized] internal required Transform _inactivePlacement;
    [Serialized] internal Color _activeMainColor = Color.White;
    [Serialized] internal Color _activeStrokeColor = Color.White;
    [Serialized] internal Color _inactiveMainColor = Color.White;
    [Serialized] internal Color _inactiveStrokeColor = Color.White;

    /// <summary>
    /// Null until the first SetActive call, so that even a first call with false gets past the
    /// equality check and applies the inactive colours and parent.
    /// </summary>
    private bool? _isActive;

    public event Action<ResourcesTab>? Selected;

    public bool IsActive => _isActive == true;

    public BackpackFilter Filter => _filter;

    public void Select() => Selected?.Invoke(this);

    public void SetActive(bool value)
    {
        if (_isActive == value)
            return;

        _isActive = value;
        (_backImage.Color, _strokeImage.Color) = value
            ? (_activeMainColor, _activeStrokeColor)
            : (_inactiveMainColor, _inactiveStrokeColor);
        // Without keeping the world pose, the tab moves along with its new parent.
        Transform.SetParent(value ? _activePlacement : _inactivePlacement, keepWorldPose: false);
    }

    protected override void OnStart() => _tabButton.OnClick += Select;
}
