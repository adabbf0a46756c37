/*
 * Builds the animation graph for a fighting style when it is first asked for, and hands the same
 * graph to later callers. For adds the layers in order, and that order decides which pose wins on
 * a part that several of them move. One action can be a trigger in several layers at once:
 * WalkingSword enters "Move" in the stances and "OneHanded" in the grips. States without a clip,
 * such as "Loose", "Free" and "Up", let the layers beneath show. The style affects only the
 * actions layer, through AttacksOf.
 */
using System.Collections.Concurrent;
using static Lumora.Content.BipedClips;
using static Lumora.Hero.CharacterAction;

namespace Lumora.Content;

/// <summary>
/// The animator of all bipeds. Its layers, from the bottom: the stance, a full bag, the grip, actions of the upper body, and
/// what takes the whole body. So a swing or a roll ends in whatever stance it began in.
/// </summary>
internal static class BipedGraph
{
    /// <summary>
    /// GetOrAdd may run the builder twice if two threads ask at once, but it stores one graph and
    /// returns that one to both.
    /// </summary>
    private static readonly ConcurrentDictionary<FightingStyle, AnimationGraph> Graphs = [];

    /// <summary>
    /// Read in three places: a stance for each mount, the loose grip, and the way back from death.
    /// A mount added here gets all three.
    /// </summary>
    private static readonly CharacterAction[] Mounts =
        [PigMount, UnicornMount, DonkeyMount, WolfMount, SealMount, SnailMount, DragonMount, GoatMount, GriffinMount, LamaMount,
            LionMount];

    public static AnimationGraph For(FightingStyle style) => Graphs.GetOrAdd(style, _ =>
    {
        var graph = new AnimationGraph($"Biped ({style})");
        AddStances(graph.Layers[0]);
        // This state has no trigger, since the weight of the bag is a matter of blending and not
        // of actions.
        graph.AddLayer().State("Load", new MotionBlend("FullBackpack", (0f, AnimationClip.Empty), (1f, Burdened)));
        AddGrips(graph.AddLayer());
        AddActions(graph.AddLayer(), style);
        AddWholeBody(graph.AddLayer());
        return graph.WithFlinch();
    });

    private static void AddStances(AnimationLayer layer)
    {
        var gallop = new MotionBlend("PigMountIndex", (0f, Ride), (1f, RideWaving), (2f, RideLow));
        layer.State("Move", CharacterStates.Gait(Idle, Walk, Run)).On(Walking, WalkingSword, WalkingCrossbow, WalkingTwoHanded);
        layer.State("Swim", new MotionBlend("Direct", (0f, Tread), (2f, Swim))).On(Swimming);
        // The gallop is itself a blend, nested at a speed of 3. At 0 the rider shows Saddle,
        // whatever "PigMountIndex" says.
        var riding = new MotionBlend("Direct", (0f, Saddle), (3f, gallop));
        foreach (var mount in Mounts)
            layer.State($"{mount}", riding).On(mount);
        layer.State("Sit", Sit).On(BoatSit);
        layer.State("Fish", Fish).On(Fishing);
        layer.State("Scared", BipedClips.Scared).On(CharacterAction.Scared);
    }

    private static void AddGrips(AnimationLayer layer)
    {
        layer.State("Loose").On([Walking, Swimming, BoatSit, Fishing, CharacterAction.Scared, RemoveHuntTool, .. Mounts]);
        layer.State("OneHanded", OneHanded).On(WalkingSword, WalkingCrossbow, PrepareHuntTool, Hunting);
        layer.State("TwoHanded", TwoHanded).On(WalkingTwoHanded);
    }

