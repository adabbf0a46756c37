/*
 * Fells a source, waits out its regrowth and restores it, with the progress saved under its
 * StaticObjectId. ApplySavedState decides whether it is felled for good, still regrowing or
 * standing, while ReviveInGame deals with one felled during play. Both start the same routine,
 * which shrinks the root, waits until the saved time is over, calls Revive and grows the root
 * back. The routine's handle marks the source as not ready until Ready clears it, so the revive
 * time has to be saved before StartRevive.
 */
namespace Lumora.Resources;

// Growing back, and taking up the saved state.
internal abstract partial class BaseResourceEmitter
{
    private const float ShrinkDelay = 0.2f;
    private const float ShrinkTime = 0.3f;
    private const float GrowTime = 1.5f;

    [Serialized] internal bool _dontRevive;
    [Serialized] internal bool _forceGrowOnEnableForPurchase;
    [Serialized] internal bool _fullGrowOnPurchase;
    [Serialized] internal bool _disableSelfRevive;

    /// <summary>The purchase point that unlocks this source.</summary>
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;

    private Routine? _reviveCoroutine;

    /// <summary>False from the moment the source is felled until it has grown back in full.</summary>
    public bool IsReady => _reviveCoroutine is null;

    public bool DontRevive => _dontRevive || Location.NullableInstance is { IsBattleZone: true };

    private bool HasPurchasePoint => _resourceReceiver is not null;
    /// <summary>
    /// Without a purchase point the left side is null, which does not equal false, so such a source
    /// waits for nothing.
    /// </summary>
    private bool IsWaitingForPurchase => GrowsOnPurchase && _resourceReceiver?.IsFull() == false;
    private bool WasJustPurchased => _resourceReceiver is { JustPurchased: true };
    private bool GrowsOnPurchase => _forceGrowOnEnableForPurchase || GameSettings.Instance.GrowOnEnableForPurchase;

    protected virtual void Revived(ResourceCollector? collector) { }

    /// <summary>With a time of 0 the scale is set at once, and nobody is called back.</summary>
    protected virtual void ScaleRoot(float value, float time, Ease ease = Ease.Linear, Action? callback = null)
    {
        // A shake that is cut short would leave the source leaning.
        _breakAnimation?.Stop();
        _breakAnimation?.Sample(0f);
        Tween.KillAll(this);
        // With no root to scale the callback runs at once, so that a revived source still reaches
        // Ready.
        if (_scaleRoot is null)
            callback?.Invoke();
        else if (time > 0f)
            _scaleRoot.TweenScale(value, time).WithEase(ease).WithId(this).OnComplete(() => callback?.Invoke());
        else
            _scaleRoot.LocalScale = new Vector3(value);
    }

    protected void StartRevive(ResourceCollector? collector)
    {
        if (!IsReady || _health >= InitialHealth)
            return;

        // Partial health is dropped so that Revive finds none at the end of the wait and starts
        // from InitialHealth.
        Save.RemoveEmitterHealth(StaticObjectId);
        _reviveCoroutine = StartRoutine(ReviveRoutine(collector));
    }

    protected void BreakResource()
    {
        // The old routine has to go first, since StartRevive refuses to begin while its handle is
        // set.
        this.TryKillRoutine(ref _reviveCoroutine);
        Health = 0f;
        _obstacle?.Enabled = false;
        ShowParts(null);
    }

    private void ApplySavedState()
    {
        if (DontRevive && Save.TryGetDontReviveStatus(LevelName, StaticObjectId))
        {
            BreakResource();
            return;
        }

        // A source that has just been bought gets a revive time, which sends it through the
        // regrowth below instead of standing at once. A FirstGrowTime of 5 means 5 seconds; with
        // 0, or with _fullGrowOnPurchase, the usual ReviveTime applies.
        if (!DontRevive && WasJustPurchased && GrowsOnPurchase)
        {
            var firstGrowTime = _fullGrowOnPurchase ? 0f : GameSettings.Instance.FirstGrowTime;
            SaveReviveTime(firstGrowTime > 0f ? firstGrowTime : ResourceEmitterSettings.ReviveTime);
        }

        if (!DontRevive && Save.TryGetTimeLeftOfResourceEmitter(StaticObjectId, out _))
        {
            // Also brings the health to 0, without which StartRevive would take the source for
            // intact and return.
            BreakResource();
            StartRevive(null);
        }
        else if (Revive())
        {
            Ready();
        }
    }

    private void ReviveInGame(ResourceCollector collector)
    {
        if (DontRevive)
        {
            Save.SetZoneDontReviveResourceStatus(LevelName, StaticObjectId);
            return;
        }

        SaveReviveTime(ResourceEmitterSettings.ReviveTime);
        StartRevive(collector);
    }

    /// <summary>
    /// Saves the end as a moment in UTC, not as a span, so the save need not be updated while the
    /// time passes.
    /// </summary>
    private void SaveReviveTime(float seconds) => Save.SetEmitterReviveTime(StaticObjectId, Clock.UtcNow.AddSeconds(seconds));

    private IEnumerable<Wait> ReviveRoutine(ResourceCollector? collector)
    {
        yield return Wait.Seconds(ShrinkDelay);

        // Not waited for: the countdown runs meanwhile, and if it ends first, the growth below
        // cancels the shrinking.
        ScaleRoot(0f, ShrinkTime, Ease.InExpo);
        _reviveTimer?.ShowTimer();
        while (Save.TryGetTimeLeftOfResourceEmitter(StaticObjectId, out var left))
        {
            // With a ReviveTime of 60 and 15 left the timer stands at 0.75. A longer first growth,
            // say 90, stays at 0 until 60 are left.
            _reviveTimer?.Progress = 1f - MathX.Clamp01(left / ResourceEmitterSettings.ReviveTime);
            yield return Wait.Frame;
        }

        Revive();
        Revived(collector);
        // Health is already back here, but the source stays busy and not ready until the growth
        // ends and Ready runs.
        _busy = true;
        ScaleRoot(1f, GrowTime, Ease.OutExpo, Ready);
    }

    /// <returns>Whether the source stands.</returns>
    private bool Revive()
    {
        _reviveTimer?.HideTimer();
        _objectToShowIfCollected?.SetActive(false);
        // With a PartHealth of 10, a saved 25 is kept, while a saved 4 gives way to InitialHealth
        // unless the source is one that stays broken.
        var keepsSaved = Save.GetEmitterHealth(StaticObjectId, out var saved) && (saved >= PartHealth || StaysBroken);
        SetHeathAndUpdateView(keepsSaved ? saved : InitialHealth);
        _obstacle?.Enabled = _health >= PartHealth;
        return _health >= PartHealth;
    }

    // Health 0 is also what a quit between the last swing and its landing leaves, and that must not fell a tree for good.
    private bool StaysBroken => HasPurchasePoint && (_disableSelfRevive || DontRevive || ResourceEmitterSettings.ReviveTime < 0f);

    /// <summary>
    /// Ends both a regrowth and a load that finds the source standing. Removing the saved time
    /// keeps the next load from felling the source again.
    /// </summary>
    private void Ready()
    {
        this.TryKillRoutine(ref _reviveCoroutine);
        _busy = false;
        ScaleRoot(1f, 0f);
        Save.RemoveEmitterTimingTrack(StaticObjectId);
    }
}
