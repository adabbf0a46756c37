/*
 * Lays out the loot celebration, with a grid for what was won and an empty place for the bonus
 * chest, and wires both into a LootScreen. The cells and the chest are not put into the tree here:
 * Item, LootCell and Chest go to the screen as templates. The chest carries its own opening clip,
 * whose event reaches the LootChest through an AnimationEventInvoker.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="LootScreen"/>, and the chest of its bonus.</summary>
internal static class LootScene
{
    private const float ChestSize = 900f;

    public static void Build()
    {
        // The cells are 196 wide like the two card templates below; change all three together.
        var grid = Grid(4, 196f, 196f).CenteringLastRow();
        var body = Column(
            Ribbon(Text(out var title, "", TextStyle.Title), color: Theme.Yellow),
            grid,
            Text(out var bagNote, "", TextStyle.SmallBold with { Size = 44f, Wraps = true }).Sized(900f, 120f).Hidden(),
            TicketOrAdButton(out var bonus, "loot_bonus_key").Wide(520f),
            Celebration.TapToContinue(out var tap)).Spaced(56f);
        var scene = Celebration.Around(nameof(LootScreen), body);
        var chestPlace = Node("Chest").Fill();
        scene.Root.Holding(chestPlace, Icon(out var flash, ThemeSprites.Circle, 32f).Named("Flash").Hidden());
        scene.Root.Add(new LootScreen
        {
            _shade = scene.Shade,
            _canvasGroup = scene.Group,
            _touchBlocker = scene.TouchBlocker,
            _root = chestPlace,
            _title = title,
            _grid = grid,
            _tapToContinue = tap,
            _bagNote = bagNote,
            _bonusLootButtonModule = bonus,
            _baseUiLayer = body.SceneObject,
            _flash = flash,
            _equipmentItemCardSource = ItemCards.Template<EquipmentItemCard>(Item),
            _resourceCardSource = ItemCards.Template<LootResourceIndicator>(() => LootCell(out _, 196f)),
            _lootChestSource = ItemCards.Template<LootChest>(Chest),
        });
    }

    /// <summary>It lets taps through, which close the screen.</summary>
    private static UiRect Item()
    {
        var rect = ItemCards.Card(out _, 196f);
        // Inactive graphics are included, since one that is shown later would otherwise start to
        // catch taps.
        rect.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.TakesHits = false);
        return rect;
    }

    private static UiRect Chest()
    {
        var rect = Layers(ChestSize, ChestSize,
            ShiningRays(out _, 1200f, Theme.Purple), Outline3D(out var outline, ChestSize), View3D(out var view, ChestSize));
        var stand = view.Holder.SceneObject.AddChild("Stand");
        var chest = PropModels.Chest.Spawn(stand, Vector3.Down * 0.75f, yaw: 200f);
        // The clip's tracks find their targets by name, so this must stay the "Body" that they
        // animate.
        chest.Name = "Body";
        chest.Transform.LocalScale = new Vector3(1.05f);
        // The body pops up by 0.2 s, wobbles until 0.62 and squashes to 0.88 at 0.68, when the lid
        // starts to turn. The lid is open at 0.85, and the event at 0.92 calls InvokeEvent by
        // name, so the invoker has to sit on this same stand. The clip and the sparks both run
        // unscaled.
        stand.Add(new ClipPlayer
        {
            Clip = new AnimationClip("Open", 1.3f)
                .Scale("Body", (0f, 0.2f), (0.2f, 1f, Ease.OutBack), (0.6f, 1f), (0.68f, 0.88f), (0.8f, 1.1f), (1f, 1f))
                .RotateZ("Body", (0.22f, 0f), (0.3f, 8f), (0.38f, -9f), (0.46f, 11f), (0.54f, -11f), (0.62f, 0f))
                .RotateX("Lid", (0.68f, 0f), (0.85f, -110f, Ease.OutBack))
                .Event(0.92f, nameof(AnimationEventInvoker.InvokeEvent)),
            PlayOnEnable = true,
            Unscaled = true,
        });
        return rect.With(new LootChest
        {
            _ui3DScene = view,
            _outline = outline,
            _animationEventInvoker = stand.Add(new AnimationEventInvoker()),
            _vfx = stand.AddChild("Sparks").Add(Particles.Sparks(24, Particles.Star, 0.25f, Paint.Gold, Paint.White)
                .But(emitter => (emitter.Unscaled, emitter.LocalSpace) = (true, true))),
        });
    }
}
