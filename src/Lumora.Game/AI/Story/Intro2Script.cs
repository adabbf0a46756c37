/*
 * Ties the octopus's leaving to a trigger hooked up on creation, so it waits on the trigger and
 * not on the start of play.
 */
namespace Lumora.AI;

/// <summary>The cave: when the hero comes near, the octopus leads the princess away.</summary>
internal sealed class Intro2Script : BaseIntroScript
{
    [Serialized] internal required Transform _target;
    [Serialized] internal required PlayerActionTrigger _actionTrigger;
    [Serialized] internal required IntroNPCOctopulusWithPrincess _octopulusWithPrincess;

    protected override void OnCreate()
    {
        base.OnCreate();
        _actionTrigger.Triggered += _ =>
        {
            _octopulusWithPrincess.Go();
            // While another look holds the camera this one is dropped, though the pair still
            // leave.
            StartRoutine(FocusTargetRoutine(_target, 3f));
        };
    }

    protected override IEnumerable<Wait> ScriptRoutine()
    {
        yield return Wait.Frame;
    }
}
