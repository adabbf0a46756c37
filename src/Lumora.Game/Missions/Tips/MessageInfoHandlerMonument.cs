/*
 * Builds a monument's tip from its product boost and shows it on entry only once the monument's
 * receiver is full.
 */
namespace Lumora.Missions;

/// <summary>Tells what a built monument does for the player.</summary>
internal sealed class MessageInfoHandlerMonument : MessageInfoHandler
{
    [Serialized] internal MonumentType _monumentType = MonumentType.None;
    [Serialized] internal LimitedResourceReceiver? _limitedResourceReceiver;

    public override MessageInfoData MessageInfoData()
    {
        var boost = GameSettings.Instance.GetProductBoost(_monumentType);
        // Without a boost, both keys and the formatter stay null; with one, its value replaces
        // "{0}" in title and body alike.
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
        // A missing receiver yields null, not true, so no tip shows.
        if (_limitedResourceReceiver?.IsFull() == true)
            ShowMessage(MessageInfoType.Base);
    }
}
