/*
 * Builds the cheat panel's whole object tree in code and registers the builder under the panel's
 * resource path. Each section makes its controls first, lays them out in one scrolling column,
 * then adds a controller component that is handed those controls through its fields. A fixed foot
 * row and a scroll bar are put around the column, and a sandbox of world objects is hung under the
 * same root. The CheatPanel component comes last, since it takes references to parts from all of
 * these steps.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The development scene of cheats: a panel of plain engine controls down the left of the screen, and a sandbox in the world
/// with the spawner, the drop source and the warp point that its buttons drive.
/// </summary>
internal static class CheatPanelContent
{
    /// <summary>
    /// Not applied to any rect here: it goes to CheatPanel as `_sideWidth`, for the layout down the
    /// side.
    /// </summary>
    private const float Width = 680f;
    private const float LineHeight = 64f;
    /// <summary>
    /// Used twice, and the two must agree: the column's right padding is 16 + 20 = 36, and the bar
    /// starts 20 in from the right edge, which leaves 16 clear between the rows and the bar.
    /// </summary>
    private const float BarWidth = 20f;

    private static readonly TextStyle Style = new(ConsoleStyle.FontSize, ConsoleStyle.Text);

    public static void Register() => Assets.Register(CheatPanel.ResourcePath, Scene);

    private static SceneObject Scene()
    {
        // The right margin holds the scroll bar, which shows how much more there is where the window leaves the panel short.
        var column = Column().Spaced(8f).Padded(new Insets(16f, 16f + BarWidth, 16f, 16f));
        column.Get<ColumnLayout>()!.ExpandsWidth = true;

        var resources = Choice(out var resourceChoice);
        // The selector is added to the dropdown's own object, while the controller that reads it
        // goes on the column. The upgrade and pet sections follow the same split.
        var resourceType = resources.Add(new ResourceTypeSelector { _dropdown = resourceChoice });
        var amountView = ConsoleControls.InputFieldView();
        var amount = amountView.UiRect;
        var amountField = amount.Add(new UIIntInputField { _inputField = amountView._inputField });
        column.Holding(Heading("Resources"), Line(resources.Grow(), amount.Wide(140f), Press(out var addResource, "Add")));
        column.Add(new UIResourceController
        {
            _typeSelector = resourceType,
            _amountInputField = amountField,
            _setButton = addResource,
        });

        var upgrades = Choice(out var upgradeChoice);
        var upgradeType = upgrades.Add(new UpgradeTypeSelector { _dropdown = upgradeChoice });
        column.Holding(Heading("Upgrades"),
            Line(upgrades.Grow(), Press(out var unlockUpgrade, "Unlock"), Press(out var unlockUpgrades, "All")));
        // Kept in a variable, as is the inventory controller below, because the progress
        // controller of the Island section is handed both. Those two sections must therefore be
        // built before it.
        var upgradeController = column.Add(new UIUpgradeController
        {
            _typeSelector = upgradeType,
            _unlockButton = unlockUpgrade,
            _unlockAllButton = unlockUpgrades,
        });

        // Items take the bare dropdown, with no typed selector over it: the inventory controller
        // gets the dropdown itself.
        var items = ConsoleControls.DropdownView();
        column.Holding(Heading("Items"),
            Line(items.UiRect.Grow(), Press(out var getItem, "Get"), Press(out var getItems, "All")));
        var inventoryController = column.Add(new UIInventoryController
        {
            _inventorySelector = items._dropdown,
            _getItemButton = getItem,
            _getAllItemsButton = getItems,
        });

        var pets = Choice(out var petChoice);
        var petType = pets.Add(new CharacterPetTypeSelector { _dropdown = petChoice });
        var backpacks = Choice(out var backpackChoice);
        // Starts empty but keeps its 40 units of height in the column, so the rows below need not
        // move when the pet controller's note gets text.
        var petNote = Text(out var petNoteLabel, "", Style with { Color = ConsoleStyle.Warning })
            .Tall(40f).Aligned(Alignment.MiddleLeft);
        column.Holding(Heading("Pet and backpack"), Line(pets.Grow(), Press(out var selectPet, "Give")), petNote,
            Line(backpacks.Grow(), Press(out var selectBackpack, "Wear")));
        // This selector holds its own button and needs no controller on the column, unlike the pet
        // one. It is added after the row is laid out because `selectBackpack` is assigned there.
        backpacks.Add(new BackpackTypeSelector { _dropdown = backpackChoice, _selectButton = selectBackpack });
        column.Add(new UIPetController { _typeSelector = petType, _selectButton = selectPet, _note = petNoteLabel });

        column.Holding(Heading("Island"),
            Line(Press(out var cells, "Cells", 180f), Press(out var points, "Every point", 220f)),
            Line(Press(out var progress, "Everything", 220f), Press(out var reset, "Reset", 180f)));
        column.Add(new UIIslandCellManager { _unlockButton = cells, _unlockAll = points });
        column.Add(new UIGameProgressController
        {
            _unlockAllButton = progress,
            _resetAllButton = reset,
            _upgradeController = upgradeController,
            _inventoryController = inventoryController,
        });

        var heroGod = Press(out var heroGodButton, "Hero god", 180f);
        // `Press` discards its label, so the caption is looked up among the button's children. The
        // `!` relies on `Press` always adding one.
        heroGod.Add(new PlayerGodModeButton { _button = heroGodButton, _textImage = heroGod.GetInChildren<TextLabel>(includeInactive: true)! });
        var enemyGod = Press(out var enemyGodButton, "Enemy god", 180f);
        enemyGod.Add(new EnemyGodModeButton { _button = enemyGodButton, _textImage = enemyGod.GetInChildren<TextLabel>(includeInactive: true)! });
        column.Holding(Heading("Fights"), Line(heroGod, enemyGod, Press(out var stats, "Restat", 180f)));
        var speedView = ConsoleControls.InputFieldView();
        var speed = speedView.UiRect.Add(new UIFloatInputField { _inputField = speedView._inputField });
        column.Holding(Line(Text(out _, "Hero speed", Style).Wide(180f).Aligned(Alignment.MiddleLeft), speedView.UiRect.Grow(),
            Press(out var setSpeed, "Set")));
        column.Add(new UpdatePlayerStatsButton { _button = stats });

        // The spawner lays out pickups to be looked at, which stay where they lie; the drops are gathered as any are.
        var spawnerButtons = new List<Button>();
        // `Many` is an iterator, so the list fills only while the row enumerates its children.
        // Enumerated once each and in order, the two rows give Kinds, Coins, Fish, Gear at 0 to 3
        // and Tools, Grid, Fly, Clear at 4 to 7. Moving a name or a row shifts these positions in
        // the list CheatPanel receives.
        column.Holding(Heading("Spawner: for show, nobody picks these up"),
            Line(Many(spawnerButtons, "Kinds", "Coins", "Fish", "Gear")),
            Line(Many(spawnerButtons, "Tools", "Grid", "Fly", "Clear")));
        // Filled in the same way: Items, XP, Heart, Hole take 0 to 3, and Home, Offer, Warp here
        // take 4 to 6.
        var dropButtons = new List<Button>();
        column.Holding(Heading("Drops: to pick up"),
            Line(Many(dropButtons, "Items", "XP", "Heart", "Hole")),
            Line(Many(dropButtons, "Home", "Offer", "Warp here")));

        var levels = ConsoleControls.DropdownView();
        var levelSelector = column.Add(new UILevelSelector { _selector = levels._dropdown });
        column.Holding(Heading("Level"), Line(levels.UiRect.Grow(), Press(out var load, "Load")));

        // The last row stays at the panel's foot under the rows that scroll, so its Close is in sight however short the
        // window leaves the panel. The frame rate shows and hides inside a place of its own, which keeps its width either
        // way: the row laid out without it moved Close from under the pointer of a tester who had just pressed FPS.
        var fpsText = Node("Frame rate", Text(out var fps, "", Style).Aligned(Alignment.MiddleLeft).Fill()).Tall(40f);
        var foot = Line(Press(out var fpsButton, "FPS"), fpsText.Grow(), Press(out var close, "Close", 180f))
            .Padded(new Insets(16f, 0f));
        // The component sits on the column and not on the label it writes, so hiding the label
        // does not switch off the component with it.
        column.Add(new FPSDisplay { _text = fps });

        // The column becomes the scrolled content here, and the controllers added to it go along
        // as its components.
        var scroll = Scroll(out var rows, column);
        var bar = UiRect.Create("Scrollbar", scroll);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));
        // Both horizontal anchors are at the right edge, so offsets of -20 and -4 make a bar 16
        // wide that stands 4 off the edge, with 4 free at the top and bottom.
        bar.SetOffsets(new Vector2(-BarWidth, 4f), new Vector2(-4f, -4f));
        bar.Add(ConsoleStyle.Surface(ConsoleStyle.Panel, takesHits: true));
        var handle = UiRect.Create("Handle", bar).Stretch();
        handle.Add(ConsoleStyle.Surface(ConsoleStyle.Line));
        // Links the bar to the scroll view. The handle has to exist first, as it is given to the
        // scrollbar on creation.
        rows.VerticalBar = bar.Add(new Scrollbar { Handle = handle, Direction = TrackDirection.BottomToTop });
        var body = Column(scroll, foot).Spaced(8f);
        body.Get<ColumnLayout>()!.ExpandsWidth = true;
        // The background takes hits, so a press between the controls lands on the panel and not on
        // what lies behind it.
        var panel = Node("Panel").With(ConsoleStyle.Surface(ConsoleStyle.Background with { A = 0.92f }, takesHits: true))
            .Holding(body.Fill(new Insets(8f, 8f, 8f, 16f)));
        // The scene lays the panel down the left side or across the top, as the window's shape leaves the hero in view.
        var root = ScreenRoot("CheatPanel", CanvasOrder.CheatPanel).Holding(panel);

        // A plain object with a plain transform, not a UiRect: what hangs under it is placed in
        // world units, though its parent is the screen's root.
        var sandbox = new SceneObject("Sandbox").Transform;
        sandbox.SetParent(root);
        var target = new SceneObject("TransferTarget").Transform;
        target.SetParent(sandbox);
        target.LocalPosition = new Vector3(3f, 0f, 0f);
        var grid = UiRect.Create("Grid", sandbox).Add(new GridLayout { CellSize = new Vector2(1.2f), Spacing = Vector2.Zero });
        // A grid lays its cells out in its own XY plane. The quarter turn about X brings that
        // plane level with the ground, with cells 1.2 units apart and no gap.
        grid.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var spawner = sandbox.SceneObject.Add(new ResourceTestSpawner { _transferTarget = target, _grid = grid });
        var drops = sandbox.SceneObject.Add(new DropSource());
        var warp = sandbox.SceneObject.Add(new WarpPlayerCharacter());
        sandbox.SceneObject.Add(new DisablingDetector());

        // Every `out` variable and component used here must already be set, so this stays the last
        // step before the root is returned.
        root.Add(new CheatPanel
        {
            _closeButton = close,
            _panel = panel,
            _sandbox = sandbox,
            _spawner = spawner,
            _dropSource = drops,
            _warp = warp,
            _levels = levelSelector,
            _loadLevelButton = load,
            _fpsButton = fpsButton,
            _heroSpeed = speed,
            _setHeroSpeedButton = setSpeed,
            _spawnerButtons = spawnerButtons,
            _dropButtons = dropButtons,
            _rows = rows,
            _sideWidth = Width,
        });
        return root.SceneObject;
    }

    private static UiRect Heading(string text) =>
        Text(out _, text, Style with { Color = ConsoleStyle.Muted }).Tall(36f).Aligned(Alignment.MiddleLeft);

    private static UiRect Line(params IEnumerable<UiRect> children) => Row(children).Spaced(8f).Tall(LineHeight);

    private static UiRect Press(out Button button, string text, float width = 130f)
    {
        // The surface must be on the node before the next line, since `Require<Image>` looks up
        // the image that the button tints.
        var rect = Node(text).With(ConsoleStyle.Surface(ConsoleStyle.Control, takesHits: true)).Sized(width, LineHeight);
        button = rect.Add(new Button { TintedGraphic = rect.Require<Image>() });
        return rect.Holding(Text(out _, text, Style).Fill(6f));
    }

    /// <summary>
    /// Runs lazily and has a side effect: each enumeration creates new buttons and appends them to
    /// the list, so a second pass over the same sequence would add duplicates.
    /// </summary>
    private static IEnumerable<UiRect> Many(List<Button> buttons, params string[] names)
    {
        foreach (var name in names)
        {
            yield return Press(out var button, name, 130f);
            buttons.Add(button);
        }
    }

    /// <summary>
    /// Gives back both halves of one dropdown view: the rect to lay out and attach a selector to,
    /// and the dropdown that the selector reads.
    /// </summary>
    private static UiRect Choice(out Dropdown dropdown)
    {
        var view = ConsoleControls.DropdownView();
        dropdown = view._dropdown;
        return view.UiRect;
    }
}
