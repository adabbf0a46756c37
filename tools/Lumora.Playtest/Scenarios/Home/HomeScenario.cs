/*
 * Lists the home scenario's steps in order and holds what they share: the ids of the furniture and
 * short ways to the save, the rooms, prices and the editor's button. Run begins from one prepared
 * save and each step takes up the world as the one before left it, so the order is part of the
 * test. The first three steps are written out here, and the later ones are methods of this class.
 */
namespace Lumora.Playtest;

/// <summary>The hero's home, by input alone: bought, cleared, furnished, raised a level, left and found again as it was.</summary>
internal sealed partial class HomeScenario : Scenario
{
    private const string Carpet = "Vintage_Carpet_Round";
    private const string Bed = "Tropical_Bed_Brown";
    private const string Table = "Cosy_Table_Square";
    private const string Lamp = "Vintage_Lamp_Table";
    private const string Picture = "Vintage_Picture_Sea";

    public override string Name => "home";

    /// <summary>
    /// Read from Instance at each use, so that steps after a restart see the save then in force.
    /// </summary>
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
                bag.AddResource(ResourceType.Wood, 24, null);
                // The later steps draw on this for the carpet, the bed and the next room's door.
                save.SetMoney(6000, null);
                save.UnlockUpgrade(UpgradeType.Pickaxe);
            });
            Shot("island");
            Stage.WalkTo(Stage.PurchasePoint("Home").Transform.Position, until: () => Save.IsProductPurchased("Home"));
            Stage.WaitForLevel(HomeDoor.HomeLevelName);
            Stage.Wait(2f);
            Shot("arrived");
            Expect(Rooms.CurrentRoom?.Type == HomeRoomType.DefaultRoom, "the hero walks into the first room");
            // Shows that the button waited for in the next step comes from the cleaning.
            Expect(!EditorButton.IsButtonShown, "no editor before the room is clean");
        });
        Step("clear the first room's trash", () =>
        {
            var room = Rooms.CurrentRoom!;
            foreach (var trash in room.TrashEmitters)
            {
                Stage.WalkTo(trash.Transform.Position + Vector3.Back * 1.3f, within: 0.4f, until: () => !trash.SceneObject.IsActive);
                // Turns him towards the pile, which lies on the higher Z side of where he stopped.
                Stage.Steer(Vector3.Forward, 0.2f);
                Stage.WaitUntil(() => !trash.SceneObject.IsActive, "the pile to go", seconds: 20f);
            }

            Expect(room.IsRoomCleaned);
            Stage.WaitUntil(() => EditorButton.IsButtonShown, "the editor's button");
            Shot("clean");
        });
        Step("buy the carpet and the bed on the porch, and catch their packs", () =>
        {
            var money = Save.GetMoney();
            BuyAtShop(Carpet);
            BuyAtShop(Bed);
            // One balance covers both purchases: 1000 before, with prices of 200 and 300, must
            // leave 500.
            ExpectEqual(money - Price(Carpet) - Price(Bed), Save.GetMoney());
            Stage.WalkTo(new Vector3(5f, 0f, 3f));
        });
        // Needs a place still counting down after the purchases of the step before.
        Step("unlock a shop place, and skip a countdown", UnlockAndSkip);
        Step("furnish the room in the editor", Furnish);
        Step("take a piece away and put it back", RemoveAndHangAgain);
        Step("refuse a piece where another stands", RefuseOverlap);
        Step("change the floor and the walls", ChangeLooks);
        Step("pay at the locked door for the next room", OpenNextRoom);
        Step("leave and come back to the home as it was", LeaveAndReturn);
        Step("come in at the door from every side", ComeInFromEverySide);
        Step("quit in the middle of a drag and of a purchase", QuitMidway);
        Step("open, clear and furnish the rooms of the third level", FurnishTheHome);
        // Kept before the walk along the walls, which opens every room in the save:
        // HudLayoutScenario plays from this one and needs a door still locked.
        Stage.KeepSave("HomeFurnished");
        Step("take back a piece from another room by its card", TakeBackByItsCard);
        Step("walk along every wall of every room", WalkAlongEveryWall);
    }

    /// <summary>
    /// Fails on an id without a descriptor, rather than counting it as free.
    /// </summary>
    private static int Price(string id) => GameSettings.Instance.GetHomePartEconomyDescriptor(id)!.Price;

    private static SwitchHomeEditorButton EditorButton => Scenes.Find<SwitchHomeEditorButton>()!;
}
