/*
 * Builds one row per upgrade type on loading, then refreshes the shade of the rows whenever the
 * save reports an applied upgrade. Scrolling finds a row by its index in _elements, so that list
 * must keep the order in which the grid stacks the rows. Loading ends by starting a routine that
 * scrolls to the tutorial's upgrade and, once per save, shows its tip.
 */
namespace Lumora.Home;

/// <summary>Sells the next level of each of the island's upgrades. Those that are still locked come last.</summary>
internal sealed class UpgradeScreen : WalkInScreen<UpgradeScreen, UpgradeScreen.Parameters>, IUpgradeRewardButtonHandler
{
    [Serialized] internal required ScrollView _scroll;
    [Serialized] internal required GridLayout _grid;
    [Serialized] internal required TimerRewardedButton _timerRewardedButton;

    private readonly List<UpgradeElement> _elements = [];
    private GameSaveData? _followedSave;

    public IReadOnlyList<UpgradeElement> Elements => _elements;

    public int GetRewardButtonValue() => UpgradeReward.Amount;

    /// <summary>
    /// Multiplies the row's index by its height with spacing, and stops where the content ends.
    /// With cells of 100, spacing of 10, content of 900 and a view of 500, index 3 gives 330, while
    /// index 6 gives 660, cut to 400. A type without a row has index -1 and ends at 0, as does
    /// content shorter than the view.
    /// </summary>
    public float GetScrollPosition(UpgradeType type)
    {
        var top = (_grid.CellSize.Y + _grid.Spacing.Y) * _elements.FindIndex(row => row.Type == type);
        return MathF.Max(0f, MathF.Min(top, _scroll.Content.Size.Y - _scroll.UiRect.Size.Y));
    }

    public void ScrollToElement(UpgradeType type)
    {
        _scroll.StopMovement();
        _scroll.Content.AnchoredPosition = _scroll.Content.AnchoredPosition with { Y = GetScrollPosition(type) };
    }

    public override void Close(object? result = null)
    {
        TutorialController.Current?.HideAll();
        _followedSave?.UpgradeApplied -= OnUpgradeApplied;
        StopAllRoutines();
        base.Close(result);
    }

    protected override void OnLoaded(Parameters parameters)
    {
        // False sorts before true and the sort is stable, so unlocked and locked upgrades each
        // keep the order they were given in.
        var ordered =
            parameters.Upgrades.OrderBy(type => UpgradeElement.IsLocked(GameSettings.Instance.GetUpgradeDescriptor(type)));
        _elements.AddRange(ordered.Select(UpgradeElement.Create));
        ForceRebuildLayoutImmediate();
        _timerRewardedButton.InitializeFor(this);
        _followedSave = GameSaveData.Instance;
        _followedSave.UpgradeApplied += OnUpgradeApplied;
        base.OnLoaded(parameters);
        StartRoutine(TutorialRoutine());
    }

    // The rows are most of what the screen costs to build, and the workbench's screen opens each time the hero steps onto
    // its pad: the screen's next copy takes them up again and fills them in.
    protected override void OnClosed()
    {
        _elements.Clear();
        _grid.Get<UpgradeElementFactory>()?.Shelve();
    }

    protected override void OnDestroy()
    {
        // Covers a screen destroyed without Close; after Close it removes nothing, which is
        // harmless.
        _followedSave?.UpgradeApplied -= OnUpgradeApplied;
        base.OnDestroy();
    }

    private void OnUpgradeApplied(UpgradeType type) => _elements.ForEach(row => row.UpdateShade());

    private IEnumerable<Wait> TutorialRoutine()
    {
        yield return Wait.Frame;
        var save = GameSaveData.Instance;
        ScrollToElement(save.TutorialUpgradeType);
        yield return Wait.Seconds(0.1f);

        // Without a row for the type the flag stays unset, so the tip can still be shown at a
        // later opening.
        if (save.IsUpgradeTipTutorialWasShown || _elements.Find(row => row.Type == save.TutorialUpgradeType) is not { } asked)
            yield break;

        asked.ShowTutorialTip();
        save.IsUpgradeTipTutorialWasShown = true;
    }

    internal sealed record Parameters(IReadOnlyList<UpgradeType> Upgrades);
}
