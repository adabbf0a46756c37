using Nakama;

namespace DadidTools;

/// <summary>Logs in to the offers server as the game server's user, once the game server has told who that is.</summary>
internal sealed class NakamaCredential : IZavidoOffersProviderCredential
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    private readonly NakamaService _service;

    public NakamaCredential(NakamaService? service = null)
    {
        _service = service ?? NakamaService.Instance;
        _service.AccountChanged += OnAccountChanged;
    }

    public event Action? CredentialChanged;

    public string Id => "nakama";

    public async Task<string?> GetQueryAsync(CancellationToken cancellation) =>
        DeviceIdCredential.Query("nakama?id=", await GetUserIdAsync(cancellation));

    public async Task<string?> GetParameterAsync(CancellationToken cancellation) =>
        DeviceIdCredential.Query("nakamaId=", await GetUserIdAsync(cancellation));

    /// <summary>The account comes a little after the connection opens, so it is waited for a moment.</summary>
    private async Task<string?> GetUserIdAsync(CancellationToken cancellation)
    {
        for (var waited = TimeSpan.Zero; ; waited += Poll)
        {
            if (_service.Account?.User?.Id is { Length: > 0 } id)
                return id;
            if (waited >= Patience || !_service.IsReady)
                return null;
            await MainThread.Delay(Poll, cancellation);
        }
    }

    private void OnAccountChanged(IApiAccount? account) => CredentialChanged?.Invoke();
}
