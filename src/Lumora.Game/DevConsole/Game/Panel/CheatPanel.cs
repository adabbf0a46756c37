namespace Lumora.Cheats;

/// <summary>
/// The development scene of cheats that a tester lays over any level: a panel of plain controls, and beside the hero a
/// spawner, a drop source and a warp point for them to act on. It comes and goes from the console.
/// </summary>
internal sealed class CheatPanel : Component
{
    public const string ResourcePath = "Cheats/CheatPanel";

    /// <summary>How far from the hero, in metres, the sandbox may stand.</summary>
    private const float NearestReach = 2f;
    private const float FarthestReach = 5f;

    [Serialized] internal required Button _closeButton;
    [Serialized] internal required UiRect _panel;
    [Serialized] internal required Transform _sandbox;
    [Serialized] internal required ResourceTestSpawner _spawner;
    [Serialized] internal required DropSource _dropSource;
    [Serialized] internal required WarpPlayerCharacter _warp;
    [Serialized] internal required UILevelSelector _levels;
    [Serialized] internal required Button _loadLevelButton;
    [Serialized] internal required Button _fpsButton;
    [Serialized] internal required UIFloatInputField _heroSpeed;
    [Serialized] internal required Button _setHeroSpeedButton;
    [Serialized] internal required List<Button> _spawnerButtons;
    [Serialized] internal required List<Button> _dropButtons;

    /// <summary>The rows that scroll above the foot, whose view the panel ends on a row's edge.</summary>
    [Serialized] internal ScrollView? _rows;

    /// <summary>The panel's width down the left side of a wide window.</summary>
    [Serialized] internal float _sideWidth = 680f;

    /// <summary>The room left under it at the foot of a wide window, for the frame-rate meter.</summary>
    [Serialized] internal float _bottomClearance = 200f;

    /// <summary>Between the panel and the frame-rate meter under it, so that the panel's last row is not seen to run on under the meter.</summary>
    [Serialized] internal float _meterGap = 48f;

    /// <summary>How far down a tall window the panel reaches, as a share of its height: short of the hero's head.</summary>
    [Serialized] internal float _topShare = 0.46f;

    /// <summary>The room left over it in a tall window, where the counters show what its buttons give.</summary>
    [Serialized] internal float _topClearance = 280f;

    /// <summary>The room left over it in a wide window where no task card shows, or a screen is open: the header's rows.</summary>
    [Serialized] internal float _wideTopClearance = 340f;

    /// <summary>Between the HUD's buttons down the left of a wide window and the panel beside them.</summary>
    [Serialized] internal float _hudGap = 16f;

    /// <summary>Between the task cards and the panel under them.</summary>
    [Serialized] internal float _cardsGap = 12f;

    /// <summary>
    /// The room left beside it at the right of a tall window, for the HUD's column there: the corner's buttons, the resource
    /// counters and a screen's close button under them.
    /// </summary>
    [Serialized] internal float _rightClearance = 240f;

    private static CheatPanel? _open;
    private bool? _wasWide;
    private float _top;
    private float _bottom;
    private float _left;
    private float _trim;
    private FpsMeterOverlay? _meter;

    static CheatPanel() => Statics.OnReset(() => _open = null);

    public static bool IsOpen => _open.Exists();

    public static CheatPanel? Current => _open.OrNull();

    /// <summary>Lays the scene over the level, its sandbox a few steps from the hero; a second call takes it away.</summary>
    public static void Toggle()
    {
        if (_open.Exists())
        {
            _open.SceneObject.Destroy();
            _open = null;
            return;
        }

        var template = Assets.Require<CheatPanel>(ResourcePath);
        _open = template.Clone();
        _open.PlaceSandbox();
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += Toggle;
        _levels.Selector.Options = [.. GameSettings.Instance.DebugLevels.Select(name => new DropdownOption(name))];
        _levels.Selector.RefreshCaption();
        _levels.Value = GameManager.Instance.CurrentLevelName;
        _loadLevelButton.Clicked += LoadLevel;
        _setHeroSpeedButton.Clicked += SetHeroSpeed;
        _fpsButton.Clicked += () => FPSDisplay.NullableInstance?.TextEnabled = !FPSDisplay.Instance.TextEnabled;

        // What makes something new makes it beside the hero where he stands now, in sight beside the panel.
        Action[] spawns =
        [
            Beside(_spawner.SpawnAll), Beside(_spawner.SpawnCoins), Beside(_spawner.SpawnFish),
            Beside(_spawner.SpawnSomeEquipment), Beside(_spawner.SpawnTools), _spawner.FitToGrid, Beside(_spawner.TransferTest),
            _spawner.DestroyResources,
        ];
        Action[] drops =
        [
            Beside(_dropSource.DropAllItems), Beside(() => _dropSource.DropXP(100)), Beside(_dropSource.DropHealth),
            Beside(_dropSource.DropFromHole), Beside(_dropSource.DropHomeProducts),
            Beside(() => _dropSource.DropToolOffer(nameof(UpgradeType.Pickaxe))), _warp.DoWarpPlayerCharacter,
        ];
        for (var i = 0; i < spawns.Length && i < _spawnerButtons.Count; i++)
            _spawnerButtons[i].Clicked += spawns[i];
        for (var i = 0; i < drops.Length && i < _dropButtons.Count; i++)
            _dropButtons[i].Clicked += drops[i];
    }

