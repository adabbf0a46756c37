/*
 * Fills the chart's fixed slots with cloned cards and builds the counters for the trip prices.
 * SetupIslands gives the nth eligible island of the settings the nth slot and marks the slots left
 * over as coming soon. SetupIsland reads the save to choose a card's state and tap handler, and on
 * the way records the islands to reveal and the quest, mission and mystery ids that the focus uses
 * later. The models follow in a second pass over _islandItems.
 */
namespace Lumora.Hud;

// Laying the islands out, and what the trips cost.
internal sealed partial class IslandsMapScreen
{
    private const string ComingSoonKey = "island_coming_soon_key";

    private void SetupIslands()
    {
        // Wild islands are left out, as they share one button. With 12 eligible islands and 15
        // positions the last three slots are coming soon; with more islands than positions the
        // surplus gets no card.
        var eligible = Settings.IslandMapContainers
            .Where(island => island.IslandPlaceType is IslandPlaceType.Default or IslandPlaceType.Mystery).ToList();
        _questIsland = "";
        var hasQuest = Save.GetCurrentQuest(out var quest);
        if (positions.Count == 0)
            return;

        // The card is a template, which never wakes, so that each copy has 3D views of its own.
        foreach (var (slot, anchor) in positions.Index())
        {
            var card = _islandItemTemplate.Clone(_mapContentRT);
            card.Transform.Position = anchor.Position;
            _slots.Add(card);
            if (slot < eligible.Count)
            {
                // The quest is matched by kind of island, not by id, and the mark is withheld once
                // its reward is there to take.
                SetupIsland(card, eligible[slot], hasQuest && !Save.HasQuestReward && eligible[slot].Type == quest.LocationOnMap);
                continue;
            }

            card.SetState(MapIslandItem.State.ComingSoon);
            card.SetTitleKey(ComingSoonKey);
            card.SetIsland(_defaultIslandTemplate);
            // No island has been found there yet, so none has a flag to fly: the card's own would show as a blank sheet.
            card.Flag.SceneObject.SetActive(false);
            card.OnSelected += ShowLockedAlert;
        }

        foreach (var (id, card) in _islandItems)
        {
            var type = Settings.GetIslandMapContainerByLevelName(id)?.Type ?? IslandMapType.None;
            // A kind with no entry, or an entry without a template, falls back to the home model
            // for the home island and to the default for others.
            card.SetIsland(_islandsTypesData.GetValueOrDefault(type)?.islandTemplate
                ?? (id == GameSaveData.LevelName ? _homeIslandTemplate : _defaultIslandTemplate));
        }
    }

    private void SetupIsland(MapIslandItem card, IslandMapContainer island, bool questMark)
    {
        var id = island.LevelName;
        _islandItems[id] = card;
        var available = IsAvailable(island);
        var completed = IsCompleted(id);
        var progress = Save.GetIslandProgressValue(id);
        if (island.HasMissionFromOtherIsland(Save.CurrentTutorial))
            _missionIsland = id;

        // The mission rule gives the first answer, and a mystery island not yet opened on the map
        // overrides it: undiscovered it stays locked even if its mission has started, while
        // discovered and untouched it opens even if the mission has not.
        var open = available;
        var revealed = false;
        if (island.IslandPlaceType == IslandPlaceType.Mystery && !Save.WasIslandOpenedOnMap(id))
        {
            if (!Save.WasMysteryIslandOpened(id))
            {
                open = false;
            }
            else if (progress != 0 || completed)
            {
                Save.IslandWasOpenedOnMap(id);
            }
            else
            {
                // Revealed here; the rule for islands with a required mission below must not list it a second time.
                _newlyOpenedIslands.Add(id);
                _mysteryIslandUnlocked = id;
                (open, revealed) = (true, true);
            }
        }

        if (open)
        {
            // An island behind a mission is revealed once. If it already has progress or is
            // completed, it is only recorded as opened, with no reveal. Islands without a required
            // mission are not queued here.
            if (!revealed && !string.IsNullOrEmpty(island.RequiredMissionId) && !Save.WasIslandOpenedOnMap(id))
            {
                if (progress != 0 || completed)
                    Save.IslandWasOpenedOnMap(id);
                else
                    _newlyOpenedIslands.Add(id);
            }

            card.SetState(completed ? MapIslandItem.State.Completed : MapIslandItem.State.InPorgress);
            // Progress is kept in percent and the bar takes a fraction: 45 becomes 0.45.
            card.SetProgress(progress * 0.01f);
            // The handler is fixed here and does not follow the state, so a card that HandleFocus
            // locks for its reveal still leads to the island.
            card.OnSelected += () => OnIslandSelected(island);
        }
        else
        {
            card.SetState(MapIslandItem.State.Locked);
            // An island that no chart shows yet says what finds it; one that waits for the tasks says that.
            card.OnSelected += island.IslandPlaceType == IslandPlaceType.Mystery && !Save.WasMysteryIslandOpened(id)
                ? ShowUnchartedAlert
                : ShowLockedAlert;
        }

        if (Save.GetIslandShownName(id) is { } name && !string.IsNullOrWhiteSpace(name))
            card.SetIslandName(name);
        card.InitializeFlag(id);
        card.SetResources(island.MapResourcetypes);
        card.SetQuestIndicatorActive(questMark);
        if (questMark)
            _questIsland = id;
    }

    private void SetupCounters()
    {
        var prices = new List<ResourceSet>();
        foreach (var island in Settings.IslandMapContainers)
        {
            if (island.IslandPlaceType is not (IslandPlaceType.Default or IslandPlaceType.Mystery))
                continue;

            var price = Settings.IslandTripPrice(island.LevelName);
            // Compared by reference: islands that share one price object share one counter, while
            // equal prices in separate objects would each get their own.
            if (!prices.Exists(known => ReferenceEquals(known, price)))
                prices.Add(price);
        }

        _resourceCountersParent.SetActive(prices.Count > 0);
        foreach (var price in prices)
        {
            var amount = Save.GetResource(GameSaveData.PlayerStorage, price.Type);
            // Special maps are counted only when the player has some; other resources show even at
            // zero.
            if (price.Type == ResourceType.SpecialMap && amount <= 0)
                continue;

            // The template itself serves as the first counter, so three prices need two clones.
            // With no counters it is hidden below.
            var counter = _counters.Count == 0
                ? _resourceCounterTemplate
                : _resourceCounterTemplate.Clone(_resourceCountersParent.Transform);
            counter.Init(price.Type, amount);
            _counters.Add(counter);
        }

        _resourceCounterTemplate.SceneObject.SetActive(_counters.Count > 0);
    }
}
