/*
 * Switches between the backpack's page and the chest's. A tab's press comes to SelectPage, which
 * recolours the tabs, shows the matching page, hides the other and words the move button for the
 * new direction.
 */
namespace Lumora.Resources;

/// <summary>Moves whole stacks between the backpack and the chest.</summary>
internal sealed class ContainerScreen : WalkInScreen<ContainerScreen, object?>
{
    [Serialized] internal required List<ContainerTab> _tabButtons;
    [Serialized] internal required List<ContainerPage> _pages;
    [Serialized] internal LocalizedTextModule? _moveButtonTextModule;

    private ContainerPageType _containerPageType = ContainerPageType.None;

    protected override void OnLoaded(object? parameters)
    {
        _tabButtons.ForEach(tab => tab.TabWasPressed += SelectPage);
        SelectPage(ContainerPageType.Inventory);
        base.OnLoaded(parameters);
    }

    private void SelectPage(ContainerPageType type)
    {
        _tabButtons.ForEach(tab => tab.SetActive(tab.Type == type));
        // The tabs are recoloured even for the page already open. The field starts as None, so the
        // first selection of Inventory gets past this check.
        if (type == _containerPageType)
            return;

        _containerPageType = type;
        _pages.ForEach(page => page.SetShown(page.ContainerType == type));
        var keys = LocalizationDynamicKeys.Instance;
        _moveButtonTextModule?.SetKey(type == ContainerPageType.Inventory ? keys.MoveToContainerKey : keys.MoveToInventroyKey);
    }
}
