namespace Lumora.Content;

/// <summary>
/// Shuts a passage of 4 until all its buttons have been stepped on: with bars, or with a magic barrier. One without buttons
/// is worked by its level, as an arena's corridors are by their rooms.
/// </summary>
[Kind("door")]
internal sealed record DoorThing : Thing
{
    public Spot[] Buttons { get; init; } = [];

    /// <summary>It stands open until shut.</summary>
    public bool Opened { get; init; }
    public bool Magic { get; init; }

    /// <summary>The camera goes to see it open.</summary>
    public bool Focus { get; init; }

    public override void Build(Site site)
    {
        var door = site.Object.Add(new DungeonDoor
        {
            _obstacle = site.Object.Add(NavObstacle.Box(4.4f, 0.6f)),
            _view = Magic ? AddBarrier(site.Object) : AddBars(site.Object),
            _focusCameraOnOpen = Focus,
            _opened = Opened,
        });
        if (Buttons is [])
        {
            door._shutSign = AddFightSign(site);
            return;
        }

        var buttons = Buttons.Select(spot => AddButton(site.Object, spot)).ToList();
        site.Object.Add(new DungeonDoorButtonController
        {
            _door = door,
            _button = buttons is [var only] ? only : site.Object.Add(new DungeonButtonSet { _buttons = buttons }),
        });
        AddSign(site, buttons);
    }

    /// <summary>
    /// A lock, the button that opens it and how many are down, over the words that say to stand on them: a shut way says what
    /// it waits for, and a plate that a newcomer walks past looks like a floor tile. The words are as large as the HUD's
    /// counters seen from the camera, and wider than the door: at half that, a wide window showed them as a grey smudge.
    /// </summary>
    private static void AddSign(Site site, List<DungeonButton> buttons)
    {
        var counts = Ui.Row(
                Ui.Icon(Glyphs.Lock, 96f), Ui.Icon(DungeonModels.FloorButton.Icon, 140f),
                Ui.Text(out var count, "0/0", TextStyle.Bold with { Size = 84f }).Sized(170f, 112f))
            .Spaced(12f).Sized(430f, 126f);
        var words = Ui.Label(buttons is [_] ? "door_plate_key" : "door_plates_key", TextStyle.Bold with { Size = 66f });
        var sign = Ui.Pill(Ui.Column(counts, words.Sized(620f, 80f)).Sized(620f, 206f)).Sized(680f, 226f);
        new WorksYard(site).Sign(sign, Vector3.Up * 3.3f);
        site.Object.Add(new DungeonDoorSign
        {
            _buttons = buttons,
            _counter = count,
            _sign = sign.SceneObject,
            _pressedColor = Paint.Green.Lighter(0.3f),
        });
    }

    /// <summary>A lock and a skull: a way shut by a fight opens once its foes are down.</summary>
    private static SceneObject AddFightSign(Site site)
    {
        var sign = Ui.Pill(
                Ui.Icon(Glyphs.Lock, 80f), Ui.Icon(Glyphs.Skull, 80f),
                Ui.Label("door_fight_key", TextStyle.Bold with { Size = 52f }).Sized(500f, 90f))
            .Sized(760f, 116f);
        return CavesContent.Sign(site.Object, 3.3f, sign, whole: true);
    }

    private static BoxCollider Solid() => new() { Size = new Vector3(4f, 2.4f, 0.3f), Center = Vector3.Up * 1.2f };

    private static ShiftDungeonDoorView AddBars(SceneObject door)
    {
        var frame = DungeonModels.Portcullis.Spawn(door);
        var leaf = frame.Part("Leaf");
        leaf.SceneObject.Add(Solid());
        return door.Add(new ShiftDungeonDoorView
        {
            _mesh = leaf,
            _closed = frame.AddChild("Closed").Transform,
            _opened = frame.AddChild("Opened", Vector3.Down * 2.55f).Transform,
            _time = 2f,
        });
    }

    private static VfxDungeonDoorView AddBarrier(SceneObject door)
    {
        DungeonModels.BarrierPosts.Spawn(door);
        var field = Effects.Barrier.Spawn(door, playWhenEnabled: true);
        foreach (var x in (float[])[-1.4f, -0.7f, 0.7f, 1.4f])
            Effects.Barrier.Spawn(field.SceneObject, Vector3.Right * x, playWhenEnabled: true);
        DungeonModels.BarrierField.Spawn(field.SceneObject).Add(Solid());
        return door.Add(new VfxDungeonDoorView { _vfx = field });
    }

    /// <summary>
    /// How far from the stone's middle the hero's own middle presses it, alike from every side: his feet are then on its rim,
    /// which reaches 1 from its centre. Its ring is drawn there on the floor.
    /// </summary>
    private const float PressReach = 1.5f;

    /// <summary>
    /// How much further the press reaches towards the camera. Seen from above, his figure stands over the ring while his feet
    /// are still short of it: a player who brought his head over the ring's middle, coming along it from the side, stood on
    /// the plate to his eyes with his feet a step in front of the ring, and the door's count stayed at nought.
    /// </summary>
    private const float TowardsCamera = 0.75f;

    /// <summary>
    /// A capsule that lies from the stone's middle towards the camera, so that it reaches as far as the ring on every other
    /// side. The button must stand where it will stay.
    /// </summary>
    private static PlayerTrigger AddPlate(SceneObject button)
    {
        var plate = button.AddChild("Trigger");
        plate.Layer = ObjectLayer.PlayerTrigger;
        plate.Transform.Rotation = Quaternion.FromTo(Vector3.Up, Vector3.Back);
        var radius = PressReach - HeroTemplate.BodyRadius;
        plate.Add(new CapsuleCollider
        {
            Radius = radius,
            Height = 2f * radius + TowardsCamera,
            Center = plate.Transform.InverseTransformDirection(Vector3.Up * 0.5f + Vector3.Back * (TowardsCamera / 2f)),
            IsTrigger = true,
        });
        return plate.Add(new PlayerTrigger());
    }

    /// <summary>
    /// The ring on the floor round the stone at the hero's reach: where his middle is inside it he presses it, and from the
    /// camera's side also while his figure stands over it. It shows the press, gold while it waits and green once it is down.
    /// </summary>
    private static SpriteRenderer AddReach(SceneObject button) => Telegraphs.Decal(
        button.AddChild("Reach", Vector3.Up * 0.08f), Particles.Ring, ReachUp, new Vector2(2f * PressReach / Particles.RingOuter));

    private static Color ReachUp => Paint.Gold.SetA(0.85f);

    private static DungeonButton AddButton(SceneObject door, Vector3 position)
    {
        var button = DungeonModels.FloorButton.Spawn(door);
        button.Transform.Position = position;
        return button.Add(new DungeonButton
        {
            _hold = true,
            _trigger = AddPlate(button),
            _view = button.Add(new PressDungeonButtonView
            {
                _mesh = button.Part("Plate"),
                _notPressed = button.AddChild("Up").Transform,
                _pressed = button.AddChild("Down", Vector3.Down * 0.3f).Transform,
                _reach = AddReach(button),
                _reachUp = ReachUp,
                _reachDown = Paint.Green.SetA(0.85f),
            }),
        });
    }
}
