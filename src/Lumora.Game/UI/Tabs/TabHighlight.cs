/*
 * Listens to its tab's selection events while enabled and copies the tab's selected state to the
 * button state module.
 */
namespace Lumora.UI;

/// <summary>Colours a tab as active while it is selected.</summary>
internal sealed class TabHighlight : ComponentModule<TabButton>
{
    [Serialized] internal required ButtonStateModule _state;

    protected override void OnEnable()
    {
        base.OnEnable();
        MainComponent.Selected += Refresh;
        MainComponent.Deselected += Refresh;
        // Catches up with a selection made while this module was disabled and heard no events.
        Refresh(MainComponent);
    }

    protected override void OnDisable()
    {
        MainComponent.Selected -= Refresh;
        MainComponent.Deselected -= Refresh;
    }

    private void Refresh(TabButton tab) => _state.IsButtonActive = tab.IsSelected;
}
