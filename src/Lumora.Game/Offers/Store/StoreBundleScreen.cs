/*
 * Shows a single bundle either as a full-screen popup or as a clone of one of the screen's own
 * templates, so just one of FullScreen and Bundle gets set. Loading leaves the shade and panel
 * transparent, and a routine runs the base loading step when the chosen view is ready. Closing
 * reports whether a purchase was made; dismissal counts as none.
 */
namespace Lumora.Offers;

/// <summary>One bundle on its own, as a mission or a trader offers it. It appears once the bundle's model is drawn.</summary>
internal sealed class StoreBundleScreen : PopupScreen<StoreBundleScreen, StoreBundleScreen.Parameters, StoreBundleScreen.Result>
{
    private const string Placement = "IAPStoreSpecialOfferBundle";

    [Serialized] internal required UiRect _bundleBase;
    [Serialized] internal required List<StoreScreenBundle> _bundleTemplates;
    [Serialized] internal DadidButton? _touchBlocker;

    public StoreScreenBundle? Bundle { get; private set; }

    public RemoteOfferFullScreenPopup? FullScreen { get; private set; }

    public static StoreBundleScreen? Current => UIScreenLayout.FindScreen<StoreBundleScreen>();

    public void Close() => Close(new Result(Purchased: false));

    public void Close(bool purchased) => Close(new Result(purchased));

    protected override void Dismiss() => Close();

    protected override void OnCreate()
    {
        if (_touchBlocker is not null)
            DismissOn(_touchBlocker);
    }

    protected override void OnLoaded(Parameters parameters)
    {
        var bundle = parameters.BundleSettings;
        // Both conditions must hold: a Create that returns null falls through to the template
        // branch.
        if (GameSettings.Instance.BundleOfferScreentType != 0
            && RemoteOfferFullScreenPopup.Create(bundle, _popup._panel.Transform) is { } fullScreen)
        {
            FullScreen = fullScreen;
            fullScreen.ClosingInvoked += Close;
        }
        else
        {
            // The colour's number is the template index. Element 0 is read as the fallback even
            // when the index fits, so the list must not be empty.
            Bundle = _bundleTemplates.AtOr((int)bundle.ColorType, _bundleTemplates[0]).Clone(_bundleBase);
            Bundle.SceneObject.SetActive(true);
            Bundle.Initialize(bundle, parameters.Source, Close, flareDelay: 0.5f, Placement);
        }

        (_popup._shade.Alpha, _popup._panel.Alpha) = (0f, 0f);
        StartRoutine(AppearWhenReady(parameters));
    }

    private IEnumerable<Wait> AppearWhenReady(Parameters parameters)
    {
        // A view that was not made yields null, which differs from false and so does not hold up
        // the wait.
        yield return Wait.Until(() => Bundle?.IsReady() != false && FullScreen?.IsReady != false);
        base.OnLoaded(parameters);
    }

    internal sealed record Parameters(IAPStoreBundleSettings BundleSettings, string Source);

    internal sealed record Result(bool Purchased);
}
