namespace Lumora.Content;

/// <summary>
/// The animators of the story's actors and monsters, which answer to the triggers that its directors fire: a walker's
/// "WalkEmpty" and "Walk", a tentacle's "RiseUp" and "Attack", a head's "Falen", and so on.
/// </summary>
internal static class StoryGraphs
{
    /// <summary>How far below its rest a tentacle waits under the water.</summary>
    public const float Depth = 7f;

    /// <summary>How far forward the tip of a tentacle that holds the princess turns: its grip's holds together.</summary>
    public const float GripCurl = 97f;

    /// <summary>A biped of the story: the octopus, his henchmen and the princess.</summary>
    public static readonly AnimationGraph Actor = CreateActor();

    /// <summary>A biped that struggles from the start: the princess in the monster's grip.</summary>
    public static readonly AnimationGraph Captive = CreateCaptive();

    /// <summary>The parts "Root", "Mid" and "Tip", one inside the other, and a slam towards +z.</summary>
    public static readonly AnimationGraph Tentacle = CreateTentacle();

    /// <summary>The part "Head", which falls towards +z and comes back.</summary>
    public static readonly AnimationGraph Head = CreateHead();

    /// <summary>The part "Hull", which breaks and lists.</summary>
    public static readonly AnimationGraph Ship = CreateShip();

    /// <summary>The crystal portal's leaves "DoorL" and "DoorR", which shudder and sink on "Open", and are sunk on "FastOpen".</summary>
    public static readonly AnimationGraph CrystalPortal = CreateCrystalPortal();

    private static AnimationGraph CreateCrystalPortal()
    {
        const float Sunk = -4.5f;
        var graph = new AnimationGraph("Crystal portal");
        var closed = new AnimationClip("Closed", 1f, loop: true)
            .MoveY("DoorL", (0f, 0f), (1f, 0f)).MoveY("DoorR", (0f, 0f), (1f, 0f));
        var opening = new AnimationClip("Open", 6f)
            .MoveX("DoorL", (0f, 0f), (0.1f, 0.04f), (0.2f, -0.04f), (0.3f, 0f))
            .MoveX("DoorR", (0f, 0f), (0.1f, -0.04f), (0.2f, 0.04f), (0.3f, 0f))
            .MoveY("DoorL", (0f, 0f), (0.3f, 0f), (1f, Sunk, Ease.InOutSine))
            .MoveY("DoorR", (0f, 0f), (0.35f, 0f), (1f, Sunk, Ease.InOutSine));
        var opened = new AnimationClip("Opened", 1f, loop: true)
            .MoveY("DoorL", (0f, Sunk), (1f, Sunk)).MoveY("DoorR", (0f, Sunk), (1f, Sunk));
        graph.State("Closed", closed);
        var stands = graph.State("Opened", opened).EnteredBy(Lumora.AI.CrystalPortal.FastOpen);
        graph.State("Open", opening).EnteredBy(Lumora.AI.CrystalPortal.Open).Then(stands);
        return graph;
    }

    private static AnimationGraph CreateActor()
    {
        var graph = new AnimationGraph("Story actor");
        var idle = graph.State("Idle", BipedClips.Idle).EnteredBy("Idle");
        graph.State("Walk", BipedClips.Run).EnteredBy("WalkEmpty", "Walk");
        graph.State("Hero", BipedClips.Cheer).EnteredBy("Hero").Then(idle);
        graph.State("Resist", Struggle).EnteredBy("Resist");
        return graph;
    }

    private static AnimationGraph CreateCaptive()
    {
        var graph = new AnimationGraph("Captive");
        graph.State("Resist", Struggle);
        return graph;
    }

    private static AnimationClip Struggle => new AnimationClip("Resist", 0.9f, loop: true)
        .Swing("ArmL", x: -50f, z: 25f).Swing("ArmR", x: -50f, z: -25f, offset: 0.5f)
        .Swing("Torso", z: 10f).Bob("Body", 0.05f, cycles: 2);

