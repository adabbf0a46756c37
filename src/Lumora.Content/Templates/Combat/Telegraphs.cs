/*
 * Builds ground warnings from flat sprites and hands back the transforms or components that will
 * drive them. Decal lays a picture flat, and Indicator and LandingMark stack several of them into
 * round marks. Line pairs a faint strip with an empty fill, which AimLine, AttackLine and Fan each
 * wrap in a component of their own, as Circle does with Indicator. The methods only build:
 * growing, filling and showing the marks is left to whoever receives them.
 */
namespace Lumora.Content;

/// <summary>The marks on the ground that warn of a strike.</summary>
internal static class Telegraphs
{
    /// <summary>
    /// Height above the parent, applied once to each mark; nesting two lifted objects would add it
    /// twice.
    /// </summary>
    private const float Lift = 0.09f;

    private static readonly Sprite Strip = new(Texture.Generate(4, 4, _ => Color.White));

    /// <summary>A ring of radius 1, and the disc that grows to fill it.</summary>
    public static (Transform Ring, Transform Dot) Indicator(SceneObject parent, Color color)
    {
        // This object holds the faint disc, the outline and the dot, so moving or scaling it
        // carries all three.
        var ring = parent.AddChild("Indicator", Vector3.Up * Lift);
        Decal(ring, Particles.Dot, color.SetA(0.25f), new Vector2(2.1f));
        Decal(ring, Particles.Ring, color, new Vector2(2.1f));
        var dot = ring.AddChild("Dot");
        Decal(dot, Particles.Dot, color.SetA(0.5f), new Vector2(2.1f));
        return (ring.Transform, dot.Transform);
    }

    /// <summary>
    /// Where something thrown will come down, of radius 1: a thinner ring than the blast's own, around a dot, drawn under
    /// it while it flies.
    /// </summary>
    public static Transform LandingMark(SceneObject parent, Color color)
    {
        // The mark itself sits at zero height and its child carries the lift, so placing the mark
        // on a ground point keeps the pictures above it.
        var mark = parent.AddChild("LandingMark");
        var ground = mark.AddChild("Ground", Vector3.Up * Lift);
        Decal(ground, Particles.Dot, color.SetA(0.12f), new Vector2(2.1f));
        Decal(ground, Particles.Ring, color.SetA(0.7f), new Vector2(2.1f));
        Decal(ground, Particles.Dot, color.SetA(0.7f), new Vector2(0.3f));
        // Starts hidden, so the thrower has to switch it on.
        mark.SetActive(false);
        return mark.Transform;
    }

    public static EnemyAimCircle Circle(SceneObject parent, AIHealthTrigger reach)
    {
        var root = parent.AddChild("AimCircle", Vector3.Up * Lift);
        var (ring, dot) = Indicator(root, Paint.Red);
        // Indicator has lifted the ring by 0.09 and the root is lifted by as much; without this
        // the ring would hang at 0.18.
        ring.LocalPosition = Vector3.Zero;
        return root.Add(
            new EnemyAimCircle { _explosionIndicator = ring.SceneObject, _explosionIndicatorDot = dot, _attackTrigger = reach });
    }

    public static EnemyAimLine AimLine(SceneObject parent, AIHealthTrigger reach, float width = 0.6f)
    {
        var line = Line(parent, 1f, width);
        return line.SceneObject.Add(new EnemyAimLine { _aimLine = line, _trigger = reach });
    }

    public static EnemyAttackLine AttackLine(SceneObject parent, float length, float width = 1.4f)
    {
        var line = Line(parent, length, width);
        return line.SceneObject.Add(new EnemyAttackLine { _aimLine = line });
    }

    /// <summary>Lines all round, the first straight ahead.</summary>
    public static BaseAimMultyLine Fan(SceneObject parent, int count, float length, float width = 0.6f)
    {
        var root = parent.AddChild("AimLines");
        // The query is lazy and builds objects as it runs, so it must be read just once, as the
        // spread below does. Eight lines stand at 0, 45, 90 and so on to 315 degrees.
        var lines = Enumerable.Range(0, count).Select(i => Line(root, length, width, 360f * i / count));
        return root.Add(new BaseAimMultyLine { _aimLines = [.. lines] });
    }

    /// <summary>A picture that lies on the ground, its top towards +z.</summary>
    public static SpriteRenderer Decal(SceneObject parent, Sprite sprite, Color color, Vector2 size)
    {
        var decal = parent.AddChild("Decal");
        decal.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return decal.Add(new SpriteRenderer { Sprite = sprite, Color = color, Size = size });
    }

    private static BaseAimLine Line(SceneObject parent, float length, float width, float yaw = 0f)
    {
        var root = parent.AddChild("AimLine", Vector3.Up * Lift);
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var back = Decal(root, Strip, Paint.Red.SetA(0.3f), new Vector2(width, length));
        // A sprite is centred on its object, so half the length forward puts its near end at the
        // root: a strip of 3 is centred at 1.5 and runs from 0 to 3.
        back.Transform.LocalPosition = Vector3.Forward * length / 2f;
        // A child of the background, so it lies flat with it; its length starts at zero, which
        // shows no fill.
        var front = back.SceneObject.AddChild("Fill")
            .Add(new SpriteRenderer { Sprite = Strip, Color = Paint.Red.SetA(0.6f), Size = new Vector2(width, 0f) });
        return root.Add(new BaseAimLine { _background = back, _foreground = front, _scale = 1f });
    }
}
