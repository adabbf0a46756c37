/*
 * Checks how the game keeps its connection to a Nakama server: opening from stored tokens, logging
 * in, repairing an expired session, retrying, closing and logging out. Most tests start the
 * service with RunService or Connect, disturb the loopback server, its clock or the network, let
 * time run in ticks, and then read the outcome from the log in Lines, the server's request list or
 * the session file. Two tests build Connection objects directly, to have two installations or an
 * authenticator that answers late. Lines and Server outlive Restart within a test, so counts cover
 * all its runs.
 */
using Nakama;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class GameServerConnectionTests : GameServerTest
{
    private string SessionFile => DataFolder.File("nakama-service.json");

    /// <summary>
    /// Each row needs a stronger repair: fresh tokens lead straight to the account check, after 2
    /// minutes the session has to be validated once more, and after 61 the device ID has to sign in
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, "Validate user account.")]
    [InlineData(2, "Validate session again.")]
    [InlineData(61, "Re-authenticated via 'DeviceIdAuthenticator'.")]
    public void A_later_run_opens_the_same_account_however_old_its_tokens_are(int minutes, string line)
    {
        Connect();
        var user = Service.Account!.User.Id;

        Restart(TimeSpan.FromMinutes(minutes));
        RunService(StartupConnectionMode.Open);
        TickUntil(() => Service.HasAccount);

        Assert.Equal(user, Service.Account!.User.Id);
        Assert.Contains(line, Lines);
        Assert.Equal(1, Lines.Counting("Login..."));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("damaged")]
    public void Without_usable_tokens_an_open_fails_and_nothing_is_asked_of_the_server(string? token)
    {
        File.WriteAllText(SessionFile, new JObject { ["AuthToken"] = token }.ToString());
        RunService(StartupConnectionMode.Open);

        Assert.Equal("No session to open.", Fails(Service.OpenAsync()).Message);
        Assert.Equal("No account.", Fails(Service.ReadStorageObjectAsync("a", "b")).Message);
        Assert.Equal("Connection has invalid state (Closed).", Fails(Service.GetAccountAsync()).Message);
        // Gives a retry in the background time to show itself; none may reach the server.
        TickSeconds(3);
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_session_stays_closed_unless_the_start_may_log_in(bool mayLogIn)
    {
        Connect();
        // The stored tokens now belong to an account the server does not know, so the session
        // cannot be repaired.
        Server.ForgetAccounts();
        Restart();

        RunService(mayLogIn ? StartupConnectionMode.Login : StartupConnectionMode.Open);
        TickUntil(() => Lines.Counting("Failed to open connection (Mode") == 1);
        TickSeconds(3);

        Assert.Contains("Session lost.", Lines.Single(line => line.StartsWith("Failed to open connection (Mode")));
        Assert.Equal((mayLogIn, mayLogIn ? 1 : 0), (Service.Connected, Server.AccountCount));
        // A lost session is not tried again, unlike a connection to a server that cannot be
        // reached.
        Assert.Equal(1, Lines.Counting("Open connection..."));
    }

    [Fact]
    public void Requests_that_find_the_token_expired_share_one_repair_and_try_only_once_more()
    {
        Connect();
        Pass(61);
        // Holding the refresh back lets both requests meet the expired token before either is
        // repaired; otherwise the second could go out with the new one.
        var refresh = Server.Hold("POST /v2/account/session/refresh");
        var both = Task.WhenAll(Service.GetAccountAsync(), Service.GetAccountAsync());
        TickUntil(() => Lines.Counting("Session token invalid.") == 2);
        refresh.SetResult();
        Await(both);
        Assert.Equal(1, Lines.Counting("Try refresh token."));

        Pass(61);
        // The refreshed token is expired at once, so the repeated request fails too, and the error
        // reaches the caller instead of starting a further refresh.
        Server.TokenLifetime = TimeSpan.Zero;
        Assert.Equal("Auth token invalid", Fails(Service.GetAccountAsync()).Message);
        Assert.Equal((2, true), (Lines.Counting("Try refresh token."), Service.Connected));
    }

    [Fact]
    public void An_error_answer_keeps_the_connection_but_a_dead_server_closes_it_until_server_and_network_are_back()
    {
        Connect();
        // The server answered, so only the request fails; a request without any answer, as below,
        // closes the connection.
        Assert.Equal("Value must be a JSON object.", Fails(Service.WriteStorageObjectAsync("a", "b", "[1]")).Message);
        Assert.True(Service.Connected);

        Server.IsDown = true;
        Assert.IsType<HttpRequestException>(Fails(Service.GetAccountAsync()));
        Assert.False(Service.HasAccount);
        TickUntil(() => Lines.Counting("Failed to open connection.") == 1);

        (Server.IsDown, Machine.Reachability) = (false, Reachability.None);
        TickSeconds(5);
        Assert.Equal(ConnectionStatus.Closed, Service.ConnectionStatus);
        Machine.Reachability = Reachability.Mobile;
        TickUntil(() => Service.HasAccount);
    }

    [Fact]
    public void A_failed_login_is_tried_again_ever_later_up_to_a_minute_apart_and_told_in_words_only_once()
    {
        Server.IsDown = true;
        RunService();
        List<float> attempts = [];
        // The condition is also the recorder: when a new sign-in request has arrived it notes the
        // real time, until ten are known.
        TickUntil(() =>
        {
            if (Server.Requests.Count(request => request.Contains("/authenticate/")) > attempts.Count)
                attempts.Add(Time.Real);
            return attempts.Count == 10;
        });
        Await(Service.CloseAsync());
        TickSeconds(120);

        // Ten attempts give nine gaps; after the first the pause doubles from 1 s to 32 s and is
        // then held at 60 s, where 64 would follow.
        Assert.Equal([0, 1, 2, 4, 8, 16, 32, 60, 60], attempts.Zip(attempts.Skip(1), (one, next) => MathX.RoundToInt(next - one)));
        Assert.Equal(10, Server.Requests.Count(request => request.Contains("/authenticate/")));
        foreach (var failure in new[] { "Failed to login.", "Failed to authenticate." })
        {
            var told = Lines.Where(line => line.StartsWith(failure)).ToList();
            // Failures are told at counts 1, 2, 4 and 8; the ten attempts end before 16. The first
            // goes on after a line break, the others with a count that ends at a semicolon and is
            // cut out here.
            Assert.Equal(
                ["in full", "(2 times in a row", "(4 times in a row", "(8 times in a row"],
                told.Select(line => line[failure.Length] == '\n' ? "in full" : line[(failure.Length + 1)..].Split(';')[0]));
            Assert.DoesNotContain(told, line => line.Contains(" at "));
        }

        Assert.Equal(1, Lines.Counting("Login..."));
        Assert.InRange(Lines.Count, 10, 20);
    }

    [Fact]
    public void Once_the_server_is_back_a_new_run_of_failures_is_told_in_full_again()
    {
        Server.IsDown = true;
        RunService();
        TickUntil(() => Lines.Counting("Failed to login.") == 2);
        Server.IsDown = false;
        TickUntil(() => Service.HasAccount);
        Assert.Contains(Lines, line => line.StartsWith("Failed to login. That was"));

        Server.IsDown = true;
        Assert.IsType<HttpRequestException>(Fails(Service.GetAccountAsync()));
        TickUntil(() => Lines.Counting("Failed to open connection.") == 2);

        // The second line of this run is a short one, so exactly one is in full, and that without
        // a stack trace.
        Assert.Single(Lines, line => line.StartsWith("Failed to open connection.\n") && !line.Contains(" at "));
    }

    [Fact]
    public void A_cancelled_request_ends_without_closing_the_connection()
    {
        Connect();
        Server.Hold("POST /v2/storage");
        using var cancellation = new CancellationTokenSource();
        var read = Service.ReadStorageObjectAsync("a", "b", cancellation.Token);
        // Cancelling only after the server has the request makes sure that it is under way and not
        // merely queued.
        TickUntil(() => Server.Requests.Contains("POST /v2/storage"));

        cancellation.Cancel();

        Assert.IsAssignableFrom<OperationCanceledException>(Fails(read));
        Assert.True(Service.Connected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_operation_that_ends_after_it_was_superseded_changes_nothing(bool withSession)
    {
        var (slow, data) = (new SlowAuthenticator(), new ConnectionDataStub());
        var client = new Client("http", Server.Address.Host, Server.Address.Port, LoopbackGameServer.Key);
        var session = Await(MainThread.Outside(client.AuthenticateCustomAsync("someone")));
        var connection = new Connection(client, [slow], data);
        var first = connection.LoginAsync();
        // An open during a running login joins it and gets the same task.
        Assert.Same(first, connection.OpenAsync());
        Await(connection.CloseAsync());
        var second = connection.LoginAsync();
        // Started during the second login, this request must wait for it and then receive its
        // session.
        var request = connection.ExecuteAsync((_, held, _) => Task.FromResult(held));

        // The closed login's authenticator answers late, with a session or with null; neither may
        // alter the status or store tokens while the second login runs.
        slow.Answers[0].SetResult(withSession ? session : null);
        Assert.IsAssignableFrom<OperationCanceledException>(Fails(first));
        Assert.Equal((ConnectionStatus.LoggingIn, false), (connection.Status, connection.HasSessionData));

        slow.Answers[1].SetResult(session);
        Await(second);
        Assert.Same(session, Await(request));
    }

    [Fact]
    public void Logout_forgets_the_tokens_even_when_the_server_fails_and_does_not_reconnect()
    {
        Connect();
        // Fails the very next request, which is the logout itself.
        Server.FailAfter(0);

        Await(Service.LogoutAsync());
        TickSeconds(3);

        Assert.Equal("""{"AuthToken":null,"RefreshToken":null,"CustomData":null}""", File.ReadAllText(SessionFile));
        Assert.Equal(ConnectionStatus.Closed, Service.ConnectionStatus);
    }

    /// <summary>
    /// Two sign-ins happen in both rows. Within one second the shared token dies with the first
    /// logout, so the other installation signs in a third time; one second apart, its own token
    /// lives on and there is no third.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void Logging_out_ends_this_installation_s_session_and_the_other_goes_on(int secondsApart, int authentications)
    {
        // As the game's own: a session is repaired by the connection, not by the client on its own.
        var client = new Client(
            "http", Server.Address.Host, Server.Address.Port, LoopbackGameServer.Key, HttpRequestAdapter.WithGzip(),
            autoRefreshSession: false);
        // The same custom ID leads both to one account, while each keeps its tokens in data of its
        // own.
        var installations = Enumerable.Range(0, 2)
            .Select(_ => new Connection(client, [new CustomIdAuthenticator("one-player")], new ConnectionDataStub())).ToList();
        // A sign-in takes as many ticks as the machine is slow, so the server's clock moves only as the test says.
        Server.IsClockStopped = true;
        Await(installations[0].LoginAsync());
        Server.ClockOffset += TimeSpan.FromSeconds(secondsApart);
        Await(installations[1].LoginAsync());

        // Signed in within one second, both hold the same token, and the logout ends it for both.
        Await(installations[0].LogoutAsync());
        var account = Await(installations[1].ExecuteAsync(
            (server, session, token) => server.GetAccountAsync(session, canceller: token)));

        Assert.Equal(("one-player", 1), (account.CustomId, Server.AccountCount));
        Assert.Equal(ConnectionStatus.Closed, installations[0].Status);
        Assert.Equal(authentications, Server.Requests.Count(request => request.Contains("/authenticate/")));
    }


    [Fact]
    public void A_session_that_cannot_be_written_keeps_the_connection_and_is_told_as_a_failed_save()
    {
        // A directory with the name of the temporary file makes writing the session fail.
        Directory.CreateDirectory(DataFolder.File("nakama-service.tmp.json"));
        RunService();
        TickUntil(() => Service.HasAccount);

        Assert.False(File.Exists(SessionFile));
        Assert.All(Logged.Where(entry => entry.Level == LogLevel.Error), failure => Assert.Null(failure.Exception));
        ExpectError("nakama-service.tmp.json");
    }

    [Fact]
    public void After_a_restart_of_the_server_the_next_request_finds_the_account_and_its_objects_again()
    {
        Connect();
        var user = Service.Account!.User.Id;
        Await(Service.WriteStorageObjectAsync("kept", "k", """{"kept": 1}"""));

        // The tokens held by the game no longer count after this, while accounts and objects
        // remain; the request signs in anew by itself.
        Server.Restart();
        var read = Await(Service.ReadStorageObjectAsync("kept", "k"))!;

        Assert.Equal(("""{"kept": 1}""", user, 1), (read.Value, read.UserId, Server.AccountCount));
        Assert.Contains("Try re-authenticate.", Lines);
    }

    [Fact]
    public void Made_up_and_custom_ids_are_remembered_for_the_owner_only_and_never_logged()
    {
        File.WriteAllText(SessionFile, "{}");
        // An unusable device ID forces the service to make one up, which it must then keep in its
        // file.
        Preferences.Set("Engine.DeviceId", "n/a");
        RunService(StartupConnectionMode.Login, new CustomIdAuthenticator("secret-custom-id"), new DeviceIdAuthenticator());
        TickUntil(() => File.ReadAllText(SessionFile).Contains("deviceId"));
        var deviceId = (string)JObject.Parse(File.ReadAllText(SessionFile))["CustomData"]!["deviceId"]!;

        Restart();
        // No custom ID is passed this time, so it has to come from the stored data.
        RunService(StartupConnectionMode.Open, new CustomIdAuthenticator(), new DeviceIdAuthenticator());
        TickUntil(() => Service.HasAccount);

        Assert.Equal(0, Lines.Counting("Re-authenticate"));
        Assert.Contains("Authenticate with custom ID: ****m-id", Lines);
        Assert.DoesNotContain(Lines, line => line.Contains("secret") || line.Contains(deviceId));
        // The pattern also takes in temporary files left behind. Windows has no Unix file mode to
        // ask for, so the check passes there without reading one.
        foreach (var file in Directory.GetFiles(DataFolder.Path, "nakama-service*"))
            Assert.True(
                OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void A_stored_session_of_another_platform_user_gives_way_to_the_right_account()
    {
        // The second round starts with the first user's tokens on disk, which would still open the
        // wrong account.
        foreach (var user in new[] { "first-user", "second-user" })
        {
            Restart();
            RunService(StartupConnectionMode.Login, new GameServiceAuthenticator(user));
            TickUntil(() => Service.HasAccount);
            Assert.Equal(user, Service.Account!.CustomId);
        }
    }

    /// <summary>
    /// Without a scheme https is taken, a given scheme stays, slashes at the end are dropped, and
    /// null gives an empty host.
    /// </summary>
    [Theory]
    [InlineData("host", "https", "host")]
    [InlineData("http://10.0.0.1//", "http", "10.0.0.1")]
    [InlineData(null, "https", "")]
    public void Addresses_are_split(string? url, string scheme, string host) =>
        Assert.Equal((scheme, host), NakamaServiceUtils.ParseServerUrl(url));

    /// <summary>Answers when the test says so, cancelled or not.</summary>
    private sealed class SlowAuthenticator : INakamaAuthenticator
    {
        /// <summary>
        /// One entry per call, in call order, so Answers[0] and Answers[1] belong to the first and
        /// the second login.
        /// </summary>
        public List<TaskCompletionSource<ISession?>> Answers { get; } = [];

        public Task<ISession?> AuthenticateAsync(
            IClient client, IConnectionData data, DadidTools.ILogger? log, CancellationToken token)
        {
            Answers.Add(new TaskCompletionSource<ISession?>());
            return Answers[^1].Task;
        }

        public Task<ISession?> ReauthenticateAsync(
            IClient client, IConnectionData data, DadidTools.ILogger? log, CancellationToken token) =>
            AuthenticateAsync(client, data, log, token);

        public Task<bool> IsAppropriateAccountAsync(
            IApiAccount account, IConnectionData data, DadidTools.ILogger? log, CancellationToken token) => Task.FromResult(true);

        public Task LinkAsync(
            IClient client, ISession session, IConnectionData data, DadidTools.ILogger? log, CancellationToken token) =>
            Task.CompletedTask;
    }
}
