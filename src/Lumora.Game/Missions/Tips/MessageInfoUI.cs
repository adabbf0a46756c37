/*
 * Fills a bubble, sets it beside its anchor and pops it in, then pops it out after the given time.
 * The tweens carry this component as their id, which is how a new Show, a Hide or destruction
 * reaches those still running.
 */
namespace Lumora.Missions;

/// <summary>A tip bubble inside a screen, which goes away by itself.</summary>
internal sealed class MessageInfoUI : Component
{
    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Image _icon;

    private Vector3 _offset;

    public UiRect? Anchor { get; private set; }
    public bool IsVisible { get; private set; }

    private CanvasGroup Group => field ??= Require<CanvasGroup>();

    public void Initialize(UiRect anchor, Vector3 offset, MessageInfoData data)
    {
        (Anchor, _offset) = (anchor, offset);
        data.Fill(_text, _icon, fallBackToKeys: true);
        Show(1f);
    }

    public void Show(float showDuration)
    {
        Tween.KillAll(this);
        // The place is taken once per Show; with the anchor gone, the bubble stays where it was.
        if (Anchor.Exists())
            Transform.Position = Anchor.Position + _offset;
        Group.Collapse();
        Hide();
        // Must follow Hide, which clears the flag through PopOut.
        IsVisible = true;
        Group.PopIn().AppendInterval(showDuration).OnComplete(() => PopOut(null)).WithId(this);
    }

    public void Hide(Action? callback = null)
    {
        Tween.KillAll(this, complete: true);
        PopOut(callback);
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void PopOut(Action? callback)
    {
        // Turns false as the bubble starts to leave, before the callback runs.
        IsVisible = false;
        Group.PopOut().OnComplete(callback).WithId(this);
    }
}
