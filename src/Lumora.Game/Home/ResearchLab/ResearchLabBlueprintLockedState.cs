namespace Lumora.Home;

/// <summary>A blueprint that comes later: its button is shut, and the lines to its neighbours are drawn once it opens.</summary>
internal sealed class ResearchLabBlueprintLockedState : ResearchLabBlueprintItemState
{
    [Serialized] internal required TowerLock _lock;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        _lock.SetShut(active);
    }

    public override Tween? Show(Action? callback) => null;

    public override Tween? Hide(Action? callback) => _lock.Open(Animation()).AppendCallback(callback);

    protected override void OnCreate() => _lock.Measure();
}
