namespace Lumora.UI;

/// <summary>A popup that opens while the hero stands at a place. A tap beside the panel closes it too.</summary>
internal abstract class WalkInScreen<TScreen, TParameters> : PopupScreen<TScreen, TParameters>, IGameplayScreen
    where TScreen : WalkInScreen<TScreen, TParameters>
{
    [Serialized] internal required Button _touchBlocker;

    private bool _closeWasCalled;
    private bool _reopens;
    private TParameters _reopenedWith = default!;

    public static TScreen? Current => UIScreenLayout.FindScreen<TScreen>();

    /// <summary>The interstitial that comes before the screen closes, if any.</summary>
    protected virtual string? ClosingAd => null;

    /// <summary>
    /// Whether a screen opened with these parameters would offer the hero anything. One that would not is not opened again for
    /// a hero who comes back while it closes: a shop that closed itself once it had bought everything stays shut.
    /// </summary>
    protected virtual bool HasWork(TParameters parameters) => true;

    /// <summary>
    /// A screen still on its way out is no answer to a hero who walks back in: a new one opens as soon as it has gone, unless
    /// he has walked off again by then.
    /// </summary>
    public static void ShowUnlessOpen(TParameters parameters)
    {
        if (Current is not { } current)
        {
            if (!IsLoading)
                Show(null, parameters);
        }
        else if (current._closeWasCalled || current.IsClosing)
        {
            (current._reopens, current._reopenedWith) = (true, parameters);
        }
    }

    public void Close()
    {
        // Asked again while it closes: the hero who came back has left once more.
        _reopens = false;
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
        ScreenClosed += _ =>
        {
            if (_reopens && Current is null && !IsLoading && HasWork(_reopenedWith))
                Show(null, _reopenedWith);
        };
    }

    protected override void Dismiss() => Close();
}
