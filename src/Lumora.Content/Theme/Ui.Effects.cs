/*
 * Builds the effects that draw attention to rewards and buttons: shines, rays, bursts, confetti,
 * frames and the currency reward panel. The builders assemble pieces, then wire them into a
 * controller handed back through an out parameter, so the caller decides when it plays; Sparkles
 * returns its emitter instead. Effects made of particles pass through ParticleSpace, which sets
 * their scale, and OverUi, which sets their layer and sorting. Sprites drawn here are made on
 * first use and then kept.
 */
namespace Lumora.Content;

// What draws the eye to a reward or a button.
internal static partial class Ui
{
    /// <summary>Canvas units to a unit of the particle recipes.</summary>
    private const float ParticleScale = 100f;

    /// <summary>
    /// Two slanted bands, 46 and 18 wide, each leaning 44 to the left over the height of 128. They
    /// are white so that the image's own colour decides the tint.
    /// </summary>
    private static Sprite FlareStripes => field ??= ThemeAtlas.Add(nameof(FlareStripes), 128, 128, canvas =>
        canvas.Draw("M46 0 H92 L48 128 H2 Z M106 0 H124 L80 128 H62 Z", Color.White));

    /// <summary>
    /// The stroke is 9 wide and runs 6 from the edge, so its outer side stays 1.5 inside the 128
    /// square and is not cut off.
    /// </summary>
    private static Sprite AscensionCorners => field ??= ThemeAtlas.Add(nameof(AscensionCorners), 128, 128, canvas =>
        canvas.Draw("M6 34 V6 H34 M94 6 H122 V34 M122 94 V122 H94 M34 122 H6 V94", Color.White, 9f));

    private static Sprite AscensionArrow => field ??= ThemeAtlas.Add(nameof(AscensionArrow), 128, 128, canvas =>
        canvas.Draw("M64 14 L120 108 H8 Z", Color.White));

    /// <summary>Has a shine sweep over the piece now and then: by itself, or between <c>PlayFx</c> and <c>StopFx</c>.</summary>
    public static UiRect Flaring(this UiRect target, out UIFlareFx flare, bool autoplay = true)
    {
        // Alpha starts at zero, so no stripe shows before the effect runs, and hits pass through
        // to the piece beneath.
        var shine = Node("Flare")
            .With(new Image { Sprite = FlareStripes, Color = Color.White with { A = 0f }, TakesHits = false });
        // The mask clips the stripes to the window, so they vanish at its edges instead of
        // sweeping across the neighbours.
        target.Holding(Node("FlareWindow", shine).Fill(14f).With(new RectMask()));
        (shine.AnchorMin, shine.AnchorMax) = (target.Pivot with { Y = 0f }, target.Pivot with { Y = 1f });
        // With both anchors at the pivot's x and at heights 0 and 1, the width is a fixed 130
        // while the height follows the window. The pivot is read once, so set it on the target
        // before calling.
        shine.SizeDelta = new Vector2(130f, 0f);
        flare = shine.Add(new UIFlareFx { _targetTransform = target, _flareTransform = shine, _autoplayEnabled = autoplay });
        return target;
    }

    /// <summary>Turning rays and a glow, to go in <c>Layers</c> before the reward.</summary>
    public static UiRect ShiningRays(out ShiningRaysController controller, float size = 700f, Color? color = null)
    {
        var light = color ?? Theme.Yellow;
        // Order matters: the rays lie lowest, then the tinted glow, then the small one. At size
        // 700 the glows are 595 and 350 across.
        var rect = Layers(size, size,
            Rays(out var rays, size, light),
            Icon(out var back, ThemeSprites.Glow, size * 0.85f).Tinted(light with { A = 0.7f }),
            Icon(out var front, ThemeSprites.Glow, size * 0.5f));
        controller = rect.Add(new ShiningRaysController { _raysImage = rays, _backgroundSpot = back, _foregroundSpot = front });
        return rect;
    }

    /// <summary>A point from which a puff of cloud bursts.</summary>
    public static UiRect Poof(out UIPoofFx poof)
    {
        var rect = Node("Poof").Sized(0f, 0f);
        // The shape is in recipe units: 0.3 comes to 30 canvas units.
        var puffs = Particles.Sparks(0, Particles.Dot, 1.1f, Theme.White, Theme.Cream)
            .But(e => e.Shape = EmitterShape.Sphere(0.3f));
        poof = rect.Add(new UIPoofFx { _particleSystem = OverUi(ParticleSpace(rect), puffs) });
        return rect;
    }

    /// <summary>A point from which the icons of resources are thrown.</summary>
    public static UiRect ResourcePoof(out UIResourcePoofFx poof)
    {
        // The pattern for the thrown icons stays hidden itself; the effect is handed its scene
        // object.
        var template = Icon(out _).With(new PhysicsBody2D { GravityScale = 2.5f }).Hidden();
        poof = new UIResourcePoofFx { _particleTemplate = template.SceneObject };
        return Layers(0f, 0f, template).Named("ResourcePoof").With(poof);
    }

