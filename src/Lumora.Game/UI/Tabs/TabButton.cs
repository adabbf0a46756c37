/*
 * Turns a click into a selection and announces each change through events. It never deselects its
 * neighbours: TabsControl hears Selected and does that.
 */
namespace DadidTools;

/// <summary>A tab of a <see cref="TabsControl"/>.</summary>
internal class TabButton : DadidButton
{
    private bool _isSelected;

    public event Action<TabButton>? Selected;

    public event Action<TabButton>? Deselected;

    /// <summary>
    /// Stays at int.MinValue until TabsControl numbers the tab.
    /// </summary>
    public int Idx { get; set; } = int.MinValue;

    /// <summary>A locked tab ignores clicks; code can still select it.</summary>
    [Serialized]
    public bool IsLocked { get; set; }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // TabsControl answers Selected by setting this to true again; the repeat ends here
            // instead of raising the event twice.
            if (_isSelected == value)
                return;

            _isSelected = value;
            Guard.Raise(value ? Selected : Deselected, this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnClick += SelectUnlessLocked;
    }

    protected override void OnDisable()
    {
        OnClick -= SelectUnlessLocked;
        base.OnDisable();
    }

    private void SelectUnlessLocked()
    {
        if (!IsLocked)
            IsSelected = true;
    }
}
