/*
 * Builds one StoreScreenProduct card for each ticket pack in the settings when the screen loads.
 * The cards handle their own purchases, while the screen itself only lists them and closes,
 * through Close or the touch blocker if there is one.
 */
namespace Lumora.Offers;

/// <summary>The ticket packs, offered when the tickets have run out. Taking one leaves it open.</summary>
internal sealed class StoreTicketsScreen
    : PopupScreen<StoreTicketsScreen, StoreTicketsScreen.Parameters?, StoreTicketsScreen.Result>
{
    private const string Source = "IAPStoreTicketsScreen";

    [Serialized] internal required StoreScreen.ProductsGroup _tickets;
    [Serialized] internal DadidButton? _touchBlocker;

    private readonly List<StoreScreenProduct> _cards = [];

    public IReadOnlyList<StoreScreenProduct> Cards => _cards;

    public static StoreTicketsScreen? Current => UIScreenLayout.FindScreen<StoreTicketsScreen>();

    public void Close() => Close(new Result(Purchased: false));

    protected override void Dismiss() => Close();

    protected override void OnCreate()
    {
        if (_touchBlocker is not null)
            DismissOn(_touchBlocker);
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        var packs = GameSettings.Instance.IAPStoreSettings.Tickets;
        for (var i = 0; i < packs.Count; i++)
        {
            var card = _tickets.Template.Clone(_tickets.ContentRoot);
            card.SceneObject.SetActive(true);
            // A pack with no icon at its index gets null. The flare delays of the first six cards
            // are 0, 1, 2, 1.5, 2.5 and 3.5 seconds, so within each run of three they are one
            // second apart.
            card.Initialize(packs[i], Source, i < _tickets.Icons.Count ? _tickets.Icons[i] : null, (i + i % 3) * 0.5f,
                enableFlare: true);
            _cards.Add(card);
        }

        _tickets.Root.SceneObject.SetActive(packs.Count > 0);
        base.OnLoaded(parameters);
    }

    internal sealed record Parameters;

    internal sealed record Result(bool Purchased);
}
