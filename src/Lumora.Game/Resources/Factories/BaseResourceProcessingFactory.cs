/*
 * Runs a factory as one polling routine, which takes a batch at a time through BatchRoutine and
 * WorkRoutine, while subclasses move the units between input, buffer and output. OnEnable sets the
 * interval, the batch size and the limits before RestartConverting starts that routine, whose
 * first task is to catch up. The clock in Container times both a running batch and an absence. A
 * finished batch goes from the buffer to the output, and an interrupted one goes back to the
 * input.
 */
namespace Lumora.Resources;

/// <summary>
/// Turns one batch of input into output in each interval of a saved clock. The batch in work lies in a saved buffer, so that
/// it survives any interruption.
/// </summary>
internal abstract partial class BaseResourceProcessingFactory : BaseProcessingFactory
{
    private const float PollTime = 0.1f;

    [Serialized] internal Animator? _animator;
    [Serialized] internal ResourceProcessingFactoryActor? _actor;
    [Serialized] internal Vfx? _workVFx;
    [Serialized] internal required UIProgressBar _progressBar;

    /// <summary>Catching up moves all batches as one. Turn it off where each batch has to be announced.</summary>
    [Serialized] internal bool _fastOfflineProcessing = true;

    /// <summary>
    /// OnEnable replaces this with the count from the settings, while _toCount stays as serialized.
    /// </summary>
    [Serialized] internal int _fromCount = 1;
    [Serialized] internal int _toCount = 1;

    /// <summary>How long before the end of a batch its <c>Process</c> step plays.</summary>
    [Serialized] internal float _processingInterval = 1f;

    [Serialized] internal bool _useStopWorkTrigger;
    [Serialized] internal bool _hasWorkToIdleTransition;

    private bool _isWorking;
    private bool _showProgress;
    private Routine? _convertingRoutine;
    private ResourceMineContainer? _container;

    public int FromCount => _fromCount;
    public int ToCount => _toCount;
    public bool FastOfflineProcessing => _fastOfflineProcessing;

    /// <summary>A batch is under way.</summary>
    public bool IsWorking => _isWorking;
    public ResourceMineContainer Container => _container ??= GameSaveData.Instance.GetResourceMineContainer(TargetStorageId);

    /// <summary>Also the key of the clock.</summary>
    public abstract string TargetStorageId { get; }

    /// <summary>The room for the product in the output.</summary>
    public abstract int GetAvailablePlace();

    public void SetTrigger(ResourceProcessingFactoryAction action) => StartRoutine(SetTriggerRoutine(action));

    public override void ProcessOfflineResources(bool useFinishEvent)
    {
        // The clock gives the seconds that have passed, so secondsLeft starts as elapsed time and
        // becomes the remainder below.
        var (secondsLeft, interval) = ((double)Container.Timer, Container.Interval);
        if (interval > 0f && secondsLeft > interval)
        {
            // The interrupted batch goes back first, so that it is counted with the rest of the
            // input.
            MoveResourcesFromBuffer();
            var due = Math.Floor(secondsLeft / interval);
            secondsLeft -= due * interval;
            // With 65 seconds at an interval of 10, 6 batches are due and 5 seconds remain. If the
            // input holds 8 units at 2 a batch and the output has room, 4 batches are made, and
            // the time of the other two is dropped.
            var batches = (int)Math.Min(due, Math.Min(GetResourcesCountToConvert() / _fromCount, GetAvailablePlace() / _toCount));
            // Four batches of 2 units are moved either as 8 units with one event, or as 2 units
            // four times with an event after each.
            var atOnce = _fastOfflineProcessing ? batches : 1;
            for (; batches > 0; batches -= atOnce)
            {
                MoveResourcesFromInToOut(atOnce * _fromCount);
                if (useFinishEvent)
                    InvokeFinishedProcess();
            }
        }

        // The remainder stays on the clock, so a batch that can start at the next poll has those
        // seconds behind it already.
        Container.UpdateLastIterationTime(secondsLeft);
        UpdateProgress();
    }

    protected abstract int GetResourcesCountToConvert();

    protected abstract int GetBufferResourcesCountToConvert();

    /// <summary>Returns whatever the buffer holds to the input.</summary>
    protected abstract void MoveResourcesFromBuffer();

    protected abstract void MoveResourcesToBuffer();

    protected abstract void MoveResourcesFromBuffeToOut();

    /// <summary>Converts that many input units without the buffer.</summary>
    protected abstract void MoveResourcesFromInToOut(int count);

    protected bool HasResourcesToConvert() => GetResourcesCountToConvert() >= _fromCount;

    protected bool HasAvailablePlace() => GetAvailablePlace() >= _toCount;

