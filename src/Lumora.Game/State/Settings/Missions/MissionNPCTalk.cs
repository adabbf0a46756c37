/*
 * Pairs the messages of one chat with the _talkId by which MissionSettings.GetMissionNPCTalk finds
 * them.
 */
namespace Lumora.State;

/// <summary>A scripted chat.</summary>
internal sealed class MissionNPCTalk
{
    [Serialized] internal string _talkId = "";
    [Serialized] internal List<StartVavuvaScreen.Message> _talk = [];

    internal string TalkId => _talkId;
    internal List<StartVavuvaScreen.Message> Talk => _talk;
}
