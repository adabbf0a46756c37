namespace Lumora.Resources;

/// <summary>Raises the fisher level to that of one kind of fish, once its purchase point is paid.</summary>
internal sealed class FisherUpgrade : Component
{
    [Serialized] internal FishResourceType _fishResourceType;
    [Serialized] internal required LimitedResourceReceiverBase _resourceReceiver;

    public void UnlockFisherLevel() =>
        GameSaveData.Instance.UnlockFisherLevel(GameSettings.Instance.GetFishLevel(_fishResourceType));

    protected override void OnCreate()
    {
        if (_resourceReceiver.IsFull())
            UnlockFisherLevel();
        else
            _resourceReceiver.Full += OnFull;
    }

    private void OnFull()
    {
        _resourceReceiver.Full -= OnFull;
        UnlockFisherLevel();
    }
}
