namespace Lumora.AI;

/// <summary>Once the bodies of a wreck drift, and after a while to take that in, the story moves on to another level.</summary>
internal sealed class StoryTransition : Component
{
    [Serialized] internal required IntroCorpsesPoint _corpsesPoint;
    [Serialized] internal required string _levelName;
    [Serialized] internal float _delay = 4f;

    protected override void OnStart() => StartRoutine(WaitRoutine());

    private IEnumerable<Wait> WaitRoutine()
    {
        yield return Wait.Until(() => _corpsesPoint.IsFloating);
        yield return Wait.Seconds(_delay);
        var manager = GameManager.Instance;
        manager.CurrentLevelName = _levelName;
        manager.RestartLevel();
    }
}
