namespace Lumora.Content;

/// <summary>
/// The director of a story scene. "look" is where its camera goes; "actors" the id of the octopus's party; "trigger" the
/// area where the hero sets the scene off. The last scene also names its "ship" and where it sails ("shipTo"), the
/// hero's "boat", the "shipTrigger" that sends the ship off, and the area round the ship, given where she lies, in which the
/// boat meets the "tentacles" ("boatTrigger"). That area sails with her: the chase ends where he comes up with the ship,
/// not on a line across the sea that any way out crossed.
/// </summary>
[Kind("director")]
internal sealed record DirectorThing : Thing
{
    public required StoryScript Script { get; init; }
    public Spot? Look { get; init; }
    public string? Actors { get; init; }
    public Rect? Trigger { get; init; }

    /// <summary>The key of the task card's text, and the model on it.</summary>
    public string? Card { get; init; }

    /// <summary>Before the castle, the card's text for a hero who comes back out of the wrong gate.</summary>
    public string? CardAfterGate { get; init; }

    public string Icon { get; init; } = "Princess";

    /// <summary>The key of the line that the scene's looks tell in their frame, saying what the player is shown.</summary>
    public string? Line { get; init; }

    /// <summary>
    /// In a scene that opens on a moment and waits for the first tap, the key of the line told while it waits, where
    /// <see cref="Line"/> tells of what the tap sets going.
    /// </summary>
    public string? Held { get; init; }

    public string? Ship { get; init; }
    public Spot? ShipTo { get; init; }
    public Rect? ShipTrigger { get; init; }
    public string? Boat { get; init; }
    public Rect? BoatTrigger { get; init; }
    public Spot[] Tentacles { get; init; } = [];

    public override void Build(Site site)
    {
        var look = Look is { } spot ? StoryCast.Mark(site, "Look", spot) : null;
        look?.SceneObject.Add(new IntroCameraTarget());
        BaseIntroScript director = Script switch
        {
            StoryScript.Intro1 => new Intro1Script { _target = Need(look), _octopulusWithEscort = null! },
            StoryScript.Intro2 => new Intro2Script
            {
                _target = Need(look),
                _actionTrigger = ActionTrigger(site, "Trigger", Need(Trigger)),
                _octopulusWithPrincess = null!,
            },
            StoryScript.Intro3 => new Intro3Script { _target = Need(look) },
            StoryScript.Intro4Entering => new Intro4EnteringScript { _target = Need(look), _cardAfterGate = CardAfterGate },
            StoryScript.Intro4Room => new Intro4RoomScript { _target = Need(look) },
            StoryScript.Intro4Exit => new Intro4ExitScript { _target = Need(look), _octopulusWithPrincess = null! },
            _ => LastScene(site),
        };
        if (CardAfterGate is not null && (Card is null || director is not Intro4EnteringScript))
            throw Error("only the director before the castle, with a card, has a card for after a gate.");

        if (Card is not null)
        {
            director._taskCardIntroData = TaskCardIntroData.Create(true, site.FindModel(Icon).Icon, Card, 1, null);
            director._tutorialTarget = look;
        }

        director._storyLine = Line;
        director._heldLine = Held;
        site.Object.Add(director);
        site.AfterAll(() =>
        {
            switch (director)
            {
                case Intro1Script first:
                    first._octopulusWithEscort = site.Find<IntroNPCOctopulusWithEscort>(Need(Actors));
                    break;
                case Intro2Script cave:
                    cave._octopulusWithPrincess = site.Find<IntroNPCOctopulusWithPrincess>(Need(Actors));
                    break;
                case Intro4ExitScript exit:
                    exit._octopulusWithPrincess = site.Find<IntroNPCOctopulusWithPrincess>(Need(Actors));
                    break;
                case Intro5Script last:
                    last._octopulusWithPrincess = site.Find<IntroNPCOctopulusWithPrincess>(Need(Actors));
                    last._pirateShip = site.Find<Intro5PirateShip>(Need(Ship));
                    last._playerBoatActionTrigger.Transform.SetParent(last._pirateShip.Transform);
                    last._boat = site.Find<PlayerBoat>(Need(Boat));
                    break;
            }
        });
    }

    private Intro5Script LastScene(Site site)
    {
        var wreck = StoryModels.CrackedBoat.Spawn(site.Level.World);
        wreck.Name = $"{site.Object.Name} Wreck";
        wreck.SetActive(false);
        var tentacles = site.Object.AddChild("Tentacles");
        return new Intro5Script
        {
            _pirateShip = null!,
            _pirateShipTarget = StoryCast.Mark(site, "ShipGoal", Need(ShipTo)),
            // The script turns each tentacle to look away from the boat that it rises beside, so its body inside is turned
            // round: the side that it slams with faces the boat, and the last one falls on her rather than into the sea.
            _intro5Tentacles = [.. Tentacles.Select(spot =>
            {
                var holder = tentacles.AddChild("Tentacle", spot.Point - site.Object.Transform.Position);
                var animator = StoryCast.Tentacle(holder, Vector3.Zero, scale: 1.7f, yaw: 180f);
                return holder.Add(new Intro5Tentacle { _animator = animator });
            })],
            _octopulusWithPrincess = null!,
            _playerActionTrigger = ActionTrigger(site, "Trigger", Need(Trigger)),
            _playerToShipActionTrigger = ActionTrigger(site, "ShipTrigger", Need(ShipTrigger)),
            _playerBoatActionTrigger = StoryCast.Area(site, "BoatTrigger", Need(BoatTrigger)).Add(new PlayerBoatActionTrigger()),
            _crackedBoat = wreck.Add(new IntroCrackedBoat()),
            _boat = null!,
        };
    }

    private static PlayerActionTrigger ActionTrigger(Site site, string name, Rect area) =>
        StoryCast.Area(site, name, area).Add(new PlayerActionTrigger());

    private T Need<T>(T? value, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string key = "")
        where T : class => value ?? throw Missing(key);

    private T Need<T>(T? value, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string key = "", int _ = 0)
        where T : struct => value ?? throw Missing(key);

    private InvalidDataException Missing(string key) =>
        Error($"the {Script} director needs \"{char.ToLowerInvariant(key[0])}{key[1..]}\".");
}
