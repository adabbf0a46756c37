/*
 * Decides when the offers are refreshed and carries the refresh out. The cycle started by RunAsync
 * polls _nextUpdateTime and, once it is due, runs an update: upload the game data, fetch the
 * server's list, sync the held offers with it, save the document. UpdateOffers only moves the due
 * time, while UpdateOffersAsync runs or joins an update directly. _runningUpdate lets callers
 * share one update, and _updateGuard keeps updates apart from DeleteGameDataAsync.
 */
using Newtonsoft.Json;

namespace DadidTools;

// When updates run, the one update that runs at a time, and the sync of the held offers with the server's list.
internal sealed partial class OffersService
{
    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(100);

    private readonly RepeatedFailureLog _failures = new(new DebugConsoleLogger(LogLevel.Debug));
    private bool _enabled;
    private bool _autoUpdate;
    private TimeSpan? _autoUpdatePeriod;
    /// <summary>
    /// 1 while an update or a deletion of the game data runs, otherwise 0; changed only through
    /// Interlocked and Volatile.
    /// </summary>
    private int _updateGuard;
    /// <summary>
    /// Null means that nothing is scheduled, 0 that an update is wanted at once, and another value
    /// is compared with Time.Real.
    /// </summary>
    private float? _nextUpdateTime;
    private Task<bool>? _runningUpdate;

    public bool AutoUpdateOnStart { get; set; }
    public bool AutoUpdateOnResume { get; set; }

    /// <summary>Turning it on schedules the next periodic update; turning it off keeps a pending request.</summary>
    public bool AutoUpdate
    {
        get => RequireConfigured()._autoUpdate;
        set
        {
            RequireConfigured();
            if (value == _autoUpdate)
                return;

            _autoUpdate = value;
            // An earlier due time stays, so turning the switch on does not push back a request
            // that already waits.
            if (value)
                _nextUpdateTime ??= GetNextUpdateTimestamp();
            else if (_nextUpdateTime is not (null or 0f))
                _nextUpdateTime = null;
        }
    }

    /// <summary>When the next update is due, in seconds of real time since the start; 0 is as soon as possible.</summary>
    internal float? NextUpdateTime => _nextUpdateTime;

    public void UpdateOffers()
    {
        RequireReady();
        _nextUpdateTime = 0f;
    }

    public void UpdateOffers(float delay)
    {
        RequireReady();
        // With Time.Real at 20, a delay of 5 gives 25; a zero or negative delay gives 0, which is
        // due on the cycle's next pass.
        _nextUpdateTime = delay > 0f ? Time.Real + delay : 0f;
    }

    /// <summary>
    /// Null when automatic updates are off or no period is set. With Time.Real at 100 and a period
    /// of 300 seconds the result is 400.
    /// </summary>
    public float? GetNextUpdateTimestamp() =>
        _autoUpdate && _autoUpdatePeriod is { } period ? Time.Real + (float)period.TotalSeconds : null;

    /// <summary>Runs an update, or joins the one that runs. True when a sync took place.</summary>
    public Task<bool> UpdateOffersAsync(CancellationToken cancellation = default)
    {
        if (!_enabled)
            return Task.FromResult(false);

        lock (this)
        {
            // A caller that joins gets the first caller's task, which runs under the first
            // caller's token; its own token has no effect.
            if (_runningUpdate is { IsCompleted: false } running)
                return running;
            // RunUpdateAsync runs under this lock up to its first real wait. If it ends without
            // waiting, its finally block re-enters the lock and clears the field before this
            // assignment stores the finished task, which is why the test above looks at
            // IsCompleted.
            return _runningUpdate = RunUpdateAsync(cancellation);
        }
    }

    /// <summary>
    /// Runs while the game does. An update that fails is logged and the cycle goes on, so that one bad answer of the
    /// server costs one update and not every later one.
    /// </summary>
    private async Task RunUpdateCycleAsync(CancellationToken cancellation)
    {
        while (!cancellation.IsCancellationRequested)
        {
            // Null is never due. A request is noticed at the next poll, so it may wait for about
            // one PollPeriod.
            if (_nextUpdateTime is not { } due || due > Time.Real)
            {
                await MainThread.Delay(PollPeriod, cancellation);
                continue;
            }

            try
            {
                await UpdateOffersAsync(cancellation);
            }
            catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
            {
                return;
            }
            catch (Exception error)
            {
                Log.Error($"Failed to update offers.\n{error}");
            }

            // Counted from the end of the update, and set after a failure too; without it the old
            // due time would stay in the past and the loop would try again with no pause.
            _nextUpdateTime = GetNextUpdateTimestamp();
        }
    }

