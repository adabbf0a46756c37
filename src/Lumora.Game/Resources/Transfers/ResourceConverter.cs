/*
 * Trades a fixed count of one resource for another, straight in the collector's bag. Stepping on
 * starts ConvertingRoutine, which trades in rounds until the bag runs short or the output no
 * longer fits; stepping off kills it. Once the multi converter is enabled, UpdateView hides the
 * rate and new visits start nothing.
 */
namespace Lumora.Resources;

/// <summary>Buys one resource from whoever stands still on it, until the shop takes over.</summary>
internal sealed class ResourceConverter : MessageInfoHandler
{
    private const string Placement = "resource_converter";

    [Serialized] internal ResourceType _from = ResourceType.Wood;
    [Serialized] internal int _fromCount = 1;
    [Serialized] internal required ResourceIndicator _fromIndicator;
    [Serialized] internal ResourceType _to = ResourceType.Money;
    [Serialized] internal int _toCount = 1;
    [Serialized] internal required ResourceIndicator _toIndicator;
    [Serialized] internal float _interval = 0.1f;
    [Serialized] internal Sprite? _icon;

    /// <summary>Stands in for the rate once the converter has closed.</summary>
    [Serialized] internal required SceneObject _multyConverterView;

    /// <summary>Where the flying resources start and land, if not on the point itself.</summary>
    [Serialized] internal Transform? _pose;

    private Routine? _convertingRoutine;
    /// <summary>
    /// The instance that was subscribed to, so OnDisable unsubscribes from that same one even if
    /// the current save has been replaced.
    /// </summary>
    private GameSaveData? _followedSave;

    /// <summary>Once for each conversion, with what was taken.</summary>
    public event Action<ResourceType, int>? ResourceSold;

    public override Transform GetPose(ResourceType type) => _pose ?? Transform;

    public override MessageInfoData MessageInfoData() => new() { DescriptionKey = "storehouse_need_more_wood_key", Icon = _icon };

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateView();
        _followedSave = GameSaveData.Instance;
        _followedSave.MultiConverterEnabled += UpdateView;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _followedSave?.MultiConverterEnabled -= UpdateView;
        this.TryKillRoutine(ref _convertingRoutine);
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (GameSaveData.Instance.IsMultiConverterEnabled)
            return;

        // Too little to trade brings up the message. The routine below still starts, but ends at
        // its first count.
        if (collector.ResourceStorage.GetResource(_from) < _fromCount)
            base.OnBeginInteraction(collector);
        // One routine at a time: a second collector stepping on does not start another while the
        // first trades. A finished routine may be replaced.
        if (_convertingRoutine is not { IsRunning: true })
            _convertingRoutine = StartRoutine(ConvertingRoutine(collector));
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        this.TryKillRoutine(ref _convertingRoutine);
        base.OnEndInteraction(collector);
    }

    private void UpdateView()
    {
        var isClosed = GameSaveData.Instance.IsMultiConverterEnabled;
        _multyConverterView.SetActive(isClosed);
        _fromIndicator.SceneObject.SetActive(!isClosed);
        _toIndicator.SceneObject.SetActive(!isClosed);
        if (isClosed)
            return;

        // A configured rate with a positive count replaces the serialized numbers; otherwise those
        // stay.
        if (GameSettings.Instance.GetResourceExchangeRate(_from) is { Count: > 0 } rate)
            (_fromCount, _toCount) = (rate.Count, rate.Price);
        _fromIndicator.Init(_from, _fromCount);
        _toIndicator.Init(_to, _toCount);
    }

    private IEnumerable<Wait> ConvertingRoutine(ResourceCollector collector)
    {
        var bag = collector.ResourceStorage;
        for (var step = 0; ; step++)
        {
            // Trading pauses while the collector moves and goes on, at the same step, once it
            // stands.
            while (!collector.StandingOnPlace)
                yield return Wait.Frame;

            // The step sets how many trades a round makes.
            for (var left = Helpers.TransferResourceIncrement(step); left > 0; left--)
            {
                // Checked before each trade, as the one before changed the bag. At 5 for 1, a bag
                // of 12 allows two trades and ends with 2 left. Trading starts again only with a
                // new visit.
                if (bag.GetResource(_from) < _fromCount || !OutputFits(bag))
                    yield break;

                // Taken before the output is added, because OutputFits may have counted on the
                // room this frees.
                bag.RemoveResource(_from, _fromCount, Placement);
                bag.AddResource(_to, _toCount, Placement);
                Resource.CreateTransfer(_to, this, collector);
                Resource.CreateTransfer(_from, collector, this);
                ResourceSold?.Invoke(_from, _fromCount);
            }

            yield return Wait.Seconds(_interval);
        }
    }

    private bool OutputFits(ResourceStorage bag)
    {
        var saved = GameSaveData.Instance.GetStorage(bag.Id);
        // A system currency or a resource that takes no place frees no room when it is taken.
        var freed = saved.UseSystemCurrency(_from) || saved.UseZeroPlaceResource(_from) ? 0 : _fromCount;
        // The second test lets a full bag trade. At 50 of 50, giving 5 for 3 asks for 0 >= 3 - 5,
        // which holds; if the 5 took no place, 0 >= 3 would fail.
        return bag.GetAvailablePlace(_to) >= _toCount || saved.ResourcesLimit - saved.ResourcesTotal >= _toCount - freed;
    }
}
