namespace Lumora.Playtest;

/// <summary>The hero's home, by input alone: bought, cleared, furnished, raised a level, left and found again as it was.</summary>
internal sealed partial class HomeScenario : Scenario
{
    public override string Name => "home";

    private static GameSaveData Save => GameSaveData.Instance;

    private static HomeRoomSet Rooms => HomeRoomSet.Instance;

    protected override void Run()
    {
        Step("buy the home on the island and walk in", () =>
        {
            Stage.PlayFrom("RaisePines", save =>
            {
                var bag = save.GetStorage(GameSaveData.PlayerStorage);
                bag.AddResource(ResourceType.WoodenPlank, 30, null);
                bag.AddResource(ResourceType.StoneBrick, 20, null);
                save.SetMoney(6000, null);
                save.UnlockUpgrade(UpgradeType.Pickaxe);
            });
            Shot("island");
            Stage.WalkTo(Stage.PurchasePoint("Home").Transform.Position, until: () => Save.IsProductPurchased("Home"));
            Stage.WaitForLevel(HomeDoor.HomeLevelName);
            Stage.Wait(2f);
            Shot("arrived");
            Expect(Rooms.CurrentRoom?.Type == HomeRoomType.DefaultRoom, "the hero walks into the first room");
        });
    }
}
