namespace Lumora.Hero;

/// <summary>A health bar that floats over its owner.</summary>
internal sealed class HealthBar : BaseHealthBar
{
    private const float FarAside = 20000f;

    /// <summary>Of the whole fade back in, per second: a hero who stops beside a sign should not see his bar flicker.</summary>
    private const float FadeRate = 4f;

    /// <summary>The signs of the world that lie on the screen this frame, gathered anew by each bar that gives way.</summary>
    private static readonly List<Rect> Signs = [];

    [Serialized] internal Vector3 _offset;

    /// <summary>
    /// Set on the hero's bar, which fades where it lies over a sign of a place that is read whole, such as a pile's count or a
    /// price: standing at the sawmill's pad, his bar hid how much wood was left inside. The sign says what the place holds,
    /// which he came to read; his health shows again as he steps off. Where he fights only a full bar gives way: his health
    /// is then what he must read, and a fight's lock sign over a gate had faded the bar of a hero dying under it. Elsewhere a
    /// hurt hero's bar gives way as a full one does, unless a foe is after him: after the island's first slimes it sat on
    /// the sawmill's count for good. It gives way as well over a cave's plate still to be stepped on, as he walks up to it,
    /// unless a foe is after him or he is down: from the camera's side his bar lay over the plate each time he came to it.
    /// It gives way to the HUD on the same terms, and over a workshop's or a stall's pad as over a sign: walking up to the
    /// sawmill's pad, his bar hid the ring he steered for, and he overshot it.
    /// </summary>
    [Serialized] internal CanvasGroup? _givesWayToSigns;

    /// <summary>Whether it lies over a sign of a place, and so gives way to it.</summary>
    public bool IsGivingWay { get; private set; }

    public override void Initialize(Transform target, string? ownerName)
    {
        base.Initialize(target, ownerName);

        // Over its owner at once, not only from the frame's end: a number that the blow which shows the bar raises in the
        // same instant looks for where the bar stands, to rise clear of it.
        MoveOutOfSight();
        Follow();
        Transform.SiblingIndex = 0;
    }

    // Late as well, because agents move after the frame's other hooks.
    protected override void OnLateFrame()
    {
        Follow();
        GiveWay();
    }

    protected override void OnEnable()
    {
        IsGivingWay = false;
        _givesWayToSigns?.Alpha = 1f;
    }

    /// <summary>Whether the hero is in a fight, where his health is what he must read.</summary>
    internal static bool IsHealthToRead =>
        Location.NullableInstance is { IsFight: true } || AutomaticScreens.IsFightAtHand;

    private void GiveWay()
    {
        if (_givesWayToSigns is not { } fade)
            return;

        var reach = HudArea.Reach((UiRect)Transform);
        Signs.Clear();
        if (Value >= 1f || !IsHealthToRead)
        {
            HudClearance.CollectWholeSigns(Signs, Transform);
            KeptInView.CollectGround(Signs);
        }

        if (Value >= 1f || !AutomaticScreens.IsFightAtHand)
            DungeonButton.CollectUnpressed(Signs);
        // Under the HUD too, as every label of the world goes, but where his health is what he must read: the far view of a
        // task's look left it beside the hero's experience bar, where it read as a broken piece of that.
        IsGivingWay = reach.OverlapsAny(Signs) || (Value >= 1f || !IsHealthToRead) && HudArea.Covers(reach);
        // At once, as a label gives way to the HUD: the bar moves with him, and a fade would leave the sign covered as he arrives.
        // Whole, since its rim, trail and fill are each faded over the sign: at a fifth each they covered half of it, and the
        // wood still owed for the museum's gardens read as a smudge beside its count.
        fade.Alpha = IsGivingWay ? 0f : MathX.MoveTowards(fade.Alpha, 1f, Time.UnscaledDelta * FadeRate);
    }

    private void Follow()
    {
        if (!Target.Exists() || !Target.SceneObject.IsActive)
            return;

        if (FogOfWar.NullableInstance?.MayCover(Target.Position) == true)
            MoveOutOfSight();
        else
            Transform.PlaceWorldToRectPoint(Target.Position + _offset);
    }

    private void MoveOutOfSight() => Transform.LocalPosition = Vector3.Right * FarAside;
}
