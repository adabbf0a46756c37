/*
 * Counts the island's matching purchase points as they fill up. OnInitialize credits points that
 * are already full or subscribes to the others, and each Full event then adds one and updates the
 * arrow. Two lists are kept: all matching points, needed to undo the subscriptions and locks, and
 * those still on offer, from which the recommended point is chosen. OnDeInitialize releases the
 * points and forgets both lists.
 */
namespace Lumora.Missions;

/// <summary>
/// Asks for a number of purchases among the island's points with a matching product, but for no more than are on offer.
/// </summary>
internal class AnyPurchaseMissionCondition : MissionCondition
{
    [Serialized] internal string _productId = "";
    [Serialized] internal List<string> _preferedProductIds = [];

    /// <summary>The product has to equal <see cref="ProductId"/>, not just contain it.</summary>
    [Serialized] internal bool _strongName;

    /// <summary>Other levels do not lower the target for having nothing on offer.</summary>
    [Serialized] internal string _onlyOnLevelName = "";

    private List<LimitedResourceReceiver>? _allTargets;
    private List<LimitedResourceReceiver>? _availableTargets;
    private int? _availableTargetValue;

    public string ProductId { get => _productId; set => _productId = value; }
    /// <summary>
    /// With 5 asked for and 3 on offer the target is 3.
    /// </summary>
    public override int TargetValue => Math.Min(_targetValue, AvailableTargetValue);

    /// <summary>
    /// On a level other than the named one this is int.MaxValue, so the smaller number is the plain
    /// target. Otherwise the first count obtained is kept, so that points bought afterwards do not
    /// lower the target; while no island gives a list, the result is 0 and the count is tried again
    /// next time.
    /// </summary>
    public int AvailableTargetValue => _onlyOnLevelName is not "" && _onlyOnLevelName != Location.Instance.LevelName
        ? int.MaxValue
        : (_availableTargetValue ??= GetAvailableTargets()?.Count) ?? 0;

    public List<LimitedResourceReceiver>? GetResourceReceivers() => _strongName
        ? Island?.GetResourceReceiversByName(_productId)
        : Island?.GetResourceReceiversByMask(_productId);

    public List<LimitedResourceReceiver>? GetAllTargets() => _allTargets ??= GetResourceReceivers();

    public List<LimitedResourceReceiver>? GetAvailableTargets()
    {
        // The search is repeated only while the list is missing or empty. Otherwise the kept list
        // is just thinned out, so a point removed from it returns only after the list has run
        // empty.
        if (_availableTargets is null or [])
            _availableTargets = GetResourceReceivers() ?? _availableTargets;

        // Destroyed points go first, because the next steps call into each point that is left. The
        // lock state is then refreshed before IsLocked is read.
        _availableTargets?.RemoveAll(point => !point.Exists());
        _availableTargets?.ForEach(point => point.UpdateLockedByParentState());
        _availableTargets?.RemoveAll(point => point.IsFull() || point.IsLocked);
        return _availableTargets;
    }

    public LimitedResourceReceiver? GetRecommended()
    {
        var available = GetAvailableTargets() ?? [];
        var preferred = available.FindAll(point => _preferedProductIds.Contains(point.ProductId));
        var showing = preferred.FindAll(point => point.SceneObject.IsActive);
        // Takes the nearest point from the first group that has any: preferred and active in the
        // scene, then preferred, then all on offer.
        return AtHero().GetNearest(showing is not [] ? showing : preferred is not [] ? preferred : available);
    }

    /// <summary>
    /// A finished mission has no focus. The given target is kept only if it carries a receiver that
    /// is not yet full; one without a receiver gives way to the recommended point, if there is any.
    /// </summary>
    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        WasPerformed ? null
        : defaultTarget.OrNull()?.Get<LimitedResourceReceiver>()?.IsFull() is false ? defaultTarget
        : GetRecommended()?.Transform ?? defaultTarget;

    protected override void OnInitialize()
    {
        // The starting progress is kept apart because CurrentValue rises inside the loop. Testing
        // CurrentValue itself would credit only the first full point.
        var (start, available) = (CurrentValue, GetAvailableTargets() ?? []);
        foreach (var point in GetAllTargets() ?? [])
        {
            // When earlier purchases count and progress starts at 0, full points are credited:
            // with a target of 3 and two points full, one more is needed. When they are to be
            // ignored, only points on offer are subscribed.
            if (!IgnorePreviousReachedTarget && start == 0 && point.IsFull())
            {
                if (++CurrentValue >= TargetValue)
                    return;
            }
            else if (!IgnorePreviousReachedTarget || available.Contains(point))
                Subscribe(point);
        }
    }

    protected override void OnDeInitialize()
    {
        // This runs over all points, also those never subscribed, for which removing the handler
        // does nothing.
        foreach (var point in _allTargets ?? [])
        {
            point.Full -= OnCellReceiverFull;
            point.IsLockedByTutorial = false;
        }

        // The points go with their level, and the mission may be shown again on the next.
        (_allTargets, _availableTargets) = (null, null);
    }

    protected virtual void OnCellReceiverFull()
    {
        CurrentValue++;
        UpdateHintArrow();
    }

    private void Subscribe(LimitedResourceReceiver point)
    {
        point.Full += OnCellReceiverFull;
        point.IsLockedByTutorial = true;
    }
}
