namespace Lumora.Resources;

// Every step moves resources from one saved storage to the other at once, so a payment may break off anywhere.
internal abstract partial class LimitedResourceReceiverBase
{
    private const float SmallCellWidth = 7f;
    private const int MaxStep = int.MaxValue / 2;

    /// <summary>How long a point that came up under a hero who already stood there shows its price before it takes.</summary>
    private const float PriceReadTime = 1.5f;

    private ResourceCollector? _payer;
    private Routine? _payment;

    public void Purchase()
    {
        JustPurchased = true;
        if (IsLockedByTutorial)
            Save.AddTutorialXP(GetXP());
        else
            Save.AddXP(GetXP());

        // The two placements read as if swapped, but the publisher knows them this way.
        if (Id.Contains(ResourceStorage.CellMask))
        {
            AdsService.AfterInterstitial(ZavidoAdsPlacement.BuildBuildingInterstitial, RaiseFull);
        }
        else
        {
            FeedbacksLibrary.Instance.BuildBuilding?.Play();
            AdsService.AfterInterstitial(ZavidoAdsPlacement.BuyLandInterstitial, RaiseFull);
            AnalyticsHelper.Build(Id, _productId);
        }

        HideBlueprintIndicator();
        GameEventLog.Log(GameEventType.ProductPurchase, _productId, GetType().Name);

        void RaiseFull() => Full?.Invoke();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsLockedByParent || _payer is not null)
            return;

        if (_initialized)
            collector.Lock(this);

        var cameUnderHim = collector.StandingOnPlace && !collector.HasPaidWhereHeStands;
        _payer = collector;
        _payment = StartRoutine(PaymentRoutine(collector, cameUnderHim ? collector.StandTime : null));
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        StopPayment();
        HideMessage();
    }

    private void StopPayment()
    {
        _payment?.Stop();
        ReleasePayer();
    }

    private void ReleasePayer()
    {
        _payer.OrNull()?.Unlock(this);
        (_payer, _payment) = (null, null);
    }

    /// <param name="stoodFor">
    /// How long the hero had stood still when the point met him, when it did so and nothing took from him there: it came up
    /// under him, as a plot that a task opens does where he waits by the workbench, and he has not chosen to pay it. He sees
    /// its price for a moment and may walk off; a step on the spot shows that he means it, and he pays as one who walked on.
    /// </param>
    private IEnumerable<Wait> PaymentRoutine(ResourceCollector collector, float? stoodFor)
    {
        var interval = collector.ExchangeInterval;
        yield return Wait.Until(() => _initialized && collector.IsAvailable(this));
        collector.Lock(this);
        if (IsBlueprintRequired && !WasBlueprintUsed)
        {
            Save.UseBlueprintProduct(_productId);
            yield return Wait.For(ShowBlueprintUnlock(collector));
            BlueprintUsed?.Invoke();
        }

        ShowPrice();
        if (stoodFor is { } stood)
            yield return Wait.Until(() => collector.StandTime < stood || collector.StandTime >= stood + PriceReadTime);

        var (step, isToolShown) = (0, _tool == CharacterAction.None);
        while (!IsFull())
        {
            if (collector.StandingOnPlace)
                PayStep();
            if (!IsFull())
                yield return Wait.Seconds(interval);
        }

        ReleasePayer();
        Purchase();

        void PayStep()
        {
            if (!TryReceive(collector, Helpers.TransferResourceIncrement(step)))
            {
                step = 0;
                collector.Unlock(this);
                return;
            }

            step = Math.Min(step + 1, MaxStep);
            if (!isToolShown)
                collector.SelectTool(_tool);
            isToolShown = true;
        }
    }

    private bool TryReceive(ResourceCollector collector, int amount)
    {
        var (purse, hasMoved) = (collector.ResourceStorage, false);
        foreach (var line in ResourceSets)
        {
            var available = Save.IsResourceReceiversDevMode ? int.MaxValue : purse.GetResource(line.Type);
            var count = Math.Min(amount, Math.Min(available, line.Count - _resourceStorage.GetResource(line.Type)));
            if (count < 1)
                continue;

            purse.RemoveResource(
                line.Type, _resourceStorage.AddResource(line.Type, count, purse.PlacementId, false), PlacementId);
            Resource.CreateTransfer(line.Type, collector, this, type => ResourceViewReceived?.Invoke(type));
            ResourceReceived?.Invoke();
            collector.MarkPaid();
            hasMoved = true;
        }

        return hasMoved;
    }

    private int GetXP()
    {
        var settings = GameSettings.Instance;
        if (settings.GetXPForProduct(_productId) is not 0 and var own)
            return own;
        if (!_productId.Contains(ResourceStorage.CellMask))
            return _productId.Contains(ResourceStorage.MonumentMask) ? settings.MonumentXP : 0;

        return Get<BoxCollider>()?.Bounds.Size.X switch
        {
            null => 0,
            <= SmallCellWidth => settings.SmallCellXP,
            _ => settings.BigCellXP,
        };
    }
}
