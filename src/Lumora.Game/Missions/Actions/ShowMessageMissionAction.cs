namespace Lumora.Missions;

/// <summary>Puts up a speech bubble, which stays until a <see cref="HideMessageMissionAction"/> takes it down.</summary>
internal sealed class ShowMessageMissionAction : IslandAdditionalMissionAction
{
    [Serialized] internal string _message = "";
    [Serialized] internal Transform? _anchor;

    public Message? Message { get; private set; }

    public override void Execute() => Message = Message.Create(_anchor, _message);
}
