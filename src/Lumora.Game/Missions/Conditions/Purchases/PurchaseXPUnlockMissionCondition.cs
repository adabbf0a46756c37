namespace Lumora.Missions;

/// <summary>The purchase that lets the island's level rise again: experience is held back until it is made.</summary>
internal sealed class PurchaseXPUnlockMissionCondition : PurchaseMissionCondition
{
    public const string TemplateMask = "Unlock_Level_Progress";

    [Serialized] internal string _productId = "";

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Save.LockXPProduct = _productId;
    }

    protected override void OnResourceReceiverFull()
    {
        base.OnResourceReceiverFull();
        Save.LockXPProduct = null;
    }
}
