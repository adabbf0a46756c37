namespace Lumora.UI;

/// <summary>Plain tabs: each button shows the page of the same index.</summary>
internal sealed class TabPanel : Component
{
    [Serialized] internal required Button[] _tabButtons;
    [Serialized] internal required SceneObject[] _tabs;

    public void SelectTab(int index)
    {
        for (var i = 0; i < _tabs.Length; i++)
            _tabs[i].SetActive(i == index);
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in _tabButtons.Index())
            button.Clicked += () => SelectTab(index);
        SelectTab(0);
    }
}
