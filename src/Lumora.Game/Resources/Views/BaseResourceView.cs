namespace Lumora.Resources;

/// <summary>A pooled object that flies in an arc from one resource holder to another.</summary>
internal abstract class BaseResourceView<T> : TypedFactoryProduct<T>
{
    public void Initialize(IResourceHolder sender, IResourceHolder receiver)
    {
        this.RemoveStrokesIfLevelAsks();
        StartRoutine(MoveCoroutine(sender, receiver));
    }

    protected virtual IEnumerable<Wait> MoveCoroutine(IResourceHolder sender, IResourceHolder receiver)
    {
        yield return Wait.For(
            PickupMotion.Transfer(Transform, sender.GetPose(ResourceType.Money), receiver.GetPose(ResourceType.Money)));
        Destroy();
    }
}