    private static void AddActions(AnimationLayer layer, FightingStyle style)
    {
        // Death clears this layer too, so a swing that was cut short is not still going on when
        // the hero is revived.
        var free = layer.State("Free").On(Empty, CharacterAction.Death, QuickDeath);
        // Has no trigger of its own: attacks lead here through AsAttack while "WaitAtEndOfAttack"
        // is set.
        var sustain = layer.State("Sustain", Sustain);
        layer.State("Carry", Carry).On(Holding);

        Work(Chop, UseAxe, UseNewAxe);
        Work(Mine, UsePickaxe, UseNewPickaxe);
        Work(Dig, UseShovel);
        Work(Sweep, UseSickle, UseBroom);
        Work(Pick, UseEmptyHands, PickUp, Collect, PushTree, GrowResource);
        Work(Reel, UseFishingRod, EndFishing);
        layer.State("CastLine", CastLine).On(StartFishing).Then(free);

        Attack(AttacksOf(style), UseSword);
        Attack([Backhand, Slash, Thrust], UseKatana);
        Attack([Chop, Mine], UseAx);
        Attack([Smash, Chop], UseHammer);
        Attack([Shoot], UseBow, UseCrossbow, UseHuntTool);
        Attack([Thrust], UseTrident);

        // Several actions share one state, named after its clip, and the speed comes from
        // "CollectInterval".
        void Work(AnimationClip clip, params CharacterAction[] actions) =>
            layer.State(clip.Name, clip).On(actions).WithSpeed("CollectInterval").Then(free);

        // The first variant is added last and asks for no index, so that it serves for any index that has no clip.
        void Attack(AnimationClip[] variants, params CharacterAction[] actions)
        {
            // With Slash, Backhand, Thrust and Smash the order of adding is Smash (3), Thrust (2),
            // Backhand (1), Slash. An "AttackIndex" of 2 finds Thrust, and 7 matches no condition
            // and falls to Slash.
            foreach (var (index, clip) in variants.Index().Reverse())
            {
                // The first action goes into the name because a clip can serve several weapons:
                // "UseSword Slash" and "UseKatana Slash" are separate states.
                var state = layer.State($"{actions[0]} {clip.Name}", clip).AsAttack(sustain, free);
                foreach (var action in actions)
                {
                    var way = state.FromAny(CharacterStates.TriggerOf(action));
                    if (index > 0)
                        way.When("AttackIndex", index);
                }
            }
        }
    }

    /// <summary>
    /// The place in the array is the "AttackIndex" that selects the clip, and the first entry is
    /// also the fallback, so reordering changes what a given index plays.
    /// </summary>
    private static AnimationClip[] AttacksOf(FightingStyle style) => style switch
    {
        FightingStyle.Smash => [Smash, Slash, Throw, Cast],
        FightingStyle.Thrust => [Thrust, Slash, Throw, Cast],
        FightingStyle.Shoot => [Shoot, Slash, Throw, Cast],
        FightingStyle.Throw => [Throw, Slash, Smash, Cast],
        FightingStyle.Cast => [Cast, Slash, Throw, Smash],
        _ => [Slash, Backhand, Thrust, Smash],
    };

    private static void AddWholeBody(AnimationLayer layer)
    {
        var up = layer.State("Up").On(RiseUpBreak);
        var washedUp = layer.State("Arrival_Pose", WashedUp).On(Arrival);
        // Nothing follows this state, so the body lies in the last pose until another trigger
        // comes.
        var dead = layer.State("Death", BipedClips.Death).On(CharacterAction.Death).WithSpeed("DeathSpeed");
        // At 1.8 times the speed the clip of 0.9 seconds takes half a second.
        var knockedDown = layer.State("QuickDeath", BipedClips.Death).On(QuickDeath).WithSpeed(1.8f);
        layer.State("Rise", Rise).On(RiseUp).Then(up);

        // Getting up from the shore is a different climb from getting up after a fall.
        washedUp.To(layer.State("WakeUp", WakeUp).Then(up), CharacterStates.TriggerOf(RiseUp), fade: 0f);
        layer.State("QuickRise", Rise).On(QuickRiseUp).WithSpeed(3f).Then(up);
        layer.State("Roll", BipedClips.Roll).On(CharacterAction.Roll).Then(up);
        layer.State("Cheer", Cheer).On(Happy).Then(up);
        layer.State("Whirl", Whirl).On(SuperAttack).Then(up);

        // A revived hero is simply told to walk, swim or ride again.
        foreach (var trigger in Mounts.Append(Walking).Append(Swimming).Select(CharacterStates.TriggerOf))
        {
            // These ways start from the two death states alone, so a Walking that arrives during a
            // roll or a cheer does not cut it short.
            dead.To(up, trigger, fade: 0.25f);
            knockedDown.To(up, trigger, fade: 0.25f);
        }
    }
}
