/*
 * Moves the chart to the island that matters on opening, plays the reveal and answers taps.
 * HandleFocus and HandleShip look cards up in _islandItems and read the ids that SetupIslands
 * gathered, so they must run after it. FocusOnIsland does the scrolling, and for a reveal its
 * completion starts IslandOpening, which animates the new cards. A tap on a card or on the wild
 * islands button ends in GoToIsland or Close, mostly by way of the answer from IslandInfoScreen.
 */
namespace Lumora.Hud;

// Where the chart scrolls to, the reveal, and the choices.
internal sealed partial class IslandsMapScreen
{
    private void HandleFocus()
    {
        // Islands to reveal take precedence: when there are some, FocusAtOnce is not called, so a
        // card asked for in the input does not move the chart.
        if (_newlyOpenedIslands.Count == 0)
        {
            // A card asked for by name is where the chart stays.
            if (FocusAtOnce())
                return;

            // The chart may already sit on the hero's island here; after 0.7 s it glides on to the
            // quest's or mission's island, if that has a card.
            var target = Save.IsSideQuestInFocus ? _questIsland : _missionIsland;
            if (!string.IsNullOrWhiteSpace(target) && _islandItems.TryGetValue(target, out var card))
                FocusOnIsland(card.UiRect, immediately: false, delay: 0.7f);
            return;
        }

        // An unlocked mystery island wins, then the quest's island if it is among the new ones,
        // then the first in the list.
        var reveal = _mysteryIslandUnlocked is not ""
            ? _mysteryIslandUnlocked
            : _newlyOpenedIslands.Find(id => id == _questIsland) ?? _newlyOpenedIslands[0];
        if (_islandItems.TryGetValue(reveal, out var revealed))
            FocusOnIsland(revealed.UiRect, immediately: false, delay: 0.5f, () => StartRoutine(IslandOpening()));
        foreach (var id in _newlyOpenedIslands)
        {
            // SetupIsland left these cards under way; they go back behind the lock so that the
            // reveal has one to dissolve. The save is marked now, before the animation, so closing
            // early does not bring the reveal back next time.
            _islandItems[id].SetState(MapIslandItem.State.Locked);
            Save.IslandWasOpenedOnMap(id);
        }
    }

    /// <summary>Centres the chart where it opens; true when that was the card asked for.</summary>
    private bool FocusAtOnce()
    {
        if (!string.IsNullOrWhiteSpace(_parameters.FocusIslandId)
            && _islandItems.TryGetValue(_parameters.FocusIslandId, out var focus))
        {
            FocusOnIsland(focus.UiRect, immediately: true);
            return true;
        }

        // Wild islands have no card of their own, so the chart centres on their button instead;
        // the home island is the last resort.
        if (_islandItems.TryGetValue(Save.CurrentLocation, out var here))
            FocusOnIsland(here.UiRect, immediately: true);
        else if (IsOnWildIsland())
            FocusOnIsland(_BlackHoleButton.UiRect, immediately: true);
        else if (_islandItems.TryGetValue(GameSaveData.LevelName, out var home))
            FocusOnIsland(home.UiRect, immediately: true);
        return false;
    }

    private static bool IsOnWildIsland() => Settings.IslandMapContainers
        .Exists(island => island.IslandPlaceType == IslandPlaceType.BlackHole && island.LevelName == Save.CurrentLocation);

