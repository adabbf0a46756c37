/*
 * Animates the offer in both directions: the button group opens before the icon appears, and
 * closes, with the left connection line, before the icon goes.
 */
namespace Lumora.Home;

/// <summary>The blueprint on offer: its price button and its picture.</summary>
internal sealed class ResearchLabBlueprintUnlockedState : ResearchLabBlueprintItemState
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required Image _blueprintIcon;
    [Serialized] internal required Image _leftConnectionLine;

    public override Tween? Show(Action? callback)
    {
        // Set when Show is called, so the icon is already invisible while the button opens ahead
        // of it.
        var icon = _blueprintIcon.Transform;
        (_blueprintIcon.Alpha, icon.LocalScale) = (0f, Vector3.Zero);
        return TowerAnimations.OpenOffer(Animation(), _buttonCanvasGroup)
            .Append(_blueprintIcon.TweenAlpha(1f, 0.3f))
            .Join(TowerAnimations.Pop(icon, 0.2f, 0.1f, 1f))
            .AppendCallback(callback);
    }

    /// <summary>
    /// The icon's fade and scaling run side by side, and the callback waits for both.
    /// </summary>
    public override Tween? Hide(Action? callback) => TowerAnimations.CloseOffer(Animation(), _buttonCanvasGroup, _leftConnectionLine)
        .Append(_blueprintIcon.TweenAlpha(0f, 0.3f))
        .Join(TowerAnimations.Pop(_blueprintIcon.Transform, 0.15f, 0.3f, 0f))
        .AppendCallback(callback);
}
