namespace Lumora.Missions;

/// <summary>Puts up a speech bubble, which stays until a <see cref="HideMessageMissionAction"/> takes it down.</summary>
internal sealed class ShowMessageMissionAction : IslandAdditionalMissionAction
{
    [Serialized] internal string _message = "";
    [Serialized] internal Transform? _anchor;

    /// <summary>Where an anchor is made when none is set: a template cannot refer to one in the level.</summary>
    [Serialized] internal Vector3 _place;

    public Message? Message { get; private set; }

    public override void Execute()
    {
        if (!_anchor.Exists())
            _anchor = Location.Instance.SceneObject.AddChild("MessageAnchor", _place).Transform;
        Message = Message.Create(_anchor, _message, givesWayToHero: true);
    }
}
