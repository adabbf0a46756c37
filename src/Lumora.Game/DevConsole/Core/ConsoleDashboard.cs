namespace Zuzori;

/// <summary>The full-screen panel of console pages with its toolbar, page arrows and close buttons.</summary>
internal sealed class ConsoleDashboard : Component, IConsoleDashboardDesigner
{
    [Serialized] internal required UiRect _toolbar;
    [Serialized] internal required UiRect _pagesRoot;
    [Serialized] internal required Button _pageLeftButton;
    [Serialized] internal required Button _pageRightButton;
    [Serialized] internal required Button _closeButton;
    [Serialized] internal required Button _secondCloseButton;
    [Serialized] internal required TextLabel _pageTitle;

    private readonly List<IConsolePage> _pages = [];
    private int _selectedPageIndex;
    private bool _isFirstOpen = true;

    public event Action? CloseConsoleTriggered;

    public bool IsOpen { get; private set; }

    public IReadOnlyList<IConsolePage> Pages => _pages;

    public int SelectedPageIndex => _selectedPageIndex;

    public UiRect Toolbar => _toolbar;

    public void Init(DevConsoleConfig config)
    {
    }

    public void Open()
    {
        var hasArrows = _pages.Count > 1;
        _pageLeftButton.SceneObject.SetActive(hasArrows);
        _pageRightButton.SceneObject.SetActive(hasArrows);
        SceneObject.SetActive(true);
        IsOpen = true;
        if (_isFirstOpen)
        {
            _isFirstOpen = false;
            MoveToPage(_selectedPageIndex, animate: false);
        }
    }

    public void Close()
    {
        IsOpen = false;
        SceneObject.SetActive(false);
    }

    /// <summary>While closed it only remembers the page, which the first opening shows.</summary>
    public void MoveToPage(int index, bool animate)
    {
        if (!IsOpen)
        {
            _selectedPageIndex = index;
            return;
        }

        // TODO(ConsoleDashboardScroll): snap the page scroll to the cell (index, 0), animated or not, and follow its content
        // position for the selected index, so that swiping moves between pages too.
        ShowPage(Math.Clamp(index, 0, Math.Max(_pages.Count - 1, 0)));
    }

    public void MoveToPage(IConsolePage page, bool animate)
    {
        var index = _pages.IndexOf(page);
        if (index >= 0)
            MoveToPage(index, animate);
    }

    public void AddPage(IConsolePage page)
    {
        _pages.Add(page);
        page.RectTransform.SetParent(_pagesRoot, keepWorldPose: false);
        page.RectTransform.LocalScale = Vector3.One;
        page.Visible = _pages.Count - 1 == _selectedPageIndex;
    }

    public void AddToolbarWidget(IConsoleDashboardWidget widget)
    {
        widget.RectTransform.SetParent(_toolbar, keepWorldPose: false);
        widget.RectTransform.SetAsLastSibling();
    }

    protected override void OnCreate()
    {
        _pageLeftButton.Clicked += () => MoveToPage(_selectedPageIndex - 1, animate: true);
        _pageRightButton.Clicked += () => MoveToPage(_selectedPageIndex + 1, animate: true);
        _closeButton.Clicked += () => CloseConsoleTriggered?.Invoke();
        _secondCloseButton.Clicked += () => CloseConsoleTriggered?.Invoke();
    }

    private void ShowPage(int index)
    {
        _selectedPageIndex = index;
        for (var i = 0; i < _pages.Count; i++)
            _pages[i].Visible = i == index;
        _pageTitle.Text = _pages.Count > 0 ? _pages[index].Title ?? "" : "";
        _pageLeftButton.Interactable = index > 0;
        _pageRightButton.Interactable = index < _pages.Count - 1;
    }
}
