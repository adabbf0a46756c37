/*
 * Registers the views of two gift types and builds the animated gift box with its fill shader. Box
 * assigns the Filling material to the model's "Box" part and puts an Animator with BoxGraph beside
 * the GiftBox component. Triggers named by GiftBox move the graph between states, and events in
 * the opening clips name the GiftBox methods to call back.
 */
namespace Lumora.Content;

/// <summary>The gifts, and the box that they come in.</summary>
internal static class GiftsContent
{
    private const float BoxSide = 2f * GiftBox.halfSize;

    /// <summary>
    /// The fill line runs from _FillStart to _FillEnd: with 0, 2 and a state of 0.5 it lies at 1,
    /// and what is above it turns grey. A state of 1 fills everything, even above _FillEnd.
    /// </summary>
    private static readonly Material Filling = new(Shader.Register(new("GiftBox")
    {
        Fragment = """
            uniform float _FillStart, _FillEnd, _FillState, _LerpValue;
            uniform vec4 _FillColor;
            vec4 fragment()
            {
                bool isFilled = _FillState >= 1.0 || vPosition.y < mix(_FillStart, _FillEnd, _FillState);
                vec3 albedo = isFilled ? vColor.rgb * _FillColor.rgb : vec3(0.4, 0.38, 0.5) + 0.25 * vColor.g;
                return vec4(mix(toon(albedo), vec3(1.0), _LerpValue), 1.0);
            }
            """,
    }));

    private static readonly AnimationGraph BoxGraph = CreateBoxGraph();

    public static void Register()
    {
        Register(GiftType.TempGift1, ToolModels.Sword);
        Register(GiftType.TempGift2, PropModels.Chest);
    }

    public static UI3DGiftView ItemView(Model model)
    {
        Ui.GiftView(out var view, model);
        return view;
    }

    /// <summary>A box in the middle of a 3D view, with room to swell and jump.</summary>
    public static GiftBox Box(SceneObject parent)
    {
        var stand = parent.AddChild("Stand", Vector3.Down * 0.7f);
        // Cancels the BoxSide scale given to the model below, so the box shows at 1.15 whatever
        // halfSize is.
        stand.Transform.LocalScale = new Vector3(1.15f / BoxSide);
        var box = stand.AddChild("GiftBox");
        PropModels.Present.Spawn(box, yaw: 150f).Transform.LocalScale = new Vector3(BoxSide);
        var renderer = box.Part("Box").Require<MeshRenderer>();
        renderer.Material = Filling;
        return box.Add(new GiftBox
        {
            _renderer = renderer,
            _animator = box.Add(new Animator { Graph = BoxGraph, Unscaled = true }),
            _progressionTint = new Color(0.9f, 0.9f, 0.9f),
            _topBound = 1.1f * BoxSide,
        });
    }

    private static void Register(GiftType type, Model model)
    {
        var gift = GiftUtils.GetGiftAssetData(type);
        Assets.Register(gift.GiftItemResourcePath, () => ItemView(model));
        Assets.Register(gift.GiftBoxResourcePath, () => Ui.Fitted(model));
    }

    private static AnimationGraph CreateBoxGraph()
    {
        var graph = new AnimationGraph("GiftBox");
        var still = graph.State("Still");
        var idle = graph.State(
            "Idle", new AnimationClip("Idle", 0.9f, loop: true).Swing("Box", z: 5f).Bob("Lid", 0.05f, cycles: 2));

        // Only from standing still: the swell that ends in "Idle" may outlast the order to open.
        still.To(idle, GiftBox.IdleTrigger);
        graph.State("Open", Opening("Open")).EnteredBy(GiftBox.OpenTrigger);
        // The same opening with a hop: up 0.12 at 0.42 s and down again at 0.6 s, just as
        // DoOpenVfx is due.
        graph.State("Jump", Opening("Jump").MoveY("Box", (0f, 0f), (0.25f, 0f), (0.42f, 0.12f), (0.6f, 0f)))
            .EnteredBy(GiftBox.OpenResultTrigger);
        return graph;
    }

    /// <summary>
    /// Over one second the box squashes, stretches, swells and shrinks to a tenth, while the lid
    /// lifts from 0.55 s. The effect comes at 0.6 s, early in that lift, and the callback at 0.93
    /// s, just before the shrinking ends at 0.95 s.
    /// </summary>
    private static AnimationClip Opening(string name) => new AnimationClip(name, 1f)
        .Scale("Box", (0f, 1f), (0.25f, 0.95f, 0.65f, 0.95f), (0.42f, 0.75f, 0.9f, 0.75f), (0.6f, 0.85f), (0.8f, 0.85f),
            (0.95f, 0.1f))
        .MoveY("Lid", (0f, 0f), (0.55f, 0f), (0.8f, 0.35f, Ease.OutCubic))
        .RotateZ("Lid", (0f, 0f), (0.55f, 0f), (0.8f, 25f))
        .Event(0.6f, nameof(GiftBox.DoOpenVfx))
        .Event(0.93f, nameof(GiftBox.DoOpenCallback));
}
