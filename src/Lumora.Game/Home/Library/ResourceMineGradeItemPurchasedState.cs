/*
 * Has no animation to wait for, so showing it calls the callback at once and returns null.
 */
namespace Lumora.Home;

/// <summary>A grade already bought.</summary>
internal sealed class ResourceMineGradeItemPurchasedState : ResourceMineGradeItemState
{
    public override Tween? Show(Action? callback)
    {
        callback?.Invoke();
        return null;
    }

    public override Tween? Hide(Action? callback) => null;
}