    /// <summary>A point on either side of which a cannon waits for <c>Show</c>.</summary>
    public static UiRect ConfettiCannons(out Confetti confetti)
    {
        // Shared by the root and both cannons, so that their durations agree.
        const float Seconds = 0.9f;
        var rect = Node("Confetti").Sized(0f, 0f);
        // The root must exist before the cannons, which are added as its children and so inherit
        // its scale: an offset of 5 across and 3 down becomes 500 and 300 canvas units.
        var root = OverUi(ParticleSpace(rect), new ParticleEmitter { Duration = Seconds });
        confetti = rect.Add(new Confetti
        {
            _rootParticle = root,
            _leftParticle = Cannon(-1f),
            _rightParticle = Cannon(1f),
            _leftEndAngle = -8f,
            _rightEndAngle = 8f,
            _endVelocity = 26,
        });
        return rect;

        ParticleEmitter Cannon(float side) => OverUi(
            root.SceneObject.AddChild("Cannon", new Vector3(5f * side, -3f, 0f)),
            Particles.Debris(0, Particles.Paper, 0.42f, Theme.Red, Theme.Yellow, Theme.Blue, Theme.Green, Theme.Purple).But(e =>
            {
                // The side, -1 or 1, mirrors the tilt as it does the position, giving -55 and 55
                // degrees.
                e.Shape = EmitterShape.Cone(16f, 0.3f) with { Rotation = new Vector3(0f, 0f, 55f * side) };
                (e.Duration, e.Rate, e.Speed, e.Drag, e.Gravity, e.Lifetime) = (Seconds, 70f, 18f, 2.4f, 9f, (1.6f, 2.4f));
                e.Material = new Material(Shader.UI);
            }));
    }

    /// <summary>A frame with an arrow, to lie over an item's card while it ascends.</summary>
    public static UiRect AscensionFrame(out ItemAscensionVfxBrush brush, float size = 260f)
    {
        var rect = Layers(size, size,
            Icon(out var border, ThemeSprites.Ring, size * 0.85f),
            Icon(out var corners, AscensionCorners, size),
            Icon(out var triangle, AscensionArrow, size * 0.4f).Hopping());
        brush = rect.Add(new ItemAscensionVfxBrush { _border = border, _corners = corners, _triangle = triangle });
        return rect;
    }

    /// <summary>An amount won, and under it the button that multiplies it for an ad.</summary>
    public static UiRect CurrencyReward(out CurrencyRewardControl control, CurrencyDefinition? currency = null)
    {
        var holder = Row(
            Label("currency_reward_key", TextStyle.Bold).Out(out TextLabel caption),
            Icon(out var icon, size: 110f),
            Text(out var amount, "0", TextStyle.Title));
        // The outline is the same kind of icon in ink at 92 behind one of 80, which leaves a rim
        // of about 6 on each side.
        var button = AdButton(out var ad,
            Text(out var multiplier, "X3", TextStyle.Bold with { Color = Theme.Yellow }),
            Layers(84f, 84f, Icon(out var outline, size: 92f).Tinted(Theme.Ink), Icon(out var smallIcon, size: 80f)),
            Text(out var multiplied, "0", TextStyle.Bold));
        var rect = Column(holder, button.Wide(560f)).Grouped(out var group);
        control = rect.Add(new CurrencyRewardControl
        {
            _rootGroup = group,
            _rewardHolder = holder,
            _rewardIcon1 = icon,
            _rewardIcon2 = smallIcon,
            _rewardIcon2Outline = outline,
            _rewardText = caption,
            _rewardValueText = amount,
            _multiplierText = multiplier,
            _multipliedRewardText = multiplied,
            _button = ad,
            _currencyDefinition = currency,
        });
        return rect;
    }

    /// <summary>Stars that stream out of the middle of the piece while it plays, for a reveal.</summary>
    public static ParticleEmitter Sparkles(UiRect parent) => OverUi(ParticleSpace(parent),
        Particles.Sparks(0, Particles.Star, 0.5f, Theme.Yellow, Theme.White, Theme.Cream).But(e =>
        {
            (e.Duration, e.Loop, e.Rate, e.Lifetime) = (1f, true, 30f, (0.8f, 1.4f));
            e.Shape = EmitterShape.Sphere(1.2f);
        }));

    /// <summary>
    /// Gives the particles a child object of their own, so the scale of 100 leaves the parent and
    /// its other children alone.
    /// </summary>
    private static SceneObject ParticleSpace(UiRect parent) =>
        new("Particles", parent, new Transform { LocalScale = new Vector3(ParticleScale) });

    /// <summary>
    /// Overwrites these three settings of the recipe. Sorting one below Effects keeps the particles
    /// under TransitShade, which sorts at Effects itself. The layer is set on the owner alone, so a
    /// child emitter, such as a cannon, needs its own call.
    /// </summary>
    private static ParticleEmitter OverUi(SceneObject owner, ParticleEmitter emitter)
    {
        owner.Layer = ObjectLayer.UI;
        (emitter.LocalSpace, emitter.Unscaled, emitter.SortingOrder) = (true, true, CanvasOrder.Effects - 1);
        return owner.Add(emitter);
    }
}
