/*
 * Holds the state of the player's offers and the operations on it. Configure must come first: it
 * loads the document and rebuilds the offers from their raw data. RunAsync then makes the service
 * ready and starts the update cycle. Consuming and dismissing add ids to sets in the document,
 * which later syncs consult to leave those offers out. Most writes stay in memory until
 * SaveDocument, which a sync, a change of the offer in purchase and a pause of the application
 * call.
 */
namespace DadidTools;

/// <summary>
/// Keeps the player's server-driven offers: it loads them from its document at start-up, keeps them up to date through its
/// provider, and remembers which offers were consumed or dismissed and which one is being taken.
/// </summary>
internal sealed partial class OffersService
{
    /// <summary>
    /// The order of the three values matters: "greater than NotConfigured" covers both Configured
    /// and Ready.
    /// </summary>
    private const int NotConfigured = 0;
    private const int Configured = 1;
    private const int Ready = 2;

    private int _status;
    private IOffersProvider? _provider;
    private IGameDataSource? _gameDataSource;
    private JsonFileProvider<OffersServiceData>? _document;
    private OffersCollection _offers = new();
    private OffersCollection _stash = new();
    /// <summary>
    /// A cache of the offer built from the document; null may also mean that it has not been
    /// rebuilt yet.
    /// </summary>
    private IOffer? _offerInPurchase;

    /// <summary>
    /// Registers a reset action that puts a new, unconfigured service in Instance, so a reference
    /// kept from before a reset points to the old one.
    /// </summary>
    static OffersService() => Statics.OnReset(() => Instance = new OffersService());

    public event Action? OffersSyncStarted;
    public event Action<OffersSyncResult>? OffersSyncCompleted;
    public event Action<IOffer>? OfferConsumed;
    public event Action<IOffer>? OfferPublicationConsumed;
    public event Action<IOffer>? OfferDismissed;
    public event Action<IOffer>? OfferPublicationDismissed;

    public static OffersService Instance { get; private set; } = new();

    public bool IsConfigured => _status > NotConfigured;
    public bool IsReady => _status == Ready;
    public bool IsEnabled => _enabled && IsReady;

    public OffersServiceData? Data => _document?.Data;

    /// <summary>
    /// Read it anew after a sync, which puts another collection in this place.
    /// </summary>
    public IReadOnlyOffersCollection Offers => RequireConfigured()._offers;
    public IReadOnlyOffersCollection OffersStash => RequireConfigured()._stash;
    public IReadOnlySet<string> ConsumedOfferIds => RequireConfigured().Document.ConsumedOfferIds;
    public IReadOnlySet<string> DismissedOfferIds => RequireConfigured().Document.DismissedOfferIds;

    /// <summary>
    /// Asks the document and not the cache, so it is true after a restart even before
    /// OfferInPurchase is read, or when the offer cannot be rebuilt.
    /// </summary>
    public bool HasOfferInPurchase => RequireConfigured().Document.OfferInPurchase is not null;

    /// <summary>The offer whose taking is under way, made again from the document after a restart.</summary>
    public IOffer? OfferInPurchase
    {
        get
        {
            RequireConfigured();
            // Rebuilt on the first read. If the provider fails or makes no offer, the cache stays
            // null and the next read tries again.
            if (_offerInPurchase is null && Document.OfferInPurchase?.RawData is { } raw)
            {
                try
                {
                    _offerInPurchase = _provider!.CreateOffer(raw);
                }
                catch (Exception error)
                {
                    Log.Error($"Failed to restore offer.\n{error}");
                }
            }

            return _offerInPurchase;
        }
        set
        {
            RequireConfigured();
            // Compared by reference: setting the same object again writes nothing, while another
            // object for the same offer is stored and saved.
            if (ReferenceEquals(value, _offerInPurchase))
                return;

            _offerInPurchase = value;
            Document.SetOfferInPurchase(value);
            SaveDocument();
        }
    }

    /// <summary>
    /// Valid only once Configure has loaded the document, which is why public members go through
    /// RequireConfigured or RequireReady first.
    /// </summary>
    private OffersServiceData Document => _document!.Data!;

    public void Configure(OffersServiceConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        // Both parts are checked before any field is set, so a refused configuration leaves the
        // service unchanged.
        var provider = config.OffersProvider ?? throw new ArgumentNullException(nameof(config.OffersProvider));
        var source = config.GameDataSource ?? throw new ArgumentNullException(nameof(config.GameDataSource));

        _enabled = config.Enabled;
        (_provider, _gameDataSource) = (provider, source);
        (_autoUpdate, AutoUpdateOnStart, AutoUpdateOnResume) =
            (config.AutoUpdate, config.AutoUpdateOnStart, config.AutoUpdateOnResume);
        _autoUpdatePeriod = config.AutoUpdatePeriod;

        _document = OffersServiceData.CreateDataProvider();
        _document.LoadOrCreate();
        // Done before the collections are rebuilt, so that they are made from the document as it
        // stands after the clearing.
        if (!_enabled)
            Document.ClearOffers();

        // Needs both the provider and the loaded document, so it cannot move above either step.
        _offers = Recreate(Document.Offers, "Failed to load offer '{0}'\n{1}");
        _stash = Recreate(Document.OffersStash, "Failed to load offer in stash '{0}'\n{1}");
        // Set last: an exception while loading does not advance the status.
        _status = Configured;
    }

