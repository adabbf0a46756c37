/*
 * Starts the connection to the game server and keeps the user's account in step with it. RunAsync
 * has to come first: it checks the address, loads the stored tokens, builds the client and the
 * Connection, and begins the first attempt without awaiting it. After that, status changes drive
 * the account: Open starts a load that is retried until it succeeds, and Closed cancels the load
 * and clears the account.
 */
using Nakama;

namespace DadidTools;

/// <summary>The game server as the rest of the game sees it: a connection, an account and that account's storage.</summary>
internal sealed partial class NakamaService
{
    private const string DataPath = "nakama-service.json";
    private const string StorageId = "bw-nakama-service";

    private static readonly TimeSpan AccountRetryDelay = TimeSpan.FromSeconds(1);

    private Connection? _connection;
    private ILogger? _logger;
    /// <summary>
    /// Created at the first Open and dropped at Closed, so that closing stops the account load of
    /// that connection and no later one.
    /// </summary>
    private CancellationTokenSource? _accountUpdate;

    static NakamaService() => Statics.OnReset(() => Instance = new NakamaService());

    public event Action<ConnectionStatus>? ConnectionStatusChanged;
    public event Action<IApiAccount?>? AccountChanged;

    public static NakamaService Instance { get; private set; } = new();

    public bool IsReady { get; private set; }
    public ConnectionStatus ConnectionStatus => _connection?.Status ?? ConnectionStatus.Closed;
    public bool Connected => ConnectionStatus == ConnectionStatus.Open;

    /// <summary>Arrives a little after the connection has opened.</summary>
    public IApiAccount? Account { get; private set; }

    public bool HasAccount => Account is not null;

    private Connection Connection => _connection ?? throw new InvalidOperationException("Service not ready.");

    /// <summary>Completes at once; the connection is made in the background.</summary>
    public Task RunAsync(NakamaServiceConfig config, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(config);
        var (scheme, host) = NakamaServiceUtils.ParseServerUrl(config.ServerUrl);
        // RunAsync is not an async method, so this reaches the caller directly and not through the
        // returned task. Nothing has been created yet, and the service stays not ready.
        if (scheme.Length == 0 || host.Length == 0)
            throw new ArgumentException($"Server url is invalid '{config.ServerUrl}'");

        // One log for the service and its connection, so that what repeats while the server is away is told once.
        _logger = new RepeatedFailureLog(LoggerUtils.GetLoggerWrapper(config.Loggers, creatStubIfRequired: false));
        var data = LoadData();
        var adapter = HttpRequestAdapter.WithGzip(decompression: false, compression: false);
        // The client must not refresh the session itself: Connection validates and replaces it,
        // and stores the new tokens as it does.
        var client = new Client(scheme, host, config.Port, config.ServerKey, adapter, autoRefreshSession: false);
        if (config.Authenticators.Count == 0)
        {
            _logger?.LogWarning("Missing authenticators. Added DeviceIdAuthenticator by default.");
            config.Authenticators.Add(new DeviceIdAuthenticator());
        }

        _connection = new Connection(client, config.Authenticators, data, _logger) { KeepConnected = true };
        // Must precede the attempt below, which runs on this thread up to its first real wait and
        // may already raise Opening.
        _connection.StatusChanged += OnStatusChanged;
        TryOpenConnectionAsync(config.StartupConnectionMode, cancellation).Forget();
        IsReady = true;
        return Task.CompletedTask;
    }

    public async Task OpenAsync() => await Connection.OpenAsync();

    public async Task CloseAsync() => await Connection.CloseAsync();

    public async Task LoginAsync() => await Connection.LoginAsync();

    public async Task LogoutAsync() => await Connection.LogoutAsync();

    public async Task<IApiAccount> GetAccountAsync() =>
        await Connection.ExecuteAsync((client, session, token) => client.GetAccountAsync(session, canceller: token));

    private static NakamaServiceData LoadData()
    {
        var provider = new JsonFileProvider<NakamaServiceData>(DataPath, ownerOnly: true);
        provider.LoadOrCreate();
        // Without its provider, the data's Save returns at once and writes nothing.
        provider.Data!.DataProvider = provider;
        StorageService.Instance.AddDataProvider(StorageId, provider, DataProviderOptions.Autosave);
        return provider.Data;
    }

    private async Task TryOpenConnectionAsync(StartupConnectionMode mode, CancellationToken cancellation)
    {
        Exception? failure = null;
        // Both modes need a stored token here, as "or" joins the two patterns before && applies.
        // With a token, Login tries it first and signs in afresh only if the connection is still
        // not open. Without one, Login goes straight to signing in and Open does nothing.
        if (mode is StartupConnectionMode.Open or StartupConnectionMode.Login && Connection.HasSessionData)
            await AttemptAsync(OpenAsync);
        if (mode == StartupConnectionMode.Login && !Connected)
            await AttemptAsync(LoginAsync);
        if (failure is not null)
            _logger?.LogError($"Failed to open connection (Mode = {mode}).", failure);

        async Task AttemptAsync(Func<Task> operation)
        {
            // Stands outside the try, so a cancelled start leaves the whole method and is not
            // recorded as a failure.
            cancellation.ThrowIfCancellationRequested();
            try
            {
                await operation();
            }
            catch (Exception error)
            {
                failure = error;
            }
        }
    }

    private void OnStatusChanged(ConnectionStatus status)
    {
        _logger?.LogDebug($"ConnectionStatusChanged to '{status}'");
        // Runs before the event is passed on, so listeners told of Closed find Account null. At
        // Open the load has only been started, and they may find it null too.
        if (status == ConnectionStatus.Closed)
            ResetAccount();
        else if (status == ConnectionStatus.Open)
            UpdateAccountAsync((_accountUpdate ??= new CancellationTokenSource()).Token).Forget();
        Guard.Raise(ConnectionStatusChanged, status);
    }

    private async Task UpdateAccountAsync(CancellationToken cancellation)
    {
        Task<IApiAccount> request;
        // Each round sends a new request, and a null answer counts as a failure. The token does
        // not reach the request, only the delay and the check below.
        while (!await (request = GetAccountAsync()).SucceedsAsync() || await request is null)
            await MainThread.Delay(AccountRetryDelay, cancellation);

        // The connection may have closed during the last request; without this check, the account
        // would come back after ResetAccount had cleared it.
        cancellation.ThrowIfCancellationRequested();
        Account = await request;
        _logger?.LogInfo($"Account loaded. Id = '{Account.User.Id}', Name = '{Account.User.Username}'");
        Guard.Raise(AccountChanged, Account);
    }

    private void ResetAccount()
    {
        _accountUpdate?.Cancel();
        // The next Open needs a new source, because a cancelled one would stop its load too.
        _accountUpdate = null;
        Account = null;
        _logger?.LogInfo("Account reset.");
        Guard.Raise(AccountChanged, null);
    }
}
