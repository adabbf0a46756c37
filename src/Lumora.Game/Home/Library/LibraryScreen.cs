/*
 * Holds the scrolling and clean-up of a vertical list of grade items, leaving the position
 * arithmetic to TowerScrolling. OnCreate measures the item height on which scroll positions
 * depend, and OnLoaded then asks for the first item. Tweens on the list's root and on its items
 * are killed both on a grade update and on disabling.
 */
namespace Lumora.Home;

/// <summary>
/// The library's own tower of mine grades. This version sells none: the tower stays empty, and the library's button opens
/// the gem mines' screen instead.
/// </summary>
internal sealed class LibraryScreen : PopupScreen<LibraryScreen>
{
    public const float ScreenBottomOffset = TowerScrolling.ScreenBottomOffset;

    [Serialized] internal required ResourceMineGradeItemView _gradeItemViewTemplate;
    [Serialized] internal required UiRect _gradeItemsRoot;
    [Serialized] internal required UiRect _gradeItemsViewport;
    [Serialized] internal required UiRect _progressBarFillRect;
    [Serialized] internal required LibraryResourceMineGradePurchasingPreview _purchasingPreview;

    private readonly List<ResourceMineGradeItemView> _gradeItems = [];
    private float _itemHeight;
    private int _activeGradeLevelIndex = -1;

    public static LibraryScreen? Current => UIScreenLayout.FindScreen<LibraryScreen>();

    public IReadOnlyList<ResourceMineGradeItemView> Items => _gradeItems;

    /// <summary>
    /// The value -1 lies outside the item indexes, so it stands for no active grade.
    /// </summary>
    public static int GetActiveGradeLevel() => -1;

    public static Vector2 GetProgressBarSize(int index) => Vector2.Zero;

    public ResourceMineGradeItemView CreateItem(ResourceMineGradeSettings gradeSettings, int index)
    {
        var item = _gradeItemViewTemplate.Clone(_gradeItemsRoot.Transform);
        // Each new item goes in front of its siblings: making 0, 1, 2 in turn leaves them in the
        // order 2, 1, 0.
        item.Transform.SetAsFirstSibling();
        item.SceneObject.SetActive(true);
        item.Initialize(gradeSettings, index);
        // An item raises this when the hint for a missing resource asks for the screen to close.
        item.CloseScreen += () => Close();
        return item;
    }

    public void ResourceMinesGradeLevelChanged(int level) => UpdateGradeLevel(animated: true);

    public void UpdateGradeLevel(bool animated)
    {
        // The root is the object that ScrollTo is given, so a scroll under way is stopped here
        // before the items' own tweens.
        Tween.KillAll(_gradeItemsRoot);
        _purchasingPreview.SceneObject.SetActive(false);
        foreach (var item in _gradeItems)
            item.KillTweens();
    }

    public float GetScrollPosition(int itemIdx) =>
        TowerScrolling.GetScrollPosition(_gradeItemsViewport, _itemHeight, _gradeItems.Count, itemIdx);

    public Tween? ScrollToItem(int itemIdx, bool animated) =>
        TowerScrolling.ScrollTo(_gradeItemsRoot, GetScrollPosition(itemIdx), animated);

    /// <summary>
    /// Null means there was nothing to scroll to: with no items even index 0 fails the check, so no
    /// position is worked out from a count of zero.
    /// </summary>
    public Tween? MoveToItem(int idx, bool animated) =>
        _gradeItems.Count > 0 && idx >= 0 && idx < _gradeItems.Count ? ScrollToItem(idx, animated) : null;

    protected override void OnCreate() =>
        _itemHeight = UiLayout.GetSize(_gradeItemViewTemplate.UiRect, Axis.Vertical).Preferred;

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(_gradeItemsRoot);
        foreach (var item in _gradeItems)
            item.KillTweens();
    }

    protected override void OnLoaded(object? parameters)
    {
        _activeGradeLevelIndex = GetActiveGradeLevel();
        MoveToItem(0, animated: false);
        base.OnLoaded(parameters);
    }
}
