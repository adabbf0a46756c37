/*
 * Shows two home upgrade screens, the decor tab of the home editor and the spot on the porch by
 * the shop. The screens are opened directly through ScreenExhibit, while the other two enter the
 * home level and act as a player would, by clicking or walking. For the editor, Furnish first
 * writes a save with a cleaned room and bought furniture, which Play starts from.
 */
namespace Lumora.Playtest;

/// <summary>The home's screens, its editor over a furnished room, and the shop on its porch.</summary>
internal sealed class HomeExhibits : IExhibitSource
{
    /// <summary>
    /// The order matters: Furnish gives each id the spot with the same index, so an id added here
    /// needs a spot at the same place in that list.
    /// </summary>
    private static readonly string[] Furnished =
        ["Tropical_Bed_Brown", "Vintage_Carpet_Round", "Cosy_Table_Square", "Vintage_Lamp_Table", "Cosy_Sofa_Grey",
            "Tropical_Plant_Palm", "Vintage_Picture_Sea", "Cosy_Bookcase_White", "Vintage_Armchair_Red"];

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(HomeUpgradeScreen), () =>
        {
            GameSaveData.Instance.HomeLevel = 1;
            GameSaveData.Instance.SetMoney(5000, null);
            HomeUpgradeScreen.Show(new HomeUpgradeScreen.Input(default, 0, 0));
        }),
        ScreenExhibit.Of(nameof(UpgradeHomeScreen), () => UpgradeHomeScreen.Show()),
        new("home-editor", stage =>
        {
            stage.Play(HomeDoor.HomeLevelName, Furnish);
            // The level can be running before a room is current, so the editor's button is clicked
            // only after this.
            stage.WaitUntil(() => HomeRoomSet.NullableInstance?.CurrentRoom is not null, "the first room");
            stage.Wait(1.5f);
            stage.Click(Scenes.Find<SwitchHomeEditorButton>()!._button);
            // The tabs belong to the editor screen, so it must have appeared before one of them
            // can be looked up and clicked.
            var editor = stage.WaitFor(UIScreenLayout.FindScreen<HomeScreen>, "the editor");
            stage.Wait(1.5f);
            stage.Click(editor.Tabs.First(tab => tab.Type == HomeScreenType.Decor).Button);
            stage.Wait(1f);
        }),
        new("home-shop", stage =>
        {
            stage.Play(HomeDoor.HomeLevelName, save => save.IntroWasPassed = true);
            stage.WalkTo(new Vector3(-1.6f, 0f, -5.2f));
            stage.Wait(1.5f);
        }),
    ];

    private static void Furnish(GameSaveData save)
    {
        save.IntroWasPassed = true;
        save.HomeLevel = 2;
        save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        save.SetMoney(2000, null);
        // The third and fourth spots are the same on purpose: the table and the lamp share (7.5,
        // 7.5), and Spot lifts the lamp onto the table.
        var spots = new[] { (2.5f, 7f), (5f, 5f), (7.5f, 7.5f), (7.5f, 7.5f), (5f, 8.2f), (1.5f, 1.5f), (0.2f, 6f), (8.5f, 2.5f), (2f, 4f) };
        foreach (var id in Furnished)
            save.PurchaseHomeProduct(id);
        save.GetRoom(HomeRoomType.DefaultRoom).SetRoomData(
            Furnished.Select((id, i) => (id, new ObjectPose(Spot(id, spots[i]), Turn(id)))), "Floor_Tiles_Sand", "Walls_Paper_Rose");

        // The spots hold only X and Z, and the height comes from the id: 0.82 for the lamp on the
        // table, 2 for the picture on the wall, and the floor for the rest.
        static Vector3 Spot(string id, (float X, float Z) at) => id switch
        {
            "Vintage_Lamp_Table" => new Vector3(at.X, 0.82f, at.Z),
            "Vintage_Picture_Sea" => new Vector3(at.X, 2f, at.Z),
            _ => new Vector3(at.X, 0f, at.Z),
        };

        // The picture hangs at x 0.2 and is turned to face along X; the other pieces keep their
        // default turn.
        static Quaternion Turn(string id) => id == "Vintage_Picture_Sea" ? Quaternion.LookRotation(Vector3.Right) : Quaternion.Identity;
    }
}
