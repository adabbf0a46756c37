namespace Lumora.Missions;

/// <summary>The drop-off point of a delivery, at its giver. What was brought is saved under the giver's id.</summary>
internal sealed class QuestResourceContainer : FactoryProduct
{
    [Serialized] internal required MultipurposeResourceReceiver _receiver;

    public MultipurposeResourceReceiver Receiver => _receiver;
    public ResourceStorage ResourceStorage => _receiver.ResourceStorage;

    public static QuestResourceContainer Create(QuestMissionTrigger trigger, QuestMissionDescriptor quest)
    {
        var container = QuestResourceContainerFactory.Instance.Create(trigger.Transform);
        container.Initialize(trigger, quest);
        return container;
    }

    public void Initialize(QuestMissionTrigger trigger, QuestMissionDescriptor quest)
    {
        SetActive(false);
        ResourceStorage.EntityId = trigger.EntityId;
        _receiver.ClearResourceSet();
        _receiver.AddResourceSet(ResourceSet.Create(quest.ResourceType, quest.ResourceCount));
        Transform.LocalPosition = Vector3.Zero;
        SetActive(!_receiver.IsFull());
    }

    public void Clear() => ResourceStorage.ClearStorage();

    public void SetActive(bool value) => _receiver.SceneObject.SetActive(value);

    protected override void OnCreate() => _receiver.Full += () => SetActive(false);

    // The giver may turn, and the price has to face the camera all the same.
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;

    protected override void OnDisable() => SetActive(false);
}
