/*
 * Records each passed gate in the save under its id and picks the level to load from that record.
 * A gate enabled after it was passed hides its trigger and hint.
 */
namespace Lumora.AI;

/// <summary>
/// One of the castle's two gates. The first one passed leads into the room; once both are passed, either leads out.
/// </summary>
internal sealed class IntroCastleGate : BaseGate
{
    public const string First_Room_Scene = "Intro_4_2_Castle_Room";
    public const string Second_Room_Scene = "Intro_4_3_Castle_Exit";

    [Serialized] internal required string _id;
    [Serialized] internal SceneObject? _hint;

    public override string SkipPlacement => "";
    public override string SkipTicketPlacement => "";
    public override bool IsExit => false;

    public override string TargetLevel =>
        GameSaveData.Instance.WasAllIntroCastleGatePassed() ? Second_Room_Scene : First_Room_Scene;

    public override float GetTimeToUpdate() => 0f;

    public override void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null)
    {
        // TargetLevel reads the save, so the pass is recorded before the base class takes over:
        // entering the first gate still yields the room, while entering the second completes the
        // set and yields the exit scene.
        GameSaveData.Instance.PassIntroCastleGate(_id);
        BeginEnterToGate(hero, returnPosition);
        base.EnterToGate(hero, returnPosition, entered);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!GameSaveData.Instance.WasIntroCastleGatePassed(_id))
            return;

        HideTrigger();
        _hint?.SetActive(false);
    }
}