    protected override void OnEnable()
    {
        _progressBar.Canvas.HideCanvasGroup(animated: false);
        (Container.Interval, _fromCount) = Pace.Of(TargetResourceType);
        SubscribeToStorageCapacityChanged();
        RestartConverting();
        if (_hasWorkToIdleTransition)
            _animator?.SetBool("HasWorkToIdleTransition", true);
    }

    protected override void OnDisable() => UnsubscribeToStorageCapacityChanged();

    protected override void OnPause(bool paused)
    {
        // The new routine begins by catching up, which accounts for the time spent in the pause.
        if (!paused && IsActiveAndEnabled)
            RestartConverting();
    }

    protected override void OnDestroy() => Tween.KillAll(_progressBar.Canvas);

    private void RestartConverting()
    {
        // Cleared by hand, because a batch that is stopped midway does not reach its own reset.
        _isWorking = false;
        _workVFx?.Stop();
        SetTrigger(ResourceProcessingFactoryAction.StopWork);
        ShowProgress(false);
        _convertingRoutine?.Stop();
        _convertingRoutine = StartRoutine(PollingRoutine());
    }

    private IEnumerable<Wait> PollingRoutine()
    {
        // Lets components that are enabled in the same frame subscribe before the catch-up raises
        // its events.
        yield return Wait.Frame;
        ProcessOfflineResources(true);
        while (true)
        {
            yield return Wait.Seconds(PollTime);
            // If less than an interval has passed, the catch-up leaves an interrupted batch in the
            // buffer. It returns to the input here and is taken up again by BatchRoutine, with the
            // clock still showing the time it had reached.
            MoveResourcesFromBuffer();
            // The other branch holds the clock of an idle factory at zero, so that time without
            // input or room does not count as work on the next batch.
            if (HasResourcesToConvert() && HasAvailablePlace() && !_isWorking)
                yield return Wait.For(BatchRoutine());
            else
                Container.UpdateLastIterationTime(0);
        }
    }

    private IEnumerable<Wait> BatchRoutine()
    {
        ShowProgress(true);
        _progressBar.Initialize(0, 100);
        InvokeStartProcess();
        _isWorking = true;
        yield return Wait.For(SetTriggerRoutine(ResourceProcessingFactoryAction.StartWork));

        // The input may have been taken away while the worker got ready.
        var hasInput = HasResourcesToConvert();
        if (hasInput)
            yield return Wait.For(WorkRoutine());

        // When there is input for another batch, the bar stays up and the StopWork step is left
        // out.
        if (!HasResourcesToConvert())
        {
            ShowProgress(false);
            if (_useStopWorkTrigger)
                yield return Wait.For(SetTriggerRoutine(ResourceProcessingFactoryAction.StopWork));
        }

        // Cleared before the event, so that a listener that reads IsWorking finds the batch over.
        _isWorking = false;
        if (hasInput)
            InvokeFinishedProcess();
    }

    private IEnumerable<Wait> WorkRoutine()
    {
        _workVFx?.Play();
        MoveResourcesToBuffer();
        // With an interval of 10 and a _processingInterval of 1, the Process step starts at 9. If
        // it lasts longer than a second, the second wait ends at once.
        yield return Wait.For(UntilClockReads(Container.Interval - _processingInterval));
        yield return Wait.For(SetTriggerRoutine(ResourceProcessingFactoryAction.Process));

        _workVFx?.Stop();
        yield return Wait.For(UntilClockReads(Container.Interval));

        // A catch-up that was asked for meanwhile has put the batch back.
        if (GetBufferResourcesCountToConvert() > 0)
            MoveResourcesFromBuffeToOut();
        Container.UpdateLastIterationTime(0);
    }

    private IEnumerable<Wait> UntilClockReads(float seconds)
    {
        // Compares with the saved clock instead of waiting a fixed time, which is how a resumed
        // batch waits only for the rest of its interval.
        while (Container.Timer < seconds)
        {
            UpdateProgress();
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> SetTriggerRoutine(ResourceProcessingFactoryAction action)
    {
        _animator?.SetTrigger(action.ToString());
        if (_actor.Exists())
            yield return Wait.For(_actor.DoAction(action));
    }

    private void UpdateProgress() => _progressBar.UpdateProgress(MathX.Clamp01(Container.Timer / Container.Interval), false);

    private void ShowProgress(bool show)
    {
        // Skips a repeated call, which would start the same fade again.
        if (show == _showProgress)
            return;

        _showProgress = show;
        if (show)
            _progressBar.Canvas.ShowCanvasGroup();
        else
            _progressBar.Canvas.HideCanvasGroup();
    }
}
