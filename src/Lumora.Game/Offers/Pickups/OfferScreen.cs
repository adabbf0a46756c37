namespace Lumora.Offers;

/// <summary>Sells a spell with a golden tool for a ticket or an ad.</summary>
internal sealed class OfferScreen : PopupScreen<OfferScreen, OfferScreen.Parameters, OfferScreen.Result>, IGameplayScreen
{
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required LocalizedTextModule _timeText;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;

    /// <summary>Holds the tools' views.</summary>
    [Serialized] internal required Transform _rotator;

    [Serialized] internal Vector3 _rotationAxis = Vector3.Up;
    [Serialized] internal float _rotationAngularSpeed = 45f;

    private Transform? _spinning;
    private bool? _pointersWereShown;

    public void Close() => Close(new Result(OfferTaken: false));

    protected override void OnLoaded(Parameters parameters)
    {
        foreach (var view in _rotator.GetAllInChildren<OfferScreenContainer>(includeInactive: true))
        {
            view.SceneObject.SetActive(view.UpgradeType == parameters.Type);
            if (view.UpgradeType == parameters.Type)
                _spinning = view.Get<UI3DGiftView>()?.HolderTransform;
        }

        _title.SetKey(
            parameters.Type is UpgradeType.Pickaxe or UpgradeType.NewPickaxe ? "golden_pickaxe_name_key" : "golden_axe_name_key");
        _timeText.SetArguments(parameters.Time);
        _ticketRewardedVideoButtonModule.Initialize(ZavidoAdsPlacement.GetOfferRewardedVideo, "GetGoldOffer");
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnUseCompleted;

        // A pointer of the HUD, such as the hand at a task card's reward, would lie over the title until the offer is answered.
        if (TutorialController.Current is { } tutorial)
            (_pointersWereShown, tutorial.Visible) = (tutorial.Visible, false);
        base.OnLoaded(parameters);
    }

    protected override void OnClosed()
    {
        if (_pointersWereShown is { } shown && TutorialController.Current is { } tutorial)
            tutorial.Visible = shown;
    }

    protected override void OnFrame() =>
        _spinning?.LocalRotation *= Quaternion.AngleAxis(_rotationAngularSpeed * Time.UnscaledDelta, _rotationAxis);

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        if (isWatched)
            Close(new Result(OfferTaken: true));
    }

    /// <param name="Type">The tool.</param>
    /// <param name="Time">In whole minutes.</param>
    internal sealed record Parameters(UpgradeType Type, int Time);

    internal readonly record struct Result(bool OfferTaken);
}
