/*
 * Brings the icon in by fading and scaling it together, then runs the callback.
 */
namespace Lumora.Home;

/// <summary>A blueprint already researched: its picture, lit.</summary>
internal sealed class ResearchLabBlueprintPurchasedState : ResearchLabBlueprintItemState
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required Image _blueprintIcon;

    public override Tween? Show(Action? callback)
    {
        // Hidden at the call itself, before the tween plays, so the icon doesn't flash at full
        // size when the state is turned on.
        var icon = _blueprintIcon.Transform;
        (_blueprintIcon.Alpha, icon.LocalScale) = (0f, Vector3.Zero);
        return Animation()
            .Append(_blueprintIcon.TweenAlpha(1f, 0.3f))
            .Join(TowerAnimations.Pop(icon, 0.3f, 0.15f, 1f))
            .AppendCallback(callback);
    }

    public override Tween? Hide(Action? callback) => null;
}
