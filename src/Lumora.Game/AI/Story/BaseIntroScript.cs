namespace Lumora.AI;

/// <summary>
/// The director of a story level. Its script begins when the player first moves, or, in a scene that opens on a moment of the
/// story, at his first tap or key, which the scene waits for in the story's frame; its task card shows as soon as the scene
/// does, so that a newcomer reads where to go before he has moved at all.
/// </summary>
internal abstract class BaseIntroScript : Singleton<BaseIntroScript>
{
    /// <summary>What the card's tip shows in a scene with no way on of its own to show.</summary>
    [Serialized] internal Transform? _tutorialTarget;
    [Serialized] internal TaskCardIntroData _taskCardIntroData = new();
    [Serialized] internal float _taskCardIntroShowDelay;
    /// <summary>The key of the line that the scene's own looks tell in their frame, if any.</summary>
    [Serialized] internal string? _storyLine;
    /// <summary>
    /// The key of the line that a scene which opens on a moment tells while it waits for the tap, where the moment's own line
    /// tells of what the tap sets going: "The pirates sail off with her!" stood under the pirates who stood on the pier, and
    /// they went only after the tap. None tells the moment's line there too.
    /// </summary>
    [Serialized] internal string? _heldLine;

    private bool _cameraInTransition;
    private bool _scriptBegun;
    private bool _begunByTip;
    // The goal that the arrow hangs over since the card's tip put it there, which it follows while it hangs for the card.
    private Transform? _marked;

    /// <summary>
    /// The card's tip. Tapped before the first move, it begins play as that move would, and the scene's own look goes
    /// first: a second look asked for meanwhile would be dropped in its place, with what the scene does on arriving.
    /// </summary>
    public void FocusTutorialTarget()
    {
        if (GameSession.NullableInstance is { IsRunning: false })
        {
            _begunByTip = true;
            GameSession.BeginPlay();
            StartRoutine(FocusOnceScriptBegan());
        }
        else
            ShowGoal();
    }

    /// <summary>
    /// Where the card's task is done, which its tip shows and marks with the arrow: the scene's way on, the open gate nearest
    /// the hero. Before the castle, a look at the middle of its yard showed a newcomer between its two gates no more than he
    /// saw already, and nothing said which to take; once he has passed one, only the other is open.
    /// </summary>
    protected virtual Transform? Goal => NearestOpenGate() ?? _tutorialTarget;

    /// <summary>Where the arrow over the goal hangs, which it follows as the goal moves.</summary>
    protected virtual Vector3 ArrowPlace(Transform goal) => goal.Position;

    /// <summary>
    /// The scene opens on a moment of the story, someone leaving whom the player is to follow. It holds there in the story's
    /// frame, with its line and a hint to tap, and his first tap or key plays it rather than walking him: begun by his first
    /// step, its look took the walk that he had just begun, and begun a beat after the scene showed, it went by while a
    /// newcomer read his card, or before a slow machine had drawn it.
    /// </summary>
    protected virtual bool OpensOnAMoment => false;

    protected abstract IEnumerable<Wait> ScriptRoutine();

    private string? HeldLine => _heldLine ?? _storyLine;

    protected override void OnCreate()
    {
        if (!_taskCardIntroData.Active)
            return;

        _taskCardIntroData.TipAction = FocusTutorialTarget;
        TaskCardIntro.Instance.Initialize(_taskCardIntroData);
    }

    protected override void OnStart() => StartRoutine(DirectRoutine());

    /// <summary>
    /// Takes the camera to the target and back, telling the scene's line meanwhile. A move asked for during another is dropped.
    /// </summary>
    protected IEnumerable<Wait> FocusTargetRoutine(Transform? target, float focusTime, Action? focused = null) =>
        FocusTargetRoutine(target, focusTime, focused, onArrival: false, _storyLine);

    /// <summary>
    /// The scene's opening look, which its script takes as it begins. That is at the first move, so the look waits until
    /// the walk that began play is over rather than taking it, as a look asked for on any arrival does; by then he may see
    /// what it would show, and it is given up. Play begun with the card's tip asked for a look, and takes this one at once.
    /// A scene whose look shows someone leaving takes it at once as well.
    /// </summary>
    protected IEnumerable<Wait> OpeningLookRoutine(Transform? target, float focusTime, Action? focused = null) =>
        FocusTargetRoutine(target, focusTime, focused, onArrival: !_begunByTip, _storyLine);

