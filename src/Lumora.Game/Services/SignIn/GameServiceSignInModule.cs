namespace Lumora.Services;

/// <summary>Signs the player in to the platform before the game server's first login. Failing to is no error.</summary>
internal sealed class GameServiceSignInModule(Func<bool>? autoAuthenticatePredicate) : IAppHostModule
{
    public static Task AuthenticateLocalUserAsync(CancellationToken cancellation) =>
        AskAsync(LocalUser.Authenticate, cancellation);

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(RunGooglePlayGamesAsync);

    /// <summary>Signs in whatever the predicate says.</summary>
    public async Task RunGooglePlayGamesAsync(IAppHost host, CancellationToken cancellation)
    {
        if (await AskAsync(LocalUser.SignIn, cancellation))
            await AuthenticateLocalUserAsync(cancellation);
    }

    /// <summary>For a platform that prompts the player, and so is only asked when the answer is needed.</summary>
    public Task RunGameCenterAsync(IAppHost host, CancellationToken cancellation) =>
        autoAuthenticatePredicate?.Invoke() != false ? AuthenticateLocalUserAsync(cancellation) : Task.CompletedTask;

    private static Task<bool> AskAsync(Action<Action<bool>> request, CancellationToken cancellation)
    {
        var answer = new TaskCompletionSource<bool>();
        request(answer.SetResult);
        return answer.Task.WaitAsync(cancellation);
    }
}
