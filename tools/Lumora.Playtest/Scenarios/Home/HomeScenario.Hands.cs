namespace Lumora.Playtest;

// What the player's hands do in the home: buy at the shop, open the editor, pick, drag and press.
internal sealed partial class HomeScenario
{
    private static HomeScreen? Editor => UIScreenLayout.FindScreen<HomeScreen>();

    private static Camera View => GameplayCamera.Instance.Camera;

    private void BuyAtShop(string id)
    {
        var place = Stage.WaitFor(
            () => Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>())
                .FirstOrDefault(shop => shop.Product is { } shown && shown.Type == id && shop.HasInteriorObject),
            $"a shop place with {id}");
        Stage.WalkTo(place.Transform.Position + Vector3.Back * 1.4f, within: 0.6f);
        var button = Stage.WaitFor(() => place.ButtonOf(HomeShopPurchaseButtonType.Product), $"the price of {id}");
        Stage.Wait(0.5f);
        Stage.Click(button._currencyButtonModule!.Button);
        Stage.WaitUntil(() => Save.WasHomeProductPurchased(id), $"{id} to be bought");
        Stage.Wait(0.6f);
        Shot($"paying-{id}");
        Stage.WaitUntil(() => !Packs().Any(pack => pack.Product?.Type == id), $"the pack of {id} to fly in", seconds: 10f);
        Expect(place.ButtonOf(HomeShopPurchaseButtonType.Product) is null, "no price over an empty place");
    }

    private static IEnumerable<HomeProductPackResource> Packs() =>
        Scenes.Loaded.SelectMany(scene => scene.GetRoots()).SelectMany(root => root.GetAllInChildren<HomeProductPackResource>())
            .Where(pack => pack.SceneObject.IsActive);

    /// <summary>
    /// No price or lock of the world lies over another, where each is read whole: the editor's view of the room laid a porch
    /// stall's price over the price of the next stall's pad.
    /// </summary>
    private void ExpectSignsApart(string where)
    {
        var signs = Scenes.FindAll<HudClearance>().Where(label => label._showsWhole)
            .SelectMany(label => ((UiRect)label.Transform).Children.OfType<UiRect>())
            .Where(sign => sign.ScreenRect is { Width: > 0f, Height: > 0f } && HudArea.Visibility(sign) > 0.5f).ToList();
        for (var i = 0; i < signs.Count; i++)
        {
            foreach (var other in signs.Skip(i + 1))
            {
                Expect(signs[i].ScreenRect.Intersect(other.ScreenRect) is not { Width: > 2f, Height: > 2f },
                    $"{where}, the sign at {signs[i].ScreenRect} to keep off the one at {other.ScreenRect}");
            }
        }
    }

    /// <summary>
    /// A press on the card of a piece that stands in another room takes it away, and shows where it went: its icon flies from
    /// there back to the card, and a hint names the room it left and says that the next press puts it here. It used only to
    /// vanish, with its tick, and the next press put it in this room.
    /// </summary>
    private void TakeBackByItsCard()
    {
        const string armchair = "Vintage_Armchair_Red";
        Stage.WalkTo(new Vector3(5f, 0f, 3f));
        Stage.WaitUntil(() => EditorButton.IsButtonShown, "the editor's button");
        var editor = OpenEditor();
        var card = editor.Pages.First(page => page.Type == HomeScreenType.Interior).Buttons.First(button => button.Id == armchair);
        Expect(card.Selected && Rooms.FindInteriorObject(armchair)?.Room?.Type == HomeRoomType.LeftRoom,
            "the armchair in use in the room on the far left");
        Stage.Click(card._button);
        Stage.Wait(0.2f);
        var flying = editor.UiRect.Children.FirstOrDefault(child => child.SceneObject.Name == "Coming back");
        Shot("taking-back");
        Expect(!Rooms.HasInteriorObject(armchair) && !card.Selected, "the card takes the armchair away");
        Expect(flying is not null, "the armchair's icon flies back to its card");
        Stage.Wait(0.5f);
        var hint = Scenes.Find<CommonAlert>()?._textView.Text;
        Shot("taken-back");
        Expect(flying is null || !flying.Exists(), "the icon lands on the card and goes");
        Expect(hint == HomeScreen.TakenBackHint.Localized("home_room_LeftRoom_key".Localized()),
            $"a hint says which room the armchair left, and it says \"{hint}\"");
        Stage.Click(card._button);
        Stage.WaitUntil(() => editor.Selected?.Type == armchair, "the next press to put the armchair in this room");
        Expect(Rooms.FindInteriorObject(armchair)?.Room == Rooms.CurrentRoom, "the armchair in the editor's room");
        Stage.Click(editor._closeButton);
        Stage.WaitUntil(() => Editor is null && Stage.Hero.SceneObject.IsActive, "the editor to close");
    }

    private HomeScreen OpenEditor()
    {
        Stage.Click(EditorButton._button);
        var editor = Stage.WaitFor(() => Editor, "the editor");
        Stage.WaitUntil(() => editor.Interactable && editor.Pages.All(page => !page.SceneObject.IsActive || page.Buttons.Count > 0
            || page.Type == HomeScreenType.None), "the editor's pages");
        Stage.Wait(0.6f);
        return editor;
    }

    private void OpenTab(HomeScreen editor, HomeScreenType type)
    {
        Stage.Click(editor.Tabs.First(tab => tab.Type == type).Button);
        Stage.Wait(0.3f);
    }

    /// <summary>Adds a product from its tab, which selects it.</summary>
    private InteriorObject Add(HomeScreen editor, HomeScreenType tab, string id)
    {
        OpenTab(editor, tab);
        var page = editor.Pages.First(page => page.Type == tab);
        var button = Stage.WaitFor(() => page.Buttons.FirstOrDefault(button => button.Id == id), $"the button of {id}");
        Stage.Click(button._button);
        var piece = Stage.WaitFor(() => editor.Selected is { } chosen && chosen.Type == id ? chosen : null, $"{id} to be chosen");
        Stage.Wait(0.6f);
        return piece;
    }

    /// <summary>Drags a piece by the point of it under the finger, from where it stands to over the target.</summary>
    private void Drag(InteriorObject piece, Vector3 target, float seconds = 0.8f)
    {
        var grip = piece.Collider.Bounds.Center with { Y = piece.Collider.Bounds.Max.Y - 0.05f };
        var (from, to) = (View.WorldToScreenPoint(grip).XY, View.WorldToScreenPoint(target + (grip - piece.Transform.Position)).XY);
        Stage.Drag(from, to, seconds);
        Stage.Wait(0.3f);
    }

    private void Select(InteriorObject piece)
    {
        var grip = piece.Collider.Bounds.Center with { Y = piece.Collider.Bounds.Max.Y - 0.05f };
        Stage.Click(View.WorldToScreenPoint(grip).XY);
        Stage.WaitUntil(() => Editor?.Selected == piece, $"{piece.Type} to be chosen");
    }

    private void Place(HomeScreen editor)
    {
        Stage.Click(editor._placeButton);
        Stage.WaitUntil(() => editor.Selected is null && !editor.IsPlacementPanelShown, "the piece to be placed");
        Stage.Wait(0.4f);
    }

    private static bool IsNear(Vector3 a, Vector3 b, float within = 0.05f) => Vector3.Distance(a, b) <= within;
}
