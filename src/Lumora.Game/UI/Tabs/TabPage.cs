/*
 * Activates its scene object when selected and deactivates it when deselected, then tells
 * listeners; TabsControl drives it together with the tab of the same index.
 */
namespace DadidTools;

/// <summary>A page of a <see cref="TabsControl"/>, shown while it is selected.</summary>
internal class TabPage : Component, IDadidUi
{
    [Serialized] internal CanvasGroup? _group;

    private bool _isSelected;

    public event Action<TabPage>? Selected;

    public event Action<TabPage>? Deselected;

    public int Idx { get; set; } = int.MinValue;

    public float alpha { get => _group?.Alpha ?? 0f; set => _group?.Alpha = value; }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            if (_isSelected == value)
                return;

            _isSelected = value;
            // Comes before the event, so that Selected handlers find the page already active.
            SceneObject.SetActive(value);
            Guard.Raise(value ? Selected : Deselected, this);
        }
    }
}
