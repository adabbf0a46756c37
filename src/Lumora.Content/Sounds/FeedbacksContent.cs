/*
 * Maps each world event to a Feedback: a clip, a haptic, and where needed a delay or a ducking of
 * other sound. Register hands over the builder of this library and a pool of audio points. Four
 * small helpers make most of the entries: Entry is the plain case, Harvest and Jingle set further
 * fields, and Varied makes an array with one Entry per pitch. Events that need another mix, such
 * as the player's death, are written out in full.
 */
using static DadidTools.HapticFeedbackType;
using Feedback = Lumora.World.FeedbacksLibrary.Feedback;

namespace Lumora.Content;

/// <summary>Which sound and haptic each world event has.</summary>
internal static class FeedbacksContent
{
    // What repeats all the time comes in three pitches, so that it does not drone.
    private static readonly float[] Pitches = [0.9f, 1f, 1.12f];

    public static void Register()
    {
        Assets.Register(nameof(FeedbacksLibrary), CreateLibrary);
        // The template is created inside the lambda, so no audio point exists until the pool asks
        // for its factory.
        Pools.Register(() => new AudioPointFactory { productTemplate = CreateAudioPoint() });
    }

    /// <summary>
    /// The inner Add runs first, so the source is already on the object when the AudioPoint that
    /// refers to it is added. Spatial = 1 makes the sound fully positional, and the group sends it
    /// through the effects' mix.
    /// </summary>
    private static AudioPoint CreateAudioPoint()
    {
        var point = new SceneObject(nameof(AudioPoint));
        return point.Add(
            new AudioPoint { _audioSource = point.Add(new AudioSource { Spatial = 1f, Group = SoundRig.SfxGroup }) });
    }

