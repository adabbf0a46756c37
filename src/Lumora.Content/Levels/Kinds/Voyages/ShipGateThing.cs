using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The ship at the end of a pier. The thing stands where the pier ends and faces the ship, which lies across its front and
/// sails off along "sails". The hero boards at the pier's end, and comes back 3 units up the pier.
/// </summary>
[Kind("ship-gate")]
internal sealed record ShipGateThing : Thing
{
    private const float Mooring = 3.4f;
    private const float SignHeight = 3.6f;

    /// <summary>In metres: about as long as a pier, down which the hero is already on his way to her.</summary>
    private const float Approach = 4f;

    /// <summary>The way it sails off, in the level's x and z.</summary>
    public float[] Sails { get; init; } = [1f, 0f];

    /// <summary>Between the home island and the raid hub.</summary>
    public bool Raid { get; init; }

    /// <summary>Held back by the distant islands' cooldown after each return home.</summary>
    public bool Cooldown { get; init; }

    public override void Build(Site site)
    {
        var direction = Sails is [var x, var z] ? new Vector3(x, 0f, z).Normalized : throw Error("\"sails\" is [x, z].");
        var ship = site.Object.AddChild("Ship", new Vector3(0f, Sea.Level, Mooring));
        var model = VoyageModels.Ship.Spawn(ship);
        model.Transform.Rotation = Quaternion.LookRotation(direction, Vector3.Up);
        // What the hero walks down the pier to board: the view keeps her clear of the buttons at the screen's sides from the
        // pier's head on, where she lay under the Pass and Store buttons.
        model.Add(new FramedStation { _box = VoyageModels.Ship.Bounds, _approach = Approach });
        var hold = ship.AddChild("Hold", Vector3.Up * 1.6f).Add(new ShipResourceCollector());
        var underWay = UnderWay(ship, model, direction);
        site.DressPlaced(() => Group(
            Box(Paint.Timber, 1.3f, 0.1f, Mooring - 1f, bevel: 0.02f).Turn(x: 12f).At(0f, -0.2f, Mooring / 2f + 0.2f),
            Rod(Paint.Bark, 0.04f, new(0.65f, 0.45f, 0.6f), new(0.65f, 0.1f, Mooring - 0.6f)).Mirror()));

        var sign = CavesContent.Sign(site.Object, 3.6f, Pill(Icon(Glyphs.Clock, 80f), Text(out var time, "00:00", TextStyle.Title)).Fill());
        var forecourt = CavesContent.Volume(site.Object, "Forecourt", 5f, 3f, Vector3.Back * 1.5f);
        var gate = new ShipGate
        {
            _mesh = ship.Transform,
            _moveDirection = direction,
            _isRaidShip = Raid,
            _isCaveEntering = Cooldown,
            _shipResourceCollector = hold,
            _underWay = underWay,
            _view = ship.Add(new CameraTarget { _distance = site.Level.Plan.BoatCameraDistance }),
            _caveTimer = sign.Add(new CaveTimer { _timer = time }),
            _skipButtonHandler =
                forecourt.Add(new SkipButtonHandler { _anchor = site.Object.AddChild("Anchor", Vector3.Up * 1.8f).Transform }),
        };
        gate._trigger = CavesContent.Volume(site.Object, "Trigger", 2.4f, 1.2f, Vector3.Forward * 0.3f).Add(new LevelReloadTrigger
        {
            _caveGate = gate,
            _returnPose = site.Object.AddChild("Return", Vector3.Back * 3f).Transform,
        });
        site.Object.Add(gate);
        // Over her deck, in sight from the way down the pier: where she sails, said before the hero steps aboard.
        var plate = Pill(Icon(out var icon, Glyphs.Pin, 64f), Text(out var where, "", TextStyle.Bold with { Size = 52f }).Sized(360f, 80f))
            .Sized(480f, 104f);
        site.Object.Add(new PierSign
        {
            _gate = gate,
            _plate = CavesContent.Sign(ship, SignHeight, plate, whole: true, sized: false),
            _text = where,
            _icon = icon,
            _chartSprite = Glyphs.Map,
            _placeSprite = Glyphs.Pin,
        });
        if (!Raid)
        {
            // Once the island's missions are all done, the camera shows the way off it.
            site.Object.Add(new PierDistantIslandInfo
            {
                _focusCameraInfoAction = site.Object.Add(new FocusCameraInfoAction()),
                _ship = ship.Transform,
            });
        }

        if (Raid && site.Level.Name == GameSaveData.LevelName)
            site.Object.Add(new RaidHubShipMarker());
    }

    /// <summary>
    /// What is seen only as she sails with him: the hero at her bow, dressed as he is, looking ahead, and the wake that
    /// she leaves on the water.
    /// </summary>
    private static List<SceneObject> UnderWay(SceneObject ship, SceneObject model, Vector3 direction)
    {
        var aboard = model.Part("Deck").SceneObject.AddChild("Aboard", new Vector3(0f, 0f, 1.75f));
        var figure = HeroModels.Hero.Spawn(aboard);
        aboard.Add(new CharacterAnimator { _animator = figure.Require<Animator>(), _disableDirectionUpdate = true });
        aboard.Add(new CharacterInventory { _inventoryItemSets = Wardrobe.Clothes(figure), _isHeroStandIn = true });
        var wake = Effects.Wake.Spawn(ship, Vector3.Up * 0.05f - direction * 3.2f, scale: 2.2f, playWhenEnabled: true).SceneObject;
        List<SceneObject> shown = [aboard, wake];
        shown.ForEach(part => part.SetActive(false));
        return shown;
    }
}
