namespace Lumora.Missions;

/// <summary>A place where a villager stands while it has a quest to give.</summary>
internal sealed class QuestNPCPoint : Component
{
    [Serialized] internal string _id = "";

    /// <summary>The purchase point that builds the place, if any does.</summary>
    [Serialized] internal LimitedResourceReceiverBase? _receiver;

    public new string Id => _id;
    public bool Active => SceneObject.IsActive && _receiver?.IsFull() is not false;

    /// <summary>Null while it is free.</summary>
    public string? Owner
    {
        get => GameSaveData.Instance.GetQuestPointOwner(_id) is { Length: > 0 } owner ? owner : null;
        set => GameSaveData.Instance.SetQuestPointOwner(_id, value ?? "");
    }
}
