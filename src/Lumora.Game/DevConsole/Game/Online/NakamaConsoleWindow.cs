using Nakama;

namespace Lumora.Cheats;

/// <summary>The game server's connection and account, and the buttons that open, close, log in and log out.</summary>
internal sealed class NakamaConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
{
    public const int ShownUserIdLength = 19;

    private readonly ConsoleText _connectionText;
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

    public void OnOpenButtonClick() => Service.OpenAsync().ApplyExceptionLogger();

    public void OnCloseButtonClick() => Service.CloseAsync().ApplyExceptionLogger();

    public void OnLoginButtonClick() => Service.LoginAsync().ApplyExceptionLogger();

    public void OnLogoutButtonClick() => Service.LogoutAsync().ApplyExceptionLogger();
}
