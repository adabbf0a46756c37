/*
 * Composes the hero screen in code: a stage with a 3D view of the hero, six equipment slots, a
 * name field and two stat counters, beside an inventory panel. The helpers make the pieces and
 * give their components back through out parameters. Build then hands these to one HeroScreen on
 * the root, which is added last because it needs them all. The hero is spawned into the view's
 * holder, so the view has to exist before Mannequin runs.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="HeroScreen"/>: the hero between his slots, and the inventory below or beside him.</summary>
internal static class HeroScene
{
    /// <summary>
    /// Width and height serve the stage and the inventory panel alike, so SideBySide gets two
    /// blocks of equal size to arrange.
    /// </summary>
    private const float Width = 1040f;
    private const float Height = 920f;
    private const float SlotSize = 196f;

    public static void Build()
    {
        // Filled by the local Slot function while the stage below is being composed, so its order
        // is that of the calls: weapon, shield, artifact, helmet, armor, cape.
        var slots = new List<EquipmentItemSlot>();
        var stage = Layers(Width, Height,
            Icon(ThemeSprites.Burst, 1000f).Tinted(Theme.White with { A = 0.22f }),
            Icon(ThemeSprites.Glow, 760f).Tinted(Theme.White with { A = 0.55f }),
            Pedestal().On(Alignment.MiddleCenter, y: -236f),
            View3D(out var view, 720f).On(Alignment.MiddleCenter, y: 52f),
            Column(
                Slot(EquipmentItemType.Weapon, WeaponModels.All[1]),
                Slot(EquipmentItemType.Shield, EquipmentModels.Shields[2]),
                Slot(EquipmentItemType.Artifact, EquipmentModels.Artifacts[2])).At(Alignment.MiddleLeft, 20f),
            Column(
                Slot(EquipmentItemType.Helmet, EquipmentModels.Helmets[1]),
                Slot(EquipmentItemType.Armor, EquipmentModels.Armors[2]),
                Slot(EquipmentItemType.Cape, EquipmentModels.Capes[0])).At(Alignment.MiddleRight, -20f),
            Pill(
                Layers(84f, 84f, Icon(Glyphs.Star, 124f), Text(out var level, "1", TextStyle.SmallBold).Fill(
                    new Insets(14f, 14f, 8f, 0f))),
                NameField(out var name, out var measure)).Spaced(28f).At(Alignment.UpperCenter, y: -14f),
            Row(
                    Label("hero_stats_key", TextStyle.SmallBold),
                    Summary(out var attack, StatType.AttackPowerBonus),
                    Summary(out var health, StatType.HealthBonus))
                .At(Alignment.LowerCenter, y: 14f));

        var panel = InventoryPanel.Build(out var inventory, Width, Height).With(new LevelUpMaterialsList());
        inventory._hideFilteredItems = true;
        var blocks = Node("Blocks", stage, panel).With(new SideBySide { _first = stage, _second = panel, _gap = 20f });
        var root = ScreenRoot(nameof(HeroScreen)).Holding(
            Fade(out _, Theme.Blue, Paint.Navy),
            HitArea(),
            Node("Safe",
                Node("Frame", blocks).With(new PopupFitter { _content = blocks, _margin = new Vector2(40f, 60f) }),
                CloseButton(out var close).At(Alignment.UpperRight, -28f, -28f)).Fill().With(new SafeArea()));

        view._textureSize = 1024;
        var hero = Mannequin(view.Holder.SceneObject, out var animator);
        root.Add(new HeroScreen
        {
            _closeButton = close,
            _hero = hero,
            _characterAnimator = animator,
            _playerName = name,
            _fakePlayerName = measure,
            _playerLevel = level,
            _currentEquipment = slots,
            _equipmentSummary = [attack, health],
            _inventory = inventory,
            _inventoryFilter = panel.Add(new GuidInventoryFilter()),
        });

        UiRect Slot(EquipmentItemType type, Model symbol)
        {
            var rect = ItemCards.Slot(out var slot, type, symbol, SlotSize);
            slots.Add(slot);
            return rect;
        }
    }

    private static SceneObject Mannequin(SceneObject holder, out CharacterAnimator animator)
    {
        // The yaw is 16 degrees past a half turn, so the hero stands slightly askew and not
        // squarely along the holder's axis.
        var hero = HeroModels.Hero.Spawn(holder, Vector3.Down * 1.1f, yaw: 196f);
        hero.Transform.LocalScale = new Vector3(0.84f);
        hero.Part("Head").LocalEulerAngles = new Vector3(-6f, 0f, 0f);
        // On unscaled time, so that the hero keeps moving while the game's time scale is zero.
        hero.Require<Animator>().Unscaled = true;
        animator = hero.Add(new CharacterAnimator { _animator = hero.Require<Animator>(), _disableDirectionUpdate = true });
        // The weapons form the first set, and the sets of clothes are spread out after it. Both
        // are made from this hero, so he has to be spawned before.
        var inventory = hero.Add(
            new CharacterInventory { _inventoryItemSets = [Wardrobe.Weapons(hero), .. Wardrobe.Clothes(hero)] });
        hero.Add(new HeroMannequin { _inventory = inventory });
        return hero;
    }

    private static UiRect Pedestal()
    {
        // From back to front: the ink reaches 6 past the sides and 40 below, the frame 32 below,
        // and the grass fills the 440 by 130 exactly. What shows under the grass looks like the
        // thickness of the disc.
        return Layers(440f, 130f, Oval(Theme.Ink, -6f, -40f), Oval(Theme.Frame, 0f, -32f), Oval(Paint.Grass, 0f, 0f));

        static UiRect Oval(Color color, float inset, float below) => Node("Oval").Fill(new Insets(inset, inset, inset, below))
            .With(new Image { Sprite = ThemeSprites.Circle, Color = color, TakesHits = false });
    }

    /// <summary>
    /// Three texts share one spot: the typed name, the hint, and a transparent one in the heading
    /// style. The last has a SizeFitter that makes it as wide as its own text, which gives the
    /// width a name needs without showing anything.
    /// </summary>
    private static UiRect NameField(out InputField field, out TextLabel measure)
    {
        var rect = Node("Name",
            Text(out var label).Fill(),
            Label("enter_name_key", TextStyle.Body with { Color = Theme.Grey }).Fill().Out(out TextLabel hint),
            Text(out measure, "", TextStyle.Heading with { Color = Color.Clear }).At(Alignment.MiddleCenter)
                .With(new SizeFitter { Horizontal = FitMode.Preferred }))
            .Sized(HeroScreen.PlayerNameDefaultWidth, 84f).With(new Image { Color = Color.Clear, HitMargin = 24f });
        // The default width is only a start: with a minimum of zero the layout may make the field
        // narrower.
        rect.Require<LayoutElement>().MinWidth = 0f;
        field = rect.Add(new InputField { Label = label, Placeholder = hint, CharacterLimit = 14 });
        return rect;
    }

    private static UiRect Summary(out EquipmentSummary summary, StatType stat)
    {
        var rect = Counter(out var icon, out var value, width: 290f);
        summary = rect.Add(new EquipmentSummary { _statsTypes = [stat], _icons = [icon], _text = value });
        return rect;
    }
}