    /// <summary>
    /// Clips are fetched and pitched while this initializer runs, so the cost falls on creating the
    /// library and not on the first hit. The wood, stone and iron hits spell out their Select
    /// because Varied would build them with Entry and lose what Harvest sets. The heartbeat names
    /// no haptic, so that field keeps the default of its type.
    /// </summary>
    private static FeedbacksLibrary CreateLibrary() => new()
    {
        _baseResourceFeedback = Entry(Sfx.Pickup, SoftLightImpact),
        _coinCollect = Entry(Sfx.Coin, SoftLightImpact),
        _shellCollect = Entry(Sfx.ShellPickup),
        _diamondCollect = Entry(Sfx.GemPickup),
        _cantCollect = Entry(Sfx.Refuse, Warning),
        _purchaseItem = Entry(Sfx.Spend, SoftLightImpact),
        _purchaseItemDiamond = Entry(Sfx.SpendGem, SoftLightImpact),

        _woodHit = [.. Pitches.Select(pitch => Harvest(Sfx.ChopAt(pitch)))],
        _stoneHit = [.. Pitches.Select(pitch => Harvest(Sfx.MineAt(pitch)))],
        _ironHit = [.. Pitches.Select(pitch => Harvest(Sfx.ClangAt(pitch)))],
        _grainFarm = Harvest(Sfx.Reap),
        _vegetablesFarm = Harvest(Sfx.Uproot),
        _fruitsShake = Harvest(Sfx.Rustle),
        _shovelUse = Harvest(Sfx.Dig),
        _fishingRodUse = Entry(Sfx.CastLine, delay: 0.3f),
        _fishHook = Harvest(Sfx.HookFish),
        _getAnimal = Entry(Sfx.LiftAnimal),
        _putAnimal = Entry(Sfx.PutAnimal),

        _giftProgressComplete = Jingle(Sfx.Fanfare),
        _buildBuilding = Jingle(Sfx.Build, delay: 0.36f),
        _chestOpened = Jingle(Sfx.ChestOpens, delay: 0.22f),
        _itemUpgrade = Jingle(Sfx.ItemUpgrade),
        _itemDowngrade = Entry(Sfx.ItemDowngrade),
        _equipItem = Entry(Sfx.Equip, MediumImpact),
        _healPlayerCharacter = Entry(Sfx.Restore),
        _chestSpawn = Entry(Sfx.ChestLands, HeavyImpact),
        _inBoat = Entry(Sfx.BoardBoat),
        _inOutCave = Entry(Sfx.CavePassage),
        _doorButton = Entry(Sfx.FloorButton, RigidImpact),
        _doorOpen = Entry(Sfx.StoneDoor, MediumImpact, delay: 0.68f),
        _raidDoorOpen = Entry(Sfx.BarsRise),
        _raidDoorClose = Entry(Sfx.BarsSlam, HeavyImpact, delay: 0.15f),
        _crystalPortalLoop = Entry(Sfx.PortalHum, None),

        _wooshAttacks = Varied(Sfx.SwingAt, None),
        _hitAttack = Varied(Sfx.HitAt, MediumImpact),
        _criticalHitAttack = Varied(Sfx.CriticalHitAt, HeavyImpact),
        _arrowHit = Entry(Sfx.ArrowThud),
        _trapHit = Entry(Sfx.TrapSnap, RigidImpact),
        _octopusTentacleRise = Entry(Sfx.TentacleRises),
        _octopusTentacleHit = Entry(Sfx.TentacleSlams, HeavyImpact),
        _bipedalDeath = Varied(Sfx.GroanAt, LightImpact),
        _otherDeath = Varied(Sfx.SquishAt, LightImpact),
        _tankDeath = Entry(Sfx.GiantFalls, HeavyImpact, delay: 0.42f),
        _tankEnemyDeath = Entry(Sfx.ArmourCollapses, HeavyImpact),
        _playerDeath = new() { _sfx = Sfx.HeroFalls, _hapticFallback = Failure, _duckType = SoundTirelger.DuckType.AllSources },
        _deathLoop = new() { _sfx = Sfx.Heartbeat, _duckType = SoundTirelger.DuckType.MusicOnly },

        _bowRelease = Entry(Sfx.BowRelease, None),
        _shurikenThrows = Varied(Sfx.WhirrAt, None),
        _arrowRain = Varied(Sfx.VolleyAt, LightImpact),
        _fireballAttack = Entry(Sfx.FireballCast, None),
        _acidAttack = Entry(Sfx.AcidSpit, None),
        _natureSpell17 = Entry(Sfx.Tremor, HeavyImpact),
        _natureSpell23 = Entry(Sfx.AcidRing),
        _natureSpell27 = Entry(Sfx.Splatter),
        _natureSpell28 = Entry(Sfx.DarkWhirl),
        _natureSpell29 = Entry(Sfx.DarkPulse),
        _iceSpelll21 = Entry(Sfx.Blizzard),
        _iceSpelll22 = Entry(Sfx.Freeze),
        _iceSpelll24 = Entry(Sfx.Hail),
        _iceSpelll25 = Entry(Sfx.IceSpikes, RigidImpact),
        _iceSpelll28 = Entry(Sfx.IceCrash, HeavyImpact),
        _fireSpelll30 = Entry(Sfx.LavaBoils),
        _fireSpelll37 = Entry(Sfx.MeteorFalls, HeavyImpact, delay: 0.45f),
        _fireSpelll39 = Entry(Sfx.FireRing, MediumImpact),
        _lightningSpelll18 = Entry(Sfx.Thunder, HeavyImpact),
    };

    /// <summary>
    /// Leaving the haptic out means a light impact, not silence: Entry(Sfx.Equip) would still tap.
    /// An event that must not vibrate has to pass None, as the bow's release does. The delay is
    /// zero unless given.
    /// </summary>
    private static Feedback Entry(AudioClip clip, HapticFeedbackType haptic = LightImpact, float delay = 0f) =>
        new() { _sfx = clip, _hapticFallback = haptic, _baseDelay = delay };

    /// <summary>
    /// Always a medium impact, and the one helper that sets _delayCollectionFeedback. It takes no
    /// delay of its own.
    /// </summary>
    private static Feedback Harvest(AudioClip clip) =>
        new() { _sfx = clip, _hapticFallback = MediumImpact, _delayCollectionFeedback = true };

    /// <summary>
    /// Marks a success: the haptic says so, and the music alone is ducked while other effects keep
    /// their level. The delay holds the feedback back, by 0.36 for a finished building.
    /// </summary>
    private static Feedback Jingle(AudioClip clip, float delay = 0f) =>
        new() { _sfx = clip, _hapticFallback = Success, _baseDelay = delay, _duckType = SoundTirelger.DuckType.MusicOnly };

    /// <summary>
    /// Calls clipAt once per pitch, with 0.9, 1 and 1.12, so the array has three entries in that
    /// order and all share one haptic. A pitch added to Pitches lengthens each array built from it.
    /// </summary>
    private static Feedback[] Varied(Func<float, AudioClip> clipAt, HapticFeedbackType haptic) =>
        [.. Pitches.Select(pitch => Entry(clipAt(pitch), haptic))];
}