    /// <summary>Without a host (in a test) nothing tells the service of pauses.</summary>
    public async Task RunAsync(IAppHost? host, CancellationToken cancellation)
    {
        // A call before Configure, or one after the service became ready, returns without doing
        // anything.
        if (_status != Configured)
            return;

        host?.SceneObject.CreateChild<OffersServiceEventsHandler>().ApplicationPause += OnApplicationPause;
        // Awaited before the status becomes Ready, so UpdateOffers throws while this first update
        // runs; UpdateOffersAsync asks only whether the service is enabled.
        if (_autoUpdate && AutoUpdateOnStart)
            await UpdateOffersAsync(cancellation);

        _nextUpdateTime = GetNextUpdateTimestamp();
        // The cycle gets the global token and not the caller's, because it goes on after this
        // method has returned. A disabled service has no cycle but still becomes ready.
        if (_enabled)
            RunUpdateCycleAsync(GlobalCancellationTokenSource.GlobalToken).Forget();
        _status = Ready;
    }

    public bool ContainsOffer(string id) => _offers.ContainsId(id);

    public bool ContainsOfferPublication(string id) => _offers.ContainsPublicationId(id);

    /// <summary>
    /// Throws KeyNotFoundException when no such offer is held; GetOfferOrDefault answers null.
    /// </summary>
    public IOffer GetOffer(string id) => _offers.GetById(id);

    public IOffer GetOfferPublication(string id) => _offers.GetByPublicationId(id);

    public IOffer? GetOfferOrDefault(string id) => _offers.FindById(id);

    public IOffer? GetOfferPublicationOrDefault(string id) => _offers.FindByPublicationId(id);

    public bool IsOfferConsumed(IOffer offer) => IsMarked(offer, RequireConfigured().Document.ConsumedOfferIds);

    public bool IsOfferDismissed(IOffer offer) => IsMarked(offer, RequireConfigured().Document.DismissedOfferIds);

    /// <summary>
    /// Looks for exactly this text, which may be an id or a publication id. Given an offer's id, it
    /// does not see that only a publication was consumed; the overload that takes the offer checks
    /// both.
    /// </summary>
    public bool IsOfferConsumed(string id) => RequireConfigured().Document.ConsumedOfferIds.Contains(RequireId(id));

    public bool IsOfferDismissed(string id) => RequireConfigured().Document.DismissedOfferIds.Contains(RequireId(id));

    /// <summary>
    /// The offer need not be held. Arguments are evaluated from left to right, so a null offer is
    /// refused before its id is read.
    /// </summary>
    public void ConsumeOffer(IOffer offer) => Mark(RequireOffer(offer), RequireOfferId(offer), consumed: true, OfferConsumed);

    public void ConsumeOfferPublication(IOffer offer) =>
        Mark(RequireOffer(offer), RequirePublicationId(offer), consumed: true, OfferPublicationConsumed);

    public void DismissOffer(IOffer offer) => Mark(RequireOffer(offer), RequireOfferId(offer), consumed: false, OfferDismissed);

    public void DismissOfferPublication(IOffer offer) =>
        Mark(RequireOffer(offer), RequirePublicationId(offer), consumed: false, OfferPublicationDismissed);

    /// <summary>
    /// Unlike the overload that takes an offer, this one works only for a held id and throws
    /// KeyNotFoundException otherwise.
    /// </summary>
    public void ConsumeOffer(string id) => Mark(HeldById(id), id, consumed: true, OfferConsumed);

    public void ConsumeOfferPublication(string id) => Mark(HeldByPublication(id), id, consumed: true, OfferPublicationConsumed);

    public void DismissOffer(string id) => Mark(HeldById(id), id, consumed: false, OfferDismissed);

    public void DismissOfferPublication(string id) =>
        Mark(HeldByPublication(id), id, consumed: false, OfferPublicationDismissed);

    /// <summary>Forgets the offer being taken, without a save: the file keeps it until the next one.</summary>
    public void ResetOfferInPurchase()
    {
        // Cache and document are cleared together; with the cache alone cleared, the next read of
        // OfferInPurchase would rebuild the offer from the document.
        _offerInPurchase = null;
        Document.SetOfferInPurchase(null);
    }

    public async Task DeleteGameDataAsync(CancellationToken cancellation = default)
    {
        RequireReady();
        if (!_enabled)
            return;

        // Shares the guard with the updates: it throws while an update runs, and an update that
        // starts during the deletion returns false.
        if (Interlocked.CompareExchange(ref _updateGuard, 1, 0) != 0)
            throw OffersServiceUtils.SetLogLevel(new InvalidOperationException("Updating in progress"), LogLevel.Warning);

        try
        {
            await _provider!.DeleteGameDataAsync(cancellation);
        }
        finally
        {
            Volatile.Write(ref _updateGuard, 0);
        }
    }

