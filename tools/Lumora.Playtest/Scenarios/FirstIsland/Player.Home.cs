namespace Lumora.Playtest;

// The home: in through its door, its first room cleared, things bought on the porch and put in the room with the editor.
internal sealed partial class Player
{
    /// <summary>The coins that the next thing for the home costs, which he leaves the home to earn.</summary>
    private int _homeBudget;

    private static bool IsAtHome => Location.Instance.IsHome;

    private static HomeRoomSet Rooms => HomeRoomSet.Instance;

    private static bool IsHomeWork(MissionCondition condition) =>
        condition is PlaceHomeProductMissionCondition or PurchaseHomeProductMissionCondition or UpgradeHomeMissionCondition;

    private static IEnumerable<HomeShopPlace> Shops =>
        Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>(includeInactive: true));

    /// <summary>Puts the product, or else anything bought and not yet placed, into the first room.</summary>
    private void Furnish(string product)
    {
        if (!IsAtHome)
        {
            BuyForHome(product);
            return;
        }

        var id = product is not "" ? product : Save.GetPurchasedHomeProducts().FirstOrDefault(IsPlaceable);
        if (id is null || !Save.WasHomeProductPurchased(id))
            BuyForHome(id ?? "");
        else if (Rooms.CurrentRoom is not { Type: HomeRoomType.DefaultRoom, IsRoomCleaned: true })
            ClearFirstRoom();
        else
            PlaceInRoom(id);
    }

    private void BuyForHome(string product)
    {
        if (!IsAtHome)
        {
            if (Save.GetMoney() < _homeBudget)
                Earn(_homeBudget);
            else
                GoHome();
            return;
        }

        // The cheapest of what is on show; when he cannot pay for it he goes to earn the coins, and when nothing that he
        // wants is on show he has the shop show something new.
        var place = Shops.Where(shop => shop.HasInteriorObject && shop.Product is { } shown
                && !Save.WasHomeProductPurchased(shown.Type) && (product == "" || shown.Type == product))
            .MinBy(shop => PriceOf(shop.Product!.Type));
        if (place is null)
        {
            SkipOrUnlockShop();
            return;
        }

        if ((_homeBudget = PriceOf(place.Product!.Type)) > Save.GetMoney())
        {
            LeaveHome();
            return;
        }

        Diary.Note($"buy {place.Product!.Type}");
        stage.WalkTo(place.Transform.Position + Vector3.Back * 1.4f, within: 0.6f, seconds: 30f);
        Linger(2f, () => place.ButtonOf(HomeShopPurchaseButtonType.Product) is not null);
        if (place.ButtonOf(HomeShopPurchaseButtonType.Product) is { } button && PressSoon(button._currencyButtonModule!.Button))
            Linger(3f, () => !place.HasInteriorObject);
    }

    private void SkipOrUnlockShop()
    {
        if (Shops.FirstOrDefault(shop => shop.IsShowingTimer) is { } waiting)
        {
            Diary.Note("skip the shop's wait");
            stage.WalkTo(waiting.Transform.Position + Vector3.Back * 1.4f, within: 0.6f, seconds: 30f);
            Linger(2f, () => waiting.ButtonOf(HomeShopPurchaseButtonType.SkipTimer) is not null);
            if (waiting.ButtonOf(HomeShopPurchaseButtonType.SkipTimer) is { _ticketRewardedVideoButtonModule: { } skip })
                stage.TakeReward(skip);
        }
        else if (Shops.FirstOrDefault(shop => !shop.Purchased) is { Receiver: { } locked }
            && locked.ResourceSets.All(line => Has(line.Type, locked.GetLeftAmount(line.Type))))
        {
            Pay(locked);
        }
        else
        {
            throw DeadEnd("the home's shop has nothing to sell that he can reach");
        }
    }

    private void ClearFirstRoom()
    {
        var room = Rooms.Rooms.First(room => room.Type == HomeRoomType.DefaultRoom);
        if (room.TrashEmitters.FirstOrDefault(trash => trash.SceneObject.IsActive) is not { } pile)
        {
            stage.WalkTo(room.Bounds.Center with { Y = 0f }, within: 1f, seconds: 30f);
            return;
        }

        Diary.Note("clear trash");
        stage.WalkTo(pile.Transform.Position + Vector3.Back * 1.3f, within: 0.4f, until: () => !pile.SceneObject.IsActive);
        stage.Steer(Vector3.Forward, 0.2f);
        Linger(8f, () => !pile.SceneObject.IsActive);
    }

    /// <summary>One move from opening the editor to closing it, since no other move may come while it is open.</summary>
    private void PlaceInRoom(string id)
    {
        Diary.Note($"place {id}");
        var editorButton = Scenes.Find<SwitchHomeEditorButton>()!;
        stage.Click(editorButton._button);
        var editor = stage.WaitFor(UIScreenLayout.FindScreen<HomeScreen>, "the editor");
        stage.Wait(1f);
        var tab = Settings.GetHomePartContentDescriptor(id)!.ScreenType;
        stage.Click(editor.Tabs.First(found => found.Type == tab).Button);
        stage.Wait(0.4f);
        var page = editor.Pages.First(found => found.Type == tab);
        var button = stage.WaitFor(() => page.Buttons.FirstOrDefault(found => found.Id == id), $"the button of {id}");
        Press(button._button);
        stage.WaitUntil(() => editor.Selected?.Type == id || Save.WasHomeProductPlaced(id), $"{id} in the room");
        stage.Wait(0.6f);
        if (editor.Selected is { } piece)
        {
            // A new piece comes in the middle of the room, where an earlier one may stand.
            foreach (var (x, z) in FreeSpots)
            {
                if (!piece.HasCollisions)
                    break;

                DragPiece(piece, piece.Room!.Bounds.Min with { Y = 0f } + new Vector3(x, 0f, z));
            }

            stage.Click(editor._placeButton);
            stage.WaitUntil(() => editor.Selected is null && !editor.IsPlacementPanelShown, "the piece to be placed");
        }

        stage.Wait(0.4f);
        stage.Click(editor._closeButton);
        stage.WaitUntil(() => UIScreenLayout.FindScreen<HomeScreen>() is null && Hero.SceneObject.IsActive, "the editor to close");
    }

    private static readonly (float X, float Z)[] FreeSpots =
        [(2f, 2f), (7.5f, 2f), (2f, 7.5f), (7.5f, 7.5f), (4.5f, 8f), (2f, 4.5f), (7.5f, 4.5f), (4.5f, 2f)];

    /// <summary>By the top of the piece, as a finger would take it.</summary>
    private void DragPiece(InteriorObject piece, Vector3 target)
    {
        var view = GameplayCamera.Instance.Camera;
        var grip = piece.Collider.Bounds.Center with { Y = piece.Collider.Bounds.Max.Y - 0.05f };
        stage.Drag(view.WorldToScreenPoint(grip).XY, view.WorldToScreenPoint(target + (grip - piece.Transform.Position)).XY, 0.6f);
        stage.Wait(0.3f);
    }

    private void GoHome()
    {
        if (Island.GetResourceReceiverById("Home") is { } home && !home.IsFull())
        {
            Pay(home);
            return;
        }

        Diary.Note("go home");
        var door = Location.Instance.GetAllInChildren<HomeDoor>().First(door => door.DoorType == HomeDoorType.HomeEntering);
        stage.WalkTo(door.Transform.Position + door.Transform.Forward * 0.6f, within: 0.3f,
            until: () => Location.Instance.LevelName != HomeDoor.IslandLevelName);
        stage.WaitForLevel(HomeDoor.HomeLevelName);
    }

    private void LeaveHome()
    {
        Diary.Note("leave home");
        var exit = Rooms.HomeExitPose;
        stage.WalkTo(exit.Position + exit.Forward * 0.6f, within: 0.3f, until: () => !IsAtHome);
        stage.WaitForLevel(HomeDoor.IslandLevelName);
    }

    // Floors and walls are put down by choosing them, so the room can always take them.
    private static int PriceOf(string product) => Settings.GetHomePartEconomyDescriptor(product)?.Price ?? 0;

    private static bool IsPlaceable(string id) => !Save.WasHomeProductPlaced(id)
        && Settings.GetHomePartContentDescriptor(id) is { } part && HomeProduct.ShapeOf(part) == HomeProductShape.Furniture;
}
