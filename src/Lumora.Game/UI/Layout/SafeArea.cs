/*
 * Turns the gap between the screen and its safe area into one inset per side and stretches the
 * rectangle by them. Creation, enabling and start reach Recompute through RecomputeOn, if their
 * flag is set in _layoutTrigger. The canvas is looked up on first need and kept; a failed search
 * is tried again at the next call.
 */
namespace DadidTools;

/// <summary>Pulls its rectangle's edges in from a notch or from rounded corners.</summary>
internal sealed class SafeArea : UiComponent
{
    public const LayoutTrigger DefaultLayoutTrigger = LayoutTrigger.Creation | LayoutTrigger.Enabling | LayoutTrigger.SizeChange;

    private const Platforms RunningPlatform = Platforms.Android;

    [Serialized] internal LayoutTrigger _layoutTrigger = DefaultLayoutTrigger;
    [Serialized] internal bool _ignoreTop;
    [Serialized] internal bool _ignoreRight;
    [Serialized] internal bool _ignoreBottom;
    [Serialized] internal bool _ignoreLeft;

    /// <summary>How far the content may reach into the unsafe border.</summary>
    [Serialized] internal Insets _expandArea;
    [Serialized] internal Platforms _expandPlatforms = Platforms.iOS;

    private Canvas? _canvas;
    private bool _layoutLocked;

    [Flags]
    internal enum Platforms
    {
        iOS = 1,
        Android = 2,
    }

    protected override void OnCreate() => RecomputeOn(LayoutTrigger.Creation);

    protected override void OnEnable() => RecomputeOn(LayoutTrigger.Enabling);

    protected override void OnStart() => RecomputeOn(LayoutTrigger.FirstFrame);

    protected override void OnDisable() => SetLayoutDirty();

    protected override void OnRectChanged() => Recompute();

    private void RecomputeOn(LayoutTrigger trigger)
    {
        if (_layoutTrigger.HasFlag(trigger))
            Recompute();
    }

    private void Recompute()
    {
        if (_layoutLocked || !Enabled || !SceneObject.IsActive)
            return;

        if ((_canvas ??= Canvas.Of(Transform)) is not { ScaleFactor: var scale })
        {
            Log.Error("Cannot find canvas in parent.");
            return;
        }

        var safe = Screen.SafeArea;
        // The expansion counts only where _expandPlatforms includes Android, which its default
        // does not.
        var expand = _expandPlatforms.HasFlag(RunningPlatform) ? _expandArea : default;
        // Stretch changes this very rectangle and may bring OnRectChanged back into Recompute, so
        // the lock stops the recursion.
        _layoutLocked = true;
        // Heights are measured from the bottom: on a screen 2400 high, a safe area ending at 2300
        // leaves 100 at the top.
        UiRect.Stretch(new Insets(
            Inset(_ignoreLeft, safe.X, expand.Left),
            Inset(_ignoreRight, Screen.Width - safe.Max.X, expand.Right),
            Inset(_ignoreTop, Screen.Height - safe.Max.Y, expand.Top),
            Inset(_ignoreBottom, safe.Y, expand.Bottom)));
        _layoutLocked = false;

        // Fractions of a pixel are cut off first: at a scale of 1, a border of 80.6 gives 50 with
        // an expansion of 30, and 0 with one of 100.
        float Inset(bool isIgnored, float pixels, float expansion) =>
            isIgnored || (int)pixels <= 0 ? 0f : MathF.Max(0f, scale * (int)pixels - expansion);
    }
}