    public async Task<bool> TryDeleteGameDataAsync(CancellationToken cancellation = default)
    {
        // Stands outside the try, so a service that is not ready throws here instead of giving
        // false.
        RequireReady();
        try
        {
            await DeleteGameDataAsync(cancellation);
            // Also reached when the service is disabled, since the deletion then returns without
            // asking the provider.
            return true;
        }
        catch (Exception error)
        {
            // Cancellation ends here too, as a logged failure and false.
            OffersServiceUtils.LogException(error, "Failed to delete game data.");
            return false;
        }
    }

    /// <summary>Starts the local document over, for the developer console.</summary>
    [Obsolete("For debug only!")]
    public void DeleteSerivceData()
    {
        _document!.Clear();
        _document.Delete();
        _document.LoadOrCreate();
        // The rebuilt objects are dropped along with the document, otherwise offers of the old
        // document would still be served from memory.
        _offers = new OffersCollection();
        _stash = new OffersCollection();
        _offerInPurchase = null;
    }

    /// <summary>A failed save is logged, and the document stays as it is in memory for the next one.</summary>
    internal bool SaveDocument() => _document is not null && StorageService.Instance.TrySave(_document);

    /// <summary>
    /// Ids and publication ids share one set, so either match counts. With offer "a" published as
    /// "a1", marking "a1" leaves a later publication "a2" open, while marking "a" covers both.
    /// </summary>
    private static bool IsMarked(IOffer offer, IReadOnlySet<string> marks)
    {
        ArgumentNullException.ThrowIfNull(offer);
        return (offer.Id is { } id && marks.Contains(id))
            || (!string.IsNullOrEmpty(offer.PublicationId) && marks.Contains(offer.PublicationId));
    }

    private static IOffer RequireOffer(IOffer offer) => offer ?? throw new ArgumentNullException(nameof(offer));

    private static string RequireId(string id) => string.IsNullOrEmpty(id) ? throw new ArgumentNullException(nameof(id)) : id;

    private static string RequireOfferId(IOffer offer) =>
        offer.Id is { Length: > 0 } id ? id : throw new ArgumentNullException(nameof(IOffer.Id));

    private static string RequirePublicationId(IOffer offer) =>
        offer.PublicationId is { Length: > 0 } id ? id : throw new ArgumentNullException(nameof(IOffer.PublicationId));

    private IOffer HeldById(string id) => RequireConfigured()._offers.GetById(RequireId(id));

    private IOffer HeldByPublication(string id) => RequireConfigured()._offers.GetByPublicationId(RequireId(id));

    /// <summary>The mark reaches the file with the next save; the sets only grow.</summary>
    private void Mark(IOffer offer, string id, bool consumed, Action<IOffer>? raised)
    {
        RequireConfigured();
        if (consumed)
            Document.AddConsumedOfferId(id);
        else
            Document.AddDismissedOfferId(id);
        raised?.Invoke(offer);
    }

    /// <summary>
    /// One bad entry costs only itself: it is logged and left out of the result, while its stored
    /// model is not touched here. The failure text takes the stored id as {0} and the reason as
    /// {1}.
    /// </summary>
    private OffersCollection Recreate(IReadOnlyDictionary<string, OfferModel> stored, string failure)
    {
        var offers = new OffersCollection(stored.Count);
        foreach (var (id, model) in stored)
        {
            try
            {
                var raw = model.RawData ?? throw new InvalidDataException("The offer has no raw data.");
                // The offer is filed under the ids the provider gives it, not under the stored
                // key. A repeated id or publication id makes Add throw, and the later entry is
                // logged and left out.
                offers.Add(_provider!.CreateOffer(raw) ?? throw new InvalidDataException("The provider made no offer."));
            }
            catch (Exception error)
            {
                // An offer that this version refuses, or cannot read, is told by its reason alone.
                var reason = error is InvalidDataException or Newtonsoft.Json.JsonException ? error.Message : error.ToString();
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, failure, id, reason));
            }
        }

        return offers;
    }

    internal void OnApplicationPause(bool paused)
    {
        // Also false until RunAsync has finished, so a pause during start-up is ignored.
        if (!IsEnabled)
            return;

        // Marks are not saved when they are made, so this writes those that no other save has
        // taken yet. On return, UpdateOffers only sets the due time to 0 and the cycle does the
        // work.
        if (paused)
            SaveDocument();
        else if (_autoUpdate && AutoUpdateOnResume)
            UpdateOffers();
    }

    /// <summary>
    /// Returns the service itself, so that a property can check and read in one expression.
    /// </summary>
    private OffersService RequireConfigured() =>
        _status > NotConfigured ? this : throw new InvalidOperationException("Service is not configured.");

    /// <summary>
    /// Stricter than RequireConfigured: it also refuses the time between Configure and the end of
    /// RunAsync.
    /// </summary>
    private void RequireReady()
    {
        if (_status != Ready)
            throw new InvalidOperationException("Service is not ready.");
    }
}
