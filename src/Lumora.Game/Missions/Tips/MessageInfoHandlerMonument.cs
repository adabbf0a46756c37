namespace Lumora.Missions;

/// <summary>Tells what a built monument does for the player.</summary>
internal sealed class MessageInfoHandlerMonument : MessageInfoHandler
{
    [Serialized] internal MonumentType _monumentType = MonumentType.None;

    // TODO(LimitedResourceReceiver): the field _limitedResourceReceiver, the monument's purchase point.
    public override MessageInfoData MessageInfoData()
    {
        var boost = GameSettings.Instance.GetProductBoost(_monumentType);
        return new MessageInfoData
        {
            NameKey = boost?.NameKey,
            DescriptionKey = boost?.DescriptionKey,
            Formatter = boost is null ? null : Missions.MessageInfoData.Inserting(boost.Boost),
            Icon = GameSettings.Instance.GetProductBoostMonumentVisual(_monumentType)?.SmallIcon,
        };
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        // TODO(LimitedResourceReceiver): only when the purchase point is set and full.
        ShowMessage(MessageInfoType.Base);
    }
}
