namespace Lumora.AI;

/// <summary>Shows an object after the talk.</summary>
internal sealed class NPCTalkActivatorAction : NPCTalkAction
{
    [Serialized] internal required SceneObject _objectToActivate;

    public override void TalkCompleted() => _objectToActivate.SetActive(true);
}