    private async Task<bool> RunUpdateAsync(CancellationToken cancellation)
    {
        // Gives up instead of waiting when the guard is held, for example by a deletion. The
        // return stands before the try, so the finally block cannot release a guard that this call
        // did not take.
        if (Interlocked.CompareExchange(ref _updateGuard, 1, 0) != 0)
            return false;

        try
        {
            // Goes before the fetch, and its failures are logged inside, so the fetch still
            // follows; only cancellation ends the update here.
            await UploadGameDataAsync(cancellation);
            FetchedOffers fetched;
            try
            {
                fetched = await _provider!.FetchOffersAsync(cancellation);
                _failures.Reset();
            }
            catch (Exception error) when (!cancellation.IsCancellationRequested)
            {
                _failures.LogWarning("Failed to fetch offers.", error, expected: error is ZavidoRequestException or JsonException);
                return false;
            }

            // The same hash as at the last sync means the same list: no events, no sync and no
            // save. An answer without a hash is synced each time.
            if (fetched.HasHash && fetched.Hash == Document.FetchedOffersHash)
                return false;

            Raise(OffersSyncStarted);
            var result = SyncOffers(fetched.Offers ?? []);
            Raise(OffersSyncCompleted, result);
            // Recorded only after the sync succeeded. If SyncOffers throws, the old hash stays and
            // the same list is tried again at the next update.
            Document.FetchedOffersHash = fetched.Hash;
            SaveDocument();
            return true;
        }
        finally
        {
            lock (this)
                _runningUpdate = null;
            Volatile.Write(ref _updateGuard, 0);
        }
    }

    private async Task UploadGameDataAsync(CancellationToken cancellation)
    {
        // Stays null when the source fails, so a failure and a source without data both end in the
        // return below, with nothing sent.
        object? snapshot = null;
        try
        {
            snapshot = await _gameDataSource!.GetGameDataAsync(cancellation);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            OffersServiceUtils.LogException(error, "Failed to get game data.");
        }

        if (snapshot is null)
        {
            Log.Warning("No data to upload.");
            return;
        }

        try
        {
            await _provider!.SendGameDataAsync(snapshot, cancellation);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            _failures.LogWarning("Failed to send game data.", error);
        }
    }

    /// <summary>
    /// Keeps, updates, adds and removes held offers after the server's list. The new collection is built whole before
    /// the held one or the document changes, so that a list that cannot be held (a repeated id) changes nothing.
    /// </summary>
    internal OffersSyncResult SyncOffers(IReadOnlyCollection<IOffer> remoteOffers)
    {
        var capacity = Math.Max(_offers.Count, remoteOffers.Count);
        var result = new OffersSyncResult(capacity);
        var offers = new OffersCollection(capacity);
        List<IOffer> stored = [];
        foreach (var remote in remoteOffers)
        {
            var id = remote.Id ?? "";
            var skipped = remote.RawData is null ? $"Missing RawData in offer with id '{id}'. Skipped."
                : string.IsNullOrEmpty(remote.Hash) ? $"Missing Checksum in offer with id '{id}'. Skipped."
                : !remote.IsValid ? $"Offer with id '{id}' is invalid. Skipped."
                : null;
            if (skipped is not null)
            {
                Log.Warning(skipped);
                // An unreadable entry does not cost the player the held offer, which is carried
                // over. The ContainsId test stops a repeated entry from making Add throw. An empty
                // id finds nothing, since the collection refuses such offers.
                if (_offers.FindById(id) is { } kept && !offers.ContainsId(id))
                {
                    offers.Add(kept);
                    result.AddOffer(kept, OfferSyncStatus.Kept);
                }

                continue;
            }

            // Not carried over, so an offer that is still held falls into the removed ones below.
            if (IsOfferConsumed(remote) || IsOfferDismissed(remote))
            {
                Log.Warning($"Offer with id '{id}' is already {(IsOfferConsumed(remote) ? "consumed" : "dismissed")}. Skipped.");
                continue;
            }

            // Throws on a missing or repeated id or publication id, while _offers and the document
            // are still untouched.
            offers.Add(remote);
            if (_offers.FindById(id) is not { } held)
            {
                stored.Add(remote);
                result.AddOffer(remote, OfferSyncStatus.Added);
            }
            else if (held.Hash != remote.Hash)
            {
                stored.Add(remote);
                result.AddOffer(remote, OfferSyncStatus.Updated);
            }
            else
            {
                // The new object replaces the held one in memory, but the document needs no write
                // because the hash is the same.
                result.AddOffer(remote, OfferSyncStatus.Kept);
            }
        }

        // Compared with the old collection, so this must run before _offers is replaced. ToList
        // fixes the result before the document changes.
        var removed = _offers.Where(held => !offers.ContainsId(held.Id!)).ToList();
        foreach (var offer in stored)
            Document.AddOffer(offer);
        foreach (var offer in removed)
        {
            Document.RemoveOffer(offer.Id!);
            result.AddOffer(offer, OfferSyncStatus.Removed);
        }

        // The collection is swapped, not edited: a caller that kept the earlier Offers object goes
        // on seeing the old list.
        _offers = offers;
        return result;
    }

    private static void Raise(Action? handlers) => Raise(handlers, static handler => handler());

    private static void Raise<T>(Action<T>? handlers, T value) => Raise(handlers, handler => handler(value));

    /// <summary>
    /// Calls the subscribers one by one, so that one that throws is logged and neither stops the
    /// others nor fails the update. No subscribers means an empty loop.
    /// </summary>
    private static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            try
            {
                call((T)handler);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
