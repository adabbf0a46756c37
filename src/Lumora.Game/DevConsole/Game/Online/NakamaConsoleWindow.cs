using Nakama;

namespace Lumora.Cheats;

/// <summary>The game server's connection and account, and the buttons that open, close, log in and log out.</summary>
internal sealed class NakamaConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
{
    public const int ShownUserIdLength = 19;

    internal readonly ConsoleText _connectionText;
    private readonly ConsoleText _userIdText;
    private readonly ConsoleButton _copyUserIdButton;

    public NakamaConsoleWindow() : base("Nakama")
    {
        _connectionText = this.AddLabelProperty("Connection", "N/A");
        var user = this.AddPropertyLayout("User ID");
        _userIdText = user.AddText("N/A").SetFlexibleWidth(1f);
        _copyUserIdButton = user.AddButton("Copy").SetFixedWidth(100f)
            .AddClickHandler(_ => ConsoleUtils.Clipboard = Service.Account?.User?.Id ?? ConsoleUtils.Clipboard);
        var buttons = this.AddHorizontalLayout();
        buttons.AddButton("Open").AddClickHandler(_ => OnOpenButtonClick());
        buttons.AddButton("Close").AddClickHandler(_ => OnCloseButtonClick());
        buttons.AddButton("Login").AddClickHandler(_ => OnLoginButtonClick());
        buttons.AddButton("Logout").AddClickHandler(_ => OnLogoutButtonClick());
    }

    private static NakamaService Service => NakamaService.Instance;

    public static string ShownUserId(string id) => id.Length > ShownUserIdLength ? id[..ShownUserIdLength] + "..." : id;

    public void OnConsoleOpening()
    {
        OnConnectionStatusChanged(Service.ConnectionStatus);
        OnAccountChanged(Service.Account);
        Service.ConnectionStatusChanged += OnConnectionStatusChanged;
        Service.AccountChanged += OnAccountChanged;
    }

    public void OnConsoleClosed()
    {
        Service.ConnectionStatusChanged -= OnConnectionStatusChanged;
        Service.AccountChanged -= OnAccountChanged;
    }

    public void OnConnectionStatusChanged(ConnectionStatus status) => _connectionText.Text = status.ToString();

    public void OnAccountChanged(IApiAccount? account)
    {
        var id = account?.User?.Id;
        _userIdText.Text = id is null ? "Not authenticated" : ShownUserId(id);
        _copyUserIdButton.Interactable = id is not null;
    }

    public Task OnOpenButtonClick() => Run(Service.OpenAsync);

    public Task OnCloseButtonClick() => Run(Service.CloseAsync);

    public Task OnLoginButtonClick() => Run(Service.LoginAsync);

    public Task OnLogoutButtonClick() => Run(Service.LogoutAsync);

    /// <summary>What the connection's row reads after a call that failed: the status, which it left as it was, and why.</summary>
    public static string FailedText(ConnectionStatus status, Exception failure, bool serverSet) =>
        $"{status}: {(serverSet ? failure.Message : "no game server set")}";

    /// <summary>
    /// Starts the service's call, whose outcome the rows follow as the service tells them. One that fails leaves the status
    /// as it was, so the connection's row says why, until the status next changes: Open with no server set seemed to do
    /// nothing, and only the log said that the service was not ready.
    /// </summary>
    private Task Run(Func<Task> call) => RunAsync(call).ApplyExceptionLogger();

    private async Task RunAsync(Func<Task> call)
    {
        try
        {
            await call();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            _connectionText.Text = FailedText(Service.ConnectionStatus, failure, Service.IsReady);
            throw;
        }
    }
}