    private void FocusOnIsland(UiRect card, bool immediately, float delay = 0f, Action? onComplete = null)
    {
        _rootGroup.Interactable = false;
        // The chart hangs from the top of the view by its middle, so this puts the card in the middle of the view, as far as
        // the chart reaches: a card near its side stays off the middle rather than leave bare sea beyond the chart's edge
        // and cut the other side off in a narrow window.
        var (x, y) = (card.AnchoredPosition.X, card.AnchoredPosition.Y);
        // Slack is how far the chart can shift sideways: 3000 wide in a view of 2000 gives 500, so
        // a card at x = 800 asks for -800 and gets -500. A chart narrower than the view gives 0
        // and stays centred.
        var slack = MathF.Max(0f, (_mapContentRT.Width - _mapRT.Width) / 2f);
        var target = new Vector2(Math.Clamp(-x, -slack, slack), -(y + _mapRT.Height / 2f));
        if (immediately)
        {
            _mapContentRT.AnchoredPosition = target;
            _rootGroup.Interactable = true;
            onComplete?.Invoke();
            return;
        }

        _contentPositionTweener?.Kill();
        // The glide keeps one speed whatever the way: 1250 units at ScrollSpeed 2500 take 0.5 s.
        var distance = Vector2.Distance(_mapContentRT.AnchoredPosition, target);
        _contentPositionTweener = Tween.Sequence().AppendInterval(delay)
            .Append(_mapContentRT.TweenAnchoredPosition(target, distance / ScrollSpeed).WithEase(Ease.OutSine))
            .Unscaled().WithId(this).OnComplete(() =>
            {
                _rootGroup.Interactable = true;
                // Speed left over from a drag would otherwise carry the chart past the card.
                _mapScrollRect.Velocity = Vector2.Zero;
                onComplete?.Invoke();
            });
    }

    private IEnumerable<Wait> IslandOpening()
    {
        _rootGroup.Interactable = false;
        yield return Wait.RealSeconds(0.1f);
        foreach (var id in _newlyOpenedIslands)
            _islandItems[id].AnimateIslandOpening();
        // Matches the card's main sequence, 0.4 s for the lock plus three parts of 0.1 s.
        yield return Wait.RealSeconds(0.7f);
        _rootGroup.Interactable = true;
    }

    private void HandleShip()
    {
        if (_islandItems.TryGetValue(Save.CurrentLocation, out var here))
            ShowShipAt(here.ShipPosition);
        else if (IsOnWildIsland())
            ShowShipAt(_blackHoleShipPosition.Position);
    }

    private void ShowShipAt(Vector3 position)
    {
        _ship.SceneObject.SetActive(true);
        _ship.Transform.SetAsLastSibling();
        _ship.Position = position;
    }

    private void OnIslandSelected(IslandMapContainer island)
    {
        // The hero is already here, so the chart closes with no island chosen. Home is sailed to
        // without the info popup.
        if (island.LevelName == Save.CurrentLocation)
        {
            Close();
            return;
        }

        if (island.LevelName == GameSaveData.LevelName)
        {
            GoToIsland(GameSaveData.LevelName);
            return;
        }

        IslandInfoScreen.Show(new IslandInfoScreen.Input(island.LevelName), result =>
        {
            // The popup can answer after this screen is gone, hence the check.
            if (result.GoToIsland && this.Exists())
                GoToIsland(island.LevelName);
        });
    }

    private void OnWildIslandsSelected()
    {
        var wild = Settings.IslandMapContainers.Where(island => island.IslandPlaceType == IslandPlaceType.BlackHole).ToList();
        if (wild.Count == 0)
            return;

        IslandMapContainer? chosen = null;
        if (Save.IsCurrentWildIslandExist())
        {
            // An unfinished wild island is offered again. A finished one is reset, and an id that
            // the settings lack leaves chosen null; both lead to a new pick below.
            var current = Save.GetCurrentWildIslandId();
            if (IsCompleted(current))
                Save.ResetCurrentWildIsland();
            else
                chosen = Settings.IslandMapContainers.Find(island => island.LevelName == current);
        }

        if (chosen is null)
        {
            // The first unfinished island in the order of the settings is the only candidate: if
            // its mission has not started, the alert shows even if a later one is open. Null means
            // that all are finished, and then a random one is repeated.
            chosen = wild.Find(island => !IsCompleted(island.LevelName));
            if (chosen is not null && !string.IsNullOrEmpty(chosen.RequiredMissionId)
                && !Save.IsMissionStarted(chosen.RequiredMissionId))
            {
                ShowLockedAlert();
                return;
            }

            chosen ??= wild[Rng.Range(0, wild.Count)];
        }

        var id = chosen.LevelName;
        IslandInfoScreen.Show(new IslandInfoScreen.Input(id), result =>
        {
            if (!result.GoToIsland || !this.Exists())
                return;

            // Stored only once the trip is confirmed, so dismissing the popup commits to nothing.
            Save.SetCurrentWildIslandId(id);
            GoToIsland(id);
        });
    }
}
