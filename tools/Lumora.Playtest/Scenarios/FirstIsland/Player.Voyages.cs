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

    /// <summary>The first island that is on the chart and not done yet, and home when there is none.</summary>
    private void ChooseIsland(IslandsMapScreen map)
    {
        Diary.Note("choose an island");
        var here = Save.CurrentLocation;
        var card = map.IslandItems
            .Where(island => island.Key != here && island.Key != GameSaveData.LevelName && !Save.WasIslandCompleted(island.Key))
            .Where(island => island.Value.CurrentState is MapIslandItem.State.InPorgress or MapIslandItem.State.Unexplored)
            .Select(island => island.Value).FirstOrDefault()
            ?? (here != GameSaveData.LevelName ? map.IslandItems.GetValueOrDefault(GameSaveData.LevelName) : null);
        if (card is null)
        {
            stage.Dismiss();
            throw DeadEnd("the chart shows no island to sail to");
        }

        PressSoon(card.GetInChildren<DadidButton>());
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
        var gate = BaseGate.Instances.OfType<CommonGate>().Where(gate => gate.Trigger.SceneObject.IsActive).MinBy(DistanceTo)
            ?? throw DeadEnd("no warship sails to the kraken");
        Pass(gate);
    }
}
