namespace Zuzori;

/// <summary>The full-screen panel of console pages with its toolbar, page arrows and close buttons.</summary>
internal sealed class ConsoleDashboard : Component, IConsoleDashboardDesigner
{
    /// <summary>
    /// How long after the dashboard opens the pages' controls still do nothing: the second click of a double click on the
    /// opener would otherwise land on whatever control of the page lies under the opener.
    /// </summary>
    internal const float OpeningGuard = 0.3f;

    [Serialized] internal required UiRect _toolbar;
    [Serialized] internal required UiRect _pagesRoot;
    [Serialized] internal required ConsoleDashboardScroll _scroll;
    [Serialized] internal required Button _pageLeftButton;
    [Serialized] internal required Button _pageRightButton;
    [Serialized] internal required TextLabel _pageLeftCaption;
    [Serialized] internal required TextLabel _pageRightCaption;
    [Serialized] internal required Button _closeButton;
    [Serialized] internal required Button _secondCloseButton;
    [Serialized] internal required TextLabel _pageTitle;

    /// <summary>Which of the pages is in view, as "2 / 4".</summary>
    [Serialized] internal required TextLabel _pageNumber;

    /// <summary>Switches the pages' controls off just after opening; swipes and the wheel still reach the pager and the pages.</summary>
    [Serialized] internal required CanvasGroup _pagesGroup;

    private readonly List<IConsolePage> _pages = [];
    private int _selectedPageIndex;
    private bool _isFirstOpen = true;
    private float _guardedUntil;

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
        GuardPages();
        if (_isFirstOpen)
        {
            // The pages must have their places before the pager can go to one.
            _isFirstOpen = false;
            UiLayout.Flush();
            MoveToPage(_selectedPageIndex, animate: false);
        }
        else
        {
            // Pages may have been added since it was last open, which gives the last one's arrow a page beyond it.
            ShowPage(_selectedPageIndex);
        }
    }

    public void Close()
    {
        IsOpen = false;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Has the pager snap to the page, which then becomes the selected one as the pager gets there. While closed it only
    /// remembers the page, which the first opening shows.
    /// </summary>
    public void MoveToPage(int index, bool animate)
    {
        if (!IsOpen)
        {
            _selectedPageIndex = index;
            return;
        }

        // A page added since the last layout has no place yet to snap to.
        UiLayout.Flush();
        _scroll.SnapToCell(new Vector2Int(index, 0), animate);
        ShowPage(_scroll.GetCellIndex(_scroll.ContentPosition).X);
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
    }

    public void AddToolbarWidget(IConsoleDashboardWidget widget)
    {
        widget.RectTransform.SetParent(_toolbar, keepWorldPose: false);
        widget.RectTransform.SetAsLastSibling();
    }

    protected override void OnCreate()
    {
        _scroll.ContentPositionChanged += () => ShowPage(_scroll.GetCellIndex(_scroll.ContentPosition).X);
        _pageLeftButton.Clicked += () => MoveToPage(_selectedPageIndex - 1, animate: true);
        _pageRightButton.Clicked += () => MoveToPage(_selectedPageIndex + 1, animate: true);
        _closeButton.Clicked += () => CloseConsoleTriggered?.Invoke();
        _secondCloseButton.Clicked += () => CloseConsoleTriggered?.Invoke();
    }

    protected override void OnLateFrame()
    {
        // A press made while the guard is up stays harmless until it is lifted, however long it is held.
        if (UiPointer.Current is not null && !_pagesGroup.Interactable)
            GuardPages();
        _pagesGroup.Interactable = Time.Real >= _guardedUntil;
    }

    private void GuardPages()
    {
        _guardedUntil = Time.Real + OpeningGuard;
        _pagesGroup.Interactable = false;
    }

    /// <summary>
    /// Selects the page in view, so that the arrows move on from it however it came into view. The pages do not go round: an
    /// arrow with no page beyond it looks switched off, where the first page's "&lt;" read as one that should lead to the last.
    /// </summary>
    private void ShowPage(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(_pages.Count - 1, 0));
        _selectedPageIndex = index;
        ShowArrow(_pageLeftButton, _pageLeftCaption, beyond: index > 0);
        ShowArrow(_pageRightButton, _pageRightCaption, beyond: index < _pages.Count - 1);
        _pageTitle.Text = _pages.Count > 0 ? _pages[index].Title ?? "" : "";
        _pageNumber.Text = _pages.Count > 1 ? $"{index + 1} / {_pages.Count}" : "";
    }

    /// <summary>Faded as the console's disabled buttons are, where there is no page beyond it; a press still nudges the pages.</summary>
    private static void ShowArrow(Button arrow, TextLabel caption, bool beyond)
    {
        arrow.LooksOff = !beyond;
        caption.Tint = beyond ? Color.White : ConsoleButton.OffCaption;
    }
}