    /// <summary>
    /// The hero walks at once at the speed typed, and the field then reads the speed that he took: a speed that is no number,
    /// endless or below nought is not taken, and the field reads his own again.
    /// </summary>
    private void SetHeroSpeed()
    {
        var descriptor = GameSettings.Instance.GetPlayerCharacterDescriptor();
        var speed = _heroSpeed.Value;
        if (float.IsFinite(speed) && speed >= 0f)
        {
            descriptor.PlayerSpeed = speed;
            Location.NullableInstance?.PlayerCharacter.OrNull()?.UpdateMovementSpeed();
        }

        _heroSpeed.Value = descriptor.PlayerSpeed;
    }

    // After the field has set itself up.
    protected override void OnStart() => _heroSpeed.Value = GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed;

    protected override void OnEnable() => Dock();

    protected override void OnFrame() => Dock();

    /// <summary>
    /// Lays the panel where the hero, whom the camera keeps in the middle of the screen, stays in view beside it, and under the
    /// task cards, which tell what its buttons have done for the task at hand: down the left side of a wide window, beside the
    /// HUD's column of buttons there, which it stays over after the console has closed; across the top of a tall one, under
    /// the header's rows (the home's too), short of the HUD's column at the right, where the counters show what its buttons
    /// give and a screen's close button stands, and clear of the console's button and frame-rate meter at the foot.
    /// </summary>
    private void Dock()
    {
        var isWide = Screen.Size.X > Screen.Size.Y;
        var top = UnderCards(isWide ? _wideTopClearance : HeaderBottom());
        // While a screen lets it lie over the task cards, the cards push it nowhere: it keeps beside the buttons under them.
        var left = isWide ? BesideHud(_bottomClearance, UnderCards(top, underScreens: true)) : 0f;
        var bottom = isWide ? OverMeter(_bottomClearance, left) : 0f;
        var trim = _panel.Parent is UiRect parent ? Trim(parent.Rect.Height * (isWide ? 1f : _topShare) - top - bottom) : 0f;
        if (isWide == _wasWide && top == _top && bottom == _bottom && left == _left && trim == _trim)
            return;

        (_wasWide, _top, _bottom, _left, _trim) = (isWide, top, bottom, left, trim);
        if (isWide)
        {
            (_panel.AnchorMin, _panel.AnchorMax, _panel.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0f, 0.5f));
            _panel.SetOffsets(new Vector2(left, bottom + trim), new Vector2(left + _sideWidth, -top));
        }
        else
        {
            (_panel.AnchorMin, _panel.AnchorMax, _panel.Pivot) = (new Vector2(0f, 1f - _topShare), Vector2.One, new Vector2(0.5f, 1f));
            _panel.SetOffsets(new Vector2(0f, trim), new Vector2(-_rightClearance, -top));
        }
    }

    /// <summary>
    /// How much shorter than the given room the panel is made, so that its view of the rows, scrolled to the top, ends at the
    /// foot of the last row of controls it holds whole, or of them all where they fit: a row cut in half at the edge reads as
    /// clipped, and a heading or a note left at the edge without the controls it is about reads as cut off from them.
    /// </summary>
    private float Trim(float room)
    {
        if (_rows is null || _rows.Viewport.Rect.Height <= 0f)
            return 0f;

        // The foot and the margins take the same room however tall the panel is made.
        var space = room - (_panel.Rect.Height - _rows.Viewport.Rect.Height);
        var content = _rows.Content;
        var top = content.Rect.Max.Y;
        var fit = content.Rect.Height <= space ? content.Rect.Height : 0f;
        foreach (var child in content.Children)
        {
            if (child is UiRect row && row.SceneObject.IsActiveSelf && row.GetInChildren<UiControl>() is not null
                && top - row.GetRectIn(content).Min.Y is var foot && foot <= space)
                fit = MathF.Max(fit, foot);
        }

        return fit > 0f ? MathF.Max(0f, space - fit) : 0f;
    }

    /// <summary>
    /// In the panel's units from the left edge, how far right of the HUD's widgets the side panel stands, between the given
    /// distances from the foot and the top: the HUD's buttons down the left side, which the panel would lie over, stay in
    /// view and in reach beside it. The panel keeps to the left half, where the hero in the middle stays clear of it.
    /// </summary>
    private float BesideHud(float bottom, float top)
    {
        if (_panel.Parent is not UiRect parent || parent.ScreenRect is not { Height: > 0f, Width: > 0f } screen)
            return 0f;

        // Reaching out of the window by the gap, it stands that much clear of what it moves beside.
        var scale = screen.Height / parent.Rect.Height;
        var side = Rect.FromMinMax(screen.Min + new Vector2(-_hudGap * scale, bottom * scale),
            new Vector2(screen.Min.X + _sideWidth * scale, screen.Max.Y - top * scale));
        var room = Rect.FromMinMax(side.Min, new Vector2(screen.Center.X, side.Max.Y));
        return HudArea.WayOut(side, room).X / scale;
    }

    /// <summary>
    /// In the panel's units up from the foot, the given room or more, to above the frame-rate meter where it stands under the
    /// side panel, as the tester may have dragged it, with a gap between them. A meter dragged up the screen is left to him.
    /// </summary>
    private float OverMeter(float bottom, float left)
    {
        if (!_meter.Exists())
            _meter = Scenes.Find<FpsMeterOverlay>(includeInactive: true);
        if (_meter is not { SceneObject.IsActive: true } meter || _panel.Parent is not UiRect parent
            || parent.ScreenRect is not { Height: > 0f, Width: > 0f } screen)
            return bottom;

        var box = meter.RectTransform.ScreenRect;
        var scale = screen.Width / parent.Rect.Width;
        var side = screen.Min.X + (left + _sideWidth) * scale;
        if (box.Min.X >= side || box.Max.X <= screen.Min.X + left * scale || box.Min.Y > screen.Min.Y + screen.Height / 3f)
            return bottom;

        return MathF.Max(bottom, (box.Max.Y - screen.Min.Y) * parent.Rect.Height / screen.Height + _meterGap);
    }

    /// <summary>How far down from the top the header reaches: the room kept for it, and the home's row where it shows.</summary>
    private float HeaderBottom() =>
        _topClearance + (GameSession.NullableInstance is { ShowsHomeRow: true } ? GameSession.HomeGroupHeight : 0f);

    /// <summary>
    /// In the panel's units down from the top, the given room or more, to below the task cards where they show: a screen over
    /// them, such as the home editor, leaves the panel the room they took, unless it is to keep under them all the same.
    /// </summary>
    private float UnderCards(float top, bool underScreens = false)
    {
        if ((UIScreenLayout.IsAnyOpen && !underScreens) || GameSession.NullableInstance?.TaskCardsFoot() is not { } foot || _panel.Parent is not UiRect parent
            || parent.ScreenRect is not { Height: > 0f } screen)
            return top;

        return MathF.Max(top, (screen.Max.Y - foot) * parent.Rect.Height / screen.Height + _cardsGap);
    }

    protected override void OnDestroy() => _spawner.DestroyResources();

    private Action Beside(Action action) => () =>
    {
        PlaceSandbox();
        action();
    };

    /// <summary>
    /// On the ground level with the hero, at his height on the screen: beside a side panel under the middle of the part it
    /// leaves free, under a panel across the top halfway from him to the right edge. A camera that sees that spot too near
    /// or too far puts it a few steps to his right.
    /// </summary>
    private void PlaceSandbox()
    {
        if (Location.NullableInstance is not { } level)
            return;

        Dock();
        var hero = level.RealPlayerCurrentPosition;
        var offset = new Vector3(2f, 0f, 2f);
        if (Camera.Main is { } camera)
        {
            var onScreen = camera.WorldToScreenPoint(hero);
            var free = _wasWide is true
                ? new Vector2((_panel.ScreenRect.Max.X + camera.PixelSize.X) / 2f, onScreen.Y)
                : new Vector2((onScreen.X + camera.PixelSize.X) / 2f, onScreen.Y);
            var ray = camera.ScreenPointToRay(free);
            var right = camera.Transform.Right with { Y = 0f };
            offset = onScreen.Z > 0f && ray.HitsPlane(hero, Vector3.Up, out var distance)
                ? ray.GetPoint(distance) - hero
                : right.Normalized * NearestReach;
            offset = offset.Normalized * MathX.Clamp(offset.Length(), NearestReach, FarthestReach);
        }

        _sandbox.Position = hero + offset;
    }

    private void LoadLevel()
    {
        if (_levels.Value is { Length: > 0 } name)
            GameManager.Instance.CurrentLevelName = name;
        Toggle();
        GameManager.Instance.RestartLevel();
    }
}
