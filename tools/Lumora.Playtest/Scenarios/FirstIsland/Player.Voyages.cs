namespace Lumora.Playtest;

// Beyond the main island: the ship and the chart, an island's name and flag, a talk, the trident, the raid ship.
internal sealed partial class Player
{
    private static ShipGate? Ship(bool raid) =>
        BaseGate.Instances.OfType<ShipGate>().FirstOrDefault(ship => ship.IsRaidShip == raid && ship.SceneObject.IsActive);

    /// <summary>Up the gangway; the chart, if it opens, is answered in <see cref="ChooseIsland"/>.</summary>
    private void SetSail(bool raid = false)
    {
        Diary.Note(raid ? "board the raid ship" : "board the ship");
        var ship = Ship(raid) ?? throw DeadEnd(raid ? "there is no raid ship" : "there is no ship");
        if (GoTo(ship.Trigger._returnPose, within: 1f))
            stage.Board(ship);
        Linger(2f);
    }

    /// <summary>Where the card sends him: the island that it names, home for the main island's chain, else anywhere.</summary>
    private string? Destination => _mission.Condition switch
    {
        CompleteIslandMissionCondition island => Settings.IslandMapContainers.ElementAtOrDefault(island._islandNumber - 1)?.LevelName,
        LeaveIslandMissionCondition => null,
        _ when MissionsManager.Instance.MissionLevel == MissionsManager.MainList => GameSaveData.LevelName,
        _ => null,
    };

    /// <summary>The island that the card names, behind the wild waters if it lies there; else the first that is not done.</summary>
    private void ChooseIsland(IslandsMapScreen map)
    {
        Diary.Note("choose an island");
        var here = Save.CurrentLocation;
        var wanted = Destination;
        if (wanted is not null && Settings.IslandMapContainers.Find(island => island.LevelName == wanted)
            is { _islandPlaceType: IslandPlaceType.BlackHole })
        {
            PressSoon(map.WildIslandsButton);
            return;
        }

        var card = (wanted is null ? null : map.IslandItems.GetValueOrDefault(wanted)) ?? map.IslandItems
            .Where(island => island.Key != here && island.Key != GameSaveData.LevelName && !Save.WasIslandCompleted(island.Key))
            .Where(island => island.Value.CurrentState is MapIslandItem.State.InPorgress or MapIslandItem.State.Unexplored)
            .Select(island => island.Value).FirstOrDefault()
            ?? (here != GameSaveData.LevelName ? map.IslandItems.GetValueOrDefault(GameSaveData.LevelName) : null);
        if (card is null || wanted == here)
        {
            stage.Dismiss();
            throw DeadEnd(card is null ? "the chart shows no island to sail to" : $"the card sends him to {here}, where he is");
        }

        PressSoon(card.GetInChildren<DadidButton>());
    }

    /// <summary>With the trip's price in his bag: a chart, or the coins of a paid trip.</summary>
    private void SailTo(CompleteIslandMissionCondition island)
    {
        var price = Destination is { } level && level != Settings.PrincessIsland && Save.PrincessWasEscaped
            ? Settings.IslandTripPrice(level)
            : null;
        if (price is not { IsValid: true } || Has(price.Type, price.Count))
            SetSail();
    }

    private void Embark(IslandInfoScreen info)
    {
        Diary.Note("pay the trip");
        if (info.ShowsGoButton)
            PressSoon(info.GoButton);
        else if (info.ShowsPayButton)
            PressSoon(info.PayButton);
        else
            stage.Dismiss();
        Linger(3f);
    }

    private void RaiseFlag()
    {
        Diary.Note("name the island");
        var pole = Nearest<ZazududuScreenTrigger>() ?? throw DeadEnd("there is no flag to raise");
        if (Scenes.Find<FlagNameScreenButton>() is { } button && Stage.CanClick(button.Button))
            PressSoon(button.Button);
        else
            GoTo(pole, until: () => Scenes.Find<FlagNameScreenButton>() is not null);
    }

    private void Talk(string talk)
    {
        Diary.Note("talk");
        var spot = Scenes.FindAll<NPCTalkTrigger>().Find(point => point._talkId == talk)
            ?? throw DeadEnd($"nobody here says '{talk}'");
        if (!GoTo(spot, within: 1f, until: () => UIScreenLayout.FindScreen<StartVavuvaScreen>() is not null))
            return;

        StepAwayFrom(spot);
    }

    /// <summary>The trident lies in its shrine, which is paid for.</summary>
    private void TakeTrident() =>
        Pay(_mission.Link?.CameraFocus?.GetInChildren<LimitedResourceReceiver>()
            ?? Nearest<LimitedResourceReceiver>(point => point.Id.Contains("Trident", StringComparison.Ordinal) && !point.IsFull()));

    /// <summary>The kraken holds her in its waters, which the warship at home sails to, through the battle at sea.</summary>
    private void SeekKraken()
    {
        if (Location.Instance.LevelName != GameSaveData.LevelName)
        {
            SetSail();
            return;
        }

        Diary.Note("seek the kraken");
        var gate = _mission.Link?.CameraFocus?.GetInChildren<CommonGate>()
            ?? BaseGate.Instances.OfType<CommonGate>().FirstOrDefault(gate => gate.TargetLevel == "ShipBattle");
        if (gate is not { Trigger.SceneObject.IsActive: true })
            throw DeadEnd("no warship sails to the kraken");
        Pass(gate);
    }
}
