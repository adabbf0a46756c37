/*
 * Asks the player to pay for the next day and answers whether that was done. OnLoaded sets up the
 * resource button with the price and watches the player's storage, so that RefreshPrice can redraw
 * the button when a resource changes. A successful payment closes the screen with UnlockPaid true;
 * a dismissal or a missing price closes it with false.
 */
namespace Lumora.Offers;

/// <summary>Sells the next day of the season for a resource.</summary>
internal sealed class PassUnlockScreen : PopupScreen<PassUnlockScreen, PassUnlockScreen.Input?, PassUnlockScreen.Result>
{
    private const string Placement = "Passs_unlock_screen";
    private const string StoreSource = "pass_unlock_screen";

    [Serialized] internal required ResourceButtonModule _resourceButton;
    [Serialized] internal required ResourceButtonView _resourceButtonView;
    [Serialized] internal DadidButton? _touchBlocker;
    [Serialized] internal DadidButton? _declineButton;

    private Input? _input;
    private StorageWatch? _watch;

    public static PassUnlockScreen? Current => UIScreenLayout.FindScreen<PassUnlockScreen>();

    public ResourceButtonModule ResourceButton => _resourceButton;

    public DadidButton? DeclineButton => _declineButton;

    protected override void Dismiss() => Close(new Result(UnlockPaid: false));

    /// <summary>
    /// The default argument is null and becomes an unpaid result, so a bare Close() still hands on
    /// a Result.
    /// </summary>
    public override void Close(Result result = default!)
    {
        _watch?.Dispose();
        _watch = null;
        base.Close(result ?? new Result(UnlockPaid: false));
    }

    protected override void OnCreate()
    {
        if (_touchBlocker is not null)
            DismissOn(_touchBlocker);
        if (_declineButton is not null)
            DismissOn(_declineButton);
        _resourceButton.SuccessPurchase += () => Close(new Result(UnlockPaid: true));
        // Running short opens the store at gems; this handler doesn't close the screen or settle
        // its result.
        _resourceButton.NotEnough += (_, _) =>
            GameSession.NullableInstance?.ShowStore(StoreSource, StoreScreen.SnappingResource.Gems, forceHide: true);
    }

    protected override void OnLoaded(Input? parameters)
    {
        _input = parameters;
        if (parameters?.UnlockPrice is not { } price)
        {
            // The base finishes loading before the screen closes itself.
            base.OnLoaded(parameters);
            Close(new Result(UnlockPaid: false));
            return;
        }

        _resourceButton.Initialize(price.Type, price.Count, Placement);
        // Loading again replaces the watch, so that an old one doesn't go on calling RefreshPrice.
        _watch?.Dispose();
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        RefreshPrice();
        base.OnLoaded(parameters);
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => RefreshPrice();

    private void RefreshPrice()
    {
        if (!_resourceButtonView.SceneObject.IsActive || _input?.UnlockPrice is not { Type: not ResourceType.None } price)
            return;

        // Holding exactly the price is enough: at a price of 50, 49 shows as not available and 50
        // as active.
        if (GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, price.Type) < price.Count)
            _resourceButtonView.SetNotAvailable();
        else
            _resourceButtonView.SetActive();
    }

    internal sealed record Input(ResourceSet? UnlockPrice);

    internal sealed record Result(bool UnlockPaid);
}
