namespace Lumora.AI;

/// <summary>
/// The first scene: the hero gets his wood, and the octopus and his escort make for the cave with the princess. The game
/// opens on them, held until the player's first tap, so that a newcomer sees whom he follows and why before he is given the
/// stick. The look at the cave's mouth
/// goes at once, for it shows them going in: one that waited for the player's first stop found them gone, and the card's
/// "follow" had nothing to follow.
/// </summary>
internal sealed class Intro1Script : BaseIntroScript
{
    public const int Wood = 20;

    [Serialized] internal required Transform _target;
    [Serialized] internal required IntroNPCOctopulusWithEscort _octopulusWithEscort;

    protected override bool OpensOnAMoment => true;

    protected override IEnumerable<Wait> ScriptRoutine()
    {
        GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, Wood, "intro_1");
        _octopulusWithEscort.Go();
        return FocusTargetRoutine(_target, 3f);
    }
}
