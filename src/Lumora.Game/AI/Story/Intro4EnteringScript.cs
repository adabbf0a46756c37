namespace Lumora.AI;

/// <summary>Before the castle: a look at its gates. One who comes back out of the first gate is told to try the other.</summary>
internal sealed class Intro4EnteringScript : BaseIntroScript
{
    [Serialized] internal required Transform _target;
    [Serialized] internal string? _cardAfterGate;

    protected override void OnCreate()
    {
        var save = GameSaveData.Instance;
        if (_cardAfterGate is not null && save.WasAnyIntroCastleGatePassed() && !save.WasAllIntroCastleGatePassed())
            _taskCardIntroData._descriptionKey = _cardAfterGate;
        base.OnCreate();
    }

    protected override IEnumerable<Wait> ScriptRoutine() => OpeningLookRoutine(_target, 1f);
}
