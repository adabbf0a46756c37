namespace Lumora.Home;

/// <summary>A blueprint that the research lab sells.</summary>
internal sealed class SettlementResearchLabBlueprint : Component
{
    [Serialized] internal string _productId = "";
    [Serialized] internal string _blueprintToUnlock = "";
    [Serialized] internal string _lockMissionId = "";

    public string ProductId => _productId;
    public string BlueprintToUnlock => _blueprintToUnlock;

    /// <summary>The mission during which it is on offer.</summary>
    public string LockMissionId => _lockMissionId;
}
