namespace Lumora.Hero;

/// <summary>Offers the boat to a hero who stands near it.</summary>
internal class BoatEnterTrigger : ResourceCollectorTrigger, GetOnBoatHandler
{
    [Serialized] internal required PlayerBoat _boat;
    [Serialized] internal required BoatExitTrigger _exitTrigger;

    private GetOnBoatButton? _getOnBoatButton;
    private ResourceCollector? _collector;

    public void GetOnBoat()
    {
        if (_collector.Exists())
            GetOnBoat(_collector);
        else
            HideButton();
    }

    public void GetOnBoat(ResourceCollector collector)
    {
        _boat.Enter(collector);
        _exitTrigger.Exit();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) =>
        AdsService.AfterInterstitial(ZavidoAdsPlacement.BoatInInterstitial, () =>
        {
            // He may have walked on by the time the ad is over, and then nothing would take the button away.
            if (Targets.Contains(collector))
                StartRoutine(OfferWhenReady(collector));
        });

    protected override void OnEndInteraction(ResourceCollector collector) => HideButton();

    protected virtual void ShowButton(ResourceCollector collector)
    {
        if (!_getOnBoatButton.Exists())
            (_collector, _getOnBoatButton) = (collector, GetOnBoatButton.Create(this, Transform));
    }

    /// <summary>
    /// A hero who has just stepped ashore stands in the ring already, while the boat still takes its moment: the offer waits
    /// for it, so that the button always boards and he need not walk out and in again.
    /// </summary>
    private IEnumerable<Wait> OfferWhenReady(ResourceCollector collector)
    {
        yield return Wait.Until(() => _boat.CanBoard || !Targets.Contains(collector));
        if (!Targets.Contains(collector))
            yield break;

        FeedbacksLibrary.Instance.InBoat?.Play();
        if (Location.Instance.IsIntroScene)
            GetOnBoat(collector);
        else
            ShowButton(collector);
    }

    private void HideButton()
    {
        Tween.KillAll(this);
        _getOnBoatButton.OrNull()?.HideAndDestroy();
        (_getOnBoatButton, _collector) = (null, null);
    }
}
