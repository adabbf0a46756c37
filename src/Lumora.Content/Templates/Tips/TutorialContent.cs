using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>What points the player at things: the overlay with its shade and hands, and the hint arrows.</summary>
internal static class TutorialContent
{
    private const float HandSize = 170f;

    private static readonly AnimationClip ArrowHop = new AnimationClip("ArrowHop", 0.9f, loop: true).Bob("Arrow", 0.45f);

    public static void Register()
    {
        Pools.Register(() => new HintArrowFactory { productTemplate = WorldArrow() });
        Pools.Register(() => new WayMarkFactory { productTemplate = WayChevron() });
        Assets.Register(ObjectSilhouette.MaterialPath, () => SeeThrough(0.42f));
        Assets.Register(GhostRenderer.MaterialPath, () => SeeThrough(0.35f));
    }

    public static TutorialController Overlay(Camera camera)
    {
        var shade = HoleShade(out var hole).Hidden().Add(new TutorialShade { _shade = hole });
        (hole.Alpha, hole.Margin, hole.TakesHits) = (0.72f, 36f, true);
        var tapping = TappingHand(out var tap);
        var sliding = Hand(out var slidingImage).Named("Sliding hand");
        var messages = Node("Messages").Fill()
            .With(new TutorialMessageFactory { productTemplate = Scenes.BuildTemplate(Message) });
        var arrows = Node("Arrows").Fill().With(new HintArrowUIFactory { productTemplate = Scenes.BuildTemplate(ScreenArrow) });

        var root = HudRoot("Tutorial", CanvasOrder.Tutorial).Holding(shade.UiRect, messages, arrows, tapping, sliding);
        root.Require<Canvas>().Camera = camera;
        return root.Add(new TutorialController
        {
            _canvas = root.Require<Canvas>(),
            _shade = shade,
            _clickTutorial = tap,
            _slideTutorial = sliding.Add(new SlideTutorial { _handImage = slidingImage }),
        });
    }

    /// <summary>Hidden until it is shown. Without a target its fingertip rests on the middle of its parent.</summary>
    public static UiRect TappingHand(out ClickTutorial hand)
    {
        var rect = Hand(out var image).Named("Tapping hand");
        hand = rect.Add(new ClickTutorial { _image = image, _handNormal = Glyphs.Hand, _handPress = Glyphs.HandPressing });
        return rect;
    }

    private static UiRect Hand(out Image image)
    {
        var rect = Icon(out image, Glyphs.Hand, HandSize).On(Alignment.MiddleCenter).Turned(15f).Hidden();
        rect.Pivot = new Vector2(0.41f, 0.86f);
        return rect;
    }

    private static TutorialMessage Message()
    {
        var rect = Layers(900f, 260f, Text(out var text, "", TextStyle.Bold with { Wraps = true }).Fill())
            .Named("Tutorial message").On(Alignment.MiddleCenter, y: 420f).With(new Image { Color = Color.Clear });
        return rect.Add(new TutorialMessage { _text = text, _closeButton = rect.Add(new Button()) });
    }

    /// <summary>It comes from below, as most of the HUD lies along the top edge; the arrow turns it over for the rest.</summary>
    private static HintArrowUI ScreenArrow() =>
        Layers(0f, 0f, Layers(0f, 0f, Icon(Glyphs.ArrowUp, 140f).Tinted(Theme.Yellow).Hopping(30f, 0.7f))
            .On(Alignment.MiddleCenter, y: -140f)).Named("Hint arrow").Add(new HintArrowUI());

    private static HintArrow WorldArrow()
    {
        var arrow = HintModels.HintArrow.Spawn();
        arrow.Add(new ClipPlayer { Clip = ArrowHop });
        // What it points at, and the arrow itself as it hops over it.
        arrow.Add(new KeptInView { _box = new Bounds(Vector3.Up * HintArrow.HeadHeight / 2f, new Vector3(1f, HintArrow.HeadHeight, 0f)) });
        return arrow.Add(new HintArrow());
    }

    /// <summary>Seen through the rock of a corridor's near wall, so that the row shows the way on through it.</summary>
    private static WayMark WayChevron()
    {
        var mark = HintModels.WayMark.Spawn();
        HeroTemplate.ShowThroughCover(mark, WorldMaterials.WayCovered);
        return mark.Add(new WayMark());
    }

    private static Material SeeThrough(float alpha)
    {
        var material = new Material(Shader.ToonTransparent) { Color = Color.White with { A = alpha } };
        material.Values.Set("_ColorToLerp", Color.Hex(0xD8F3FF));
        material.Values.Set("_LerpValue", 0.6f);
        return material;
    }
}