    private static AnimationGraph CreateTentacle()
    {
        var graph = new AnimationGraph("Tentacle");
        var hidden = new AnimationClip("UnderWater", 1f, loop: true).MoveY("Root", (0f, -Depth), (1f, -Depth));
        var sway = new AnimationClip("Sway", 2.6f, loop: true)
            .Swing("Root", x: 6f, z: 4f).Swing("Mid", x: 12f, offset: 0.2f).Swing("Tip", x: 18f, z: 8f, offset: 0.4f);
        var rise = new AnimationClip("RiseUp", 0.9f)
            .MoveY("Root", (0f, -Depth), (1f, 0f, Ease.OutBack)).RotateX("Mid", (0f, -30f), (1f, 0f)).RotateX("Tip", (0f, -50f), (1f, 0f));
        var slam = new AnimationClip("Attack", 0.55f)
            .RotateX("Root", (0f, 0f), (0.45f, -18f), (1f, 78f, Ease.InCubic))
            .RotateX("Mid", (0f, 0f), (0.45f, -25f), (1f, 8f)).RotateX("Tip", (0f, 0f), (0.45f, -30f), (1f, 6f));
        var lying = new AnimationClip("Lying", 1.4f, loop: true)
            .Hold("Root", x: 78f).Hold("Mid", x: 8f).Swing("Tip", x: 10f).Squash("Mid", 0.03f);
        var back = new AnimationClip("AttackBack", 1.2f)
            .RotateX("Root", (0f, 78f), (0.5f, 0f)).MoveY("Root", (0.4f, 0f), (1f, -Depth, Ease.InCubic));
        // It strikes from where it stands, risen already: one that first went back under the water lost the blow to a dip,
        // and it lands as what it strikes breaks.
        var riseAndSlam = new AnimationClip("RiseUp_Attack", 0.9f)
            .RotateX("Root", (0f, 0f), (0.3f, -20f), (0.48f, -25f), (0.72f, 80f, Ease.InCubic), (1f, 80f))
            .RotateX("Tip", (0f, 0f), (0.3f, -40f), (0.48f, -30f), (0.72f, 10f), (1f, 10f));
        var grab = new AnimationClip("PrincessGrab", 2.4f, loop: true)
            .Hold("Root", x: -8f).Swing("Root", z: 5f).Hold("Mid", x: 35f).Hold("Tip", x: 70f).Swing("Tip", y: 8f, offset: 0.3f);
        var release = new AnimationClip("PrincessRelease", 1.6f)
            .RotateX("Mid", (0f, 35f), (1f, 55f)).RotateX("Tip", (0f, 70f), (0.5f, 20f), (1f, 0f))
            .MoveY("Root", (0.5f, 0f), (1f, -Depth, Ease.InCubic));

        graph.State("UnderWater", hidden).EnteredBy("UnderWater");
        var swaying = graph.State("Sway", sway);
        graph.State("RiseUp", rise).EnteredBy("RiseUp").Then(swaying);
        var lies = graph.State("Lying", lying);
        graph.State("Attack", slam).EnteredBy("Attack").Then(lies);
        graph.State("RiseUp_Attack", riseAndSlam).EnteredBy("RiseUp_Attack").Then(lies);
        graph.State("AttackBack", back).EnteredBy("AttackBack").Then(graph.State("Gone", hidden));
        graph.State("PrincessGrab", grab).EnteredBy("PrincessGrab");
        graph.State("PrincessRelease", release).EnteredBy("PrincessRelease").Then(graph.State("Sunk", hidden));
        return graph;
    }

    private static AnimationGraph CreateHead()
    {
        var graph = new AnimationGraph("Kraken head");
        var bob = new AnimationClip("Normal", 3.2f, loop: true).Bob("Head", 0.35f).Swing("Head", x: 3f, z: 4f);
        graph.State("Normal", bob).EnteredBy("Normal", "HeadBack");
        var fall = new AnimationClip("Falen", 0.8f)
            .MoveZ("Head", (0f, 0f), (1f, 5.5f, Ease.OutBounce)).MoveY("Head", (0f, 0f), (1f, -1.6f, Ease.OutBounce))
            .RotateX("Head", (0f, 0f), (1f, 22f, Ease.OutBounce));
        var dazed = new AnimationClip("Dazed", 1.6f, loop: true).Hold("Head", x: 22f).Swing("Head", z: 6f)
            .Move("Head", _ => new Vector3(0f, -1.6f, 5.5f));
        var down = graph.State("Dazed", dazed);
        graph.State("Falen", fall).EnteredBy("Falen").Then(down);
        var death = new AnimationClip("Death", 1.2f)
            .RotateZ("Head", (0f, 0f), (1f, 28f, Ease.OutCubic)).MoveY("Head", (0f, 0f), (1f, -1f)).Squash("Head", 0.08f);
        graph.State("Death", death).EnteredBy("Death");
        return graph;
    }

    private static AnimationGraph CreateShip()
    {
        var graph = new AnimationGraph("Ship");
        graph.State("Afloat", new AnimationClip("Afloat", 4f, loop: true).Swing("Hull", x: 1.2f, z: 2f));
        graph.State("Crush", new AnimationClip("Crush", 1.6f)
            .RotateZ("Hull", (0f, 0f), (0.2f, -9f, Ease.OutCubic), (1f, 14f)).MoveY("Hull", (0.2f, 0f), (1f, -2.4f)))
            .EnteredBy("Crush");
        return graph;
    }
}
