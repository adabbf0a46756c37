namespace Lumora.UI;

/// <summary>A popup that opens while the hero stands at a place. A tap beside the panel closes it too.</summary>
internal abstract class WalkInScreen<TScreen, TParameters> : PopupScreen<TScreen, TParameters>, IGameplayScreen
    where TScreen : WalkInScreen<TScreen, TParameters>
{
    [Serialized] internal required Button _touchBlocker;

    private bool _closeWasCalled;

    public static TScreen? Current => UIScreenLayout.FindScreen<TScreen>();

    /// <summary>The interstitial that comes before the screen closes, if any.</summary>
    protected virtual string? ClosingAd => null;

    public static void ShowUnlessOpen(TParameters parameters)
    {
        if (Current is null && !IsLoading)
            Show(null, parameters);
    }

    public void Close()
    {
        if (_closeWasCalled)
            return;

        _closeWasCalled = true;
        _touchBlocker.Interactable = false;
        if (ClosingAd is { } placement)
            AdsService.AfterInterstitial(placement, Leave);
        else
            Leave();

        void Leave() => this.OrNull()?.Close(null);
    }

    protected override void OnCreate()
    {
        UnloadUnusedAssetsAfterClose = false;
        _touchBlocker.Clicked += Close;
    }

    protected override void Dismiss() => Close();
}
