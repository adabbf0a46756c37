namespace Lumora.Missions;

/// <summary>Tells where diamonds come from, but only when asked.</summary>
internal sealed class MessageInfoHandlerDiamond : MessageInfoHandler
{
    public override MessageInfoData MessageInfoData() => new() { DescriptionKey = "diamond_collect_tip_key" };

    protected override void OnBeginInteraction(ResourceCollector collector) { }
}
