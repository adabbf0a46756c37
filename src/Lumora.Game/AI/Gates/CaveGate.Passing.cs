/*
 * Decides which level a cave gate opens onto and carries the hero through it. EnterToGate and
 * Retreat share Pass, which outside the intro records a completion or a retreat, then begins the
 * entry, shows a raid's loot log if there is one, and leaves from the interstitial's callback. A
 * completion is therefore saved before the ad, while the cave's gate and zone entries are cleared
 * after the base entry has been called. Reading TargetLevel can write to the save too, through
 * BindNextCave.
 */
namespace Lumora.AI;

// Where the gate leads, and what passing it writes into the saved game.
internal sealed partial class CaveGate
{
    /// <summary>Reading it binds an island's gate to the cave that it names.</summary>
    public override string TargetLevel
    {
        get
        {
            // A filled-in target wins if it is forced or the gate is an exit. An exit without one
            // leads to the last island, as does a gate with _isGateAtLevel off; outside the intro,
            // the rest ask the save for their cave.
            var hasTarget = !string.IsNullOrWhiteSpace(_targetLevel);
            if (hasTarget && (_forceUseTargetLevel || IsExit))
                return _targetLevel;
            if (!IsExit && Location.Instance.IsIntroScene)
                return _targetLevel;
            return IsExit || !_isGateAtLevel ? Save.LastIslandLocation : BindNextCave();
        }
    }

    private static bool IsHeroRaid => GameSession.Instance.SessionParameters.EnemyLevelMode == EnemyLevelMode.SpecialRaid;
    private static CaveEnemySet? RememberedEnemies => Settings.StoreEnemyStateWithoutDeath ? CaveEnemySet.NullableInstance : null;

    private string InterstitialPlacement =>
        _isRaidGate ? IsHeroRaid ? ZavidoAdsPlacement.SpecialArenaOutInterstitial : ZavidoAdsPlacement.ArenaOutInterstitial
        : IsExit ? ZavidoAdsPlacement.CaveOutInterstitial
        : ZavidoAdsPlacement.CaveInInterstitial;

    public override void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null) =>
        Pass(hero, returnPosition, entered, completes: IsExit);

    /// <summary>Leaves by this gate before the level is won, as a gate back leaves: nothing counts as completed.</summary>
    public void Retreat(PlayerCharacter hero) => Pass(hero, hero.Transform.Position, null, completes: false);

    private void Pass(PlayerCharacter hero, Vector3 returnPosition, Action? entered, bool completes)
    {
        // Captured before leaving, because SceneName reads the current Location and Leave uses the
        // name after the base entry has been called.
        var (location, scene) = (Location.Instance, SceneName);
        FeedbacksLibrary.Instance.InOutCave?.Play();
        if (!location.IsIntroScene)
        {
            if (completes)
                RecordCompletion(location);
            else
                RecordRetreat(location);
        }

        BeginEnterToGate(hero, returnPosition);
        if (_isRaidGate && location.LootLogger is { } loot)
            loot.ShowLootLog(ShowAd);
        else
            ShowAd();

        void ShowAd() => AdsService.AfterInterstitial(InterstitialPlacement, Leave);

        void Leave()
        {
            base.EnterToGate(hero, returnPosition, entered);
            if (!completes)
                return;

            Save.ClearCaveGate(scene);
            Save.ClearDontReviveZoneResources(scene);
        }
    }

    private static void RecordRetreat(Location location)
    {
        RememberedEnemies?.StoreHealthCondition();
        if (location.IsArena)
            AnalyticsHelper.RaidLeave(location.GetRaidDangeonContext());
    }

    private void RecordCompletion(Location location)
    {
        Save.IncrementCompletedCaveCount();
        if (location.IsArena)
        {
            AnalyticsHelper.RaidCompleted(location.GetRaidDangeonContext());
            if (IsHeroRaid)
                Save.SpecialArenaLevelIndex++;
            else
                Save.ArenaLevelIndex++;
        }

        Save.ClearCollectCaveObjects(SceneName);
        RememberedEnemies?.ClearHealthCondition();
        if (Settings.FirstCaves.Contains(SceneName))
            Save.CompleteOneOfFirstCaves(SceneName);
        if (!_opened)
            return;

        // A gate whose unlocker found its zone still locked when the level began does not stamp
        // the island's cave time. WasUnlocked is tested because the zone itself may have been
        // unlocked on the way out.
        if (!_isRaidGate && Get<CaveGateUnlocker>() is null or { WasUnlocked: true })
            Save.IslandCaveUpdateTime();
        if (Settings.Caves.Contains(SceneName))
            Save.IsDungeonStoreResourceAvailable = true;
    }

    private string BindNextCave()
    {
        // If the save offers no cave, the gate's own _targetLevel is bound instead. If that is
        // blank too, nothing is saved and the blank name is returned.
        var cave = Save.GetNextCave(_id);
        if (string.IsNullOrWhiteSpace(cave))
        {
            cave = _targetLevel;
            Log.Error($"Logicat error: cave id = {_id}, lastIslandLocation = {Save.LastIslandLocation}");
        }

        if (!string.IsNullOrWhiteSpace(cave))
            Save.SetCaveGate(_id, cave);
        return cave;
    }
}