    private IEnumerable<Wait> FocusTargetRoutine(Transform? target, float focusTime, Action? focused, bool onArrival,
        string? storyLine)
    {
        if (!target.Exists() || _cameraInTransition)
            yield break;

        _cameraInTransition = true;
        yield return GameplayCamera.Instance.FocusTarget(
            target, 0f, focusTime, focused, () => _cameraInTransition = false, onArrival: onArrival, storyLine: storyLine);
    }

    private IEnumerable<Wait> DirectRoutine()
    {
        GameSaveData.Instance.IntroWasPassed = false;
        // A scene that opens on a moment of the story puts the stick away as soon as the level has set itself up, still under
        // the cover that lifts off it: the stick came up as the cover faded, and went again as the frame closed in.
        var held = OpensOnAMoment && !IsRunning;
        if (held)
        {
            yield return Wait.Until(() => IsRunning || Location.NullableInstance is { IsLoaded: true });
            GameplayCamera.Instance.HoldForStory(HeldLine);
        }

        yield return Wait.Until(() => IsRunning || IsSceneInSight());

        if (_taskCardIntroData.Active)
        {
            GameSession.Instance.ShowIntroCardHolder();
            TaskCardIntro.Instance.ShowCard(_taskCardIntroShowDelay);
        }

        held &= !IsRunning;
        if (held)
        {
            yield return Wait.For(GameplayCamera.Instance.HoldForStoryUntilTap(HeldLine, over: () => IsRunning));
            GameSession.BeginPlay();
        }

        yield return Wait.Until(() => IsRunning);

        _scriptBegun = true;
        var script = StartRoutine(ScriptRoutine());
        if (held)
        {
            // The look that the script begins takes the frame over at once; the stick comes back if it has nothing to show.
            yield return Wait.Frame;
            yield return Wait.Frame;
            GameplayCamera.Instance.GiveBackStory();
        }

        yield return Wait.Until(() => !script.IsRunning);
    }

    private IEnumerable<Wait> FocusOnceScriptBegan()
    {
        yield return Wait.Until(() => _scriptBegun);
        yield return Wait.Frame;

        // The scene's own look has the view, but the arrow hangs over the goal all the same: it answers the tap.
        if (_cameraInTransition)
            MarkGoal(Goal);
        else
            ShowGoal();
    }

    /// <summary>The camera goes to the goal and back, and the arrow hangs over it, to be pointed to from the screen's edge.</summary>
    private void ShowGoal()
    {
        var goal = Goal;
        MarkGoal(goal);
        StartRoutine(FocusTargetRoutine(goal, 1f, null, onArrival: false, storyLine: null));
    }

    private void MarkGoal(Transform? goal)
    {
        _marked = goal;
        if (goal.Exists())
            HintArrow.Create(ArrowPlace(goal), marks: goal);
    }

    /// <summary>
    /// The arrow that the tip hung keeps over the goal, as the ship sails or another gate comes nearer. One that the scene has
    /// taken for itself since, or put away, is its own.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_marked is null)
            return;

        if (!HintArrow.IsArrowAlreadyExist(out var arrow) || !arrow.IsActiveAndEnabled || arrow.Marks != _marked)
        {
            _marked = null;
            return;
        }

        var goal = Goal;
        if (!goal.Exists())
        {
            arrow.Destroy();
            _marked = null;
        }
        else if (goal != _marked)
            MarkGoal(goal);
        else
            arrow.Initialize(ArrowPlace(goal));
    }

    // By index and without a query: the arrow asks for it every frame.
    private static Transform? NearestOpenGate()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
            return null;

        var (nearest, distance) = ((Transform?)null, float.PositiveInfinity);
        var gates = BaseGate.Instances;
        for (var i = 0; i < gates.Count; i++)
        {
            var trigger = gates[i].Trigger.Transform;
            var away = Vector3.Distance(trigger.Position, hero.Transform.Position);
            if (trigger.SceneObject.IsActive && away < distance)
                (nearest, distance) = (trigger, away);
        }

        return nearest;
    }

    private static bool IsRunning => GameSession.NullableInstance is { IsRunning: true };

    /// <summary>The scene is loaded and no cover of the start or of the change of level hides it any more.</summary>
    private static bool IsSceneInSight() =>
        GameSession.NullableInstance is not null && Location.NullableInstance is { IsLoaded: true }
        && !GameHudManager.IsLevelCovered;
}
