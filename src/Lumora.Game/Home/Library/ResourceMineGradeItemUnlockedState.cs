/*
 * Builds its tweens on the sequence from Animation(), which carries this component as id, so
 * KillTweens can stop them; the callback is appended last, after the motion of the offer.
 */
namespace Lumora.Home;

/// <summary>The grade on offer: its price button.</summary>
internal sealed class ResourceMineGradeItemUnlockedState : ResourceMineGradeItemState
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required Image _leftConnectionLine;

    public override Tween? Show(Action? callback) =>
        TowerAnimations.OpenOffer(Animation(), _buttonCanvasGroup).AppendCallback(callback);

    public override Tween? Hide(Action? callback) =>
        TowerAnimations.CloseOffer(Animation(), _buttonCanvasGroup, _leftConnectionLine).AppendCallback(callback);
}
