/*
 * Sends hand-made headers and bodies to the loopback server and compares statuses and JSON texts,
 * with no client in between that could repair or retry. SignIn gets a token for one fixed custom
 * ID, so repeated calls lead to the same account, and the tests pass it on through Ask, which
 * returns refused answers like good ones. Where tokens are compared, the server's clock decides
 * the outcome.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Lumora.Game.Tests;

/// <summary>The loopback game server answers as the real one does, where the game could notice, asked over bare HTTP.</summary>
public sealed class GameServerImitationTests : GameServerTest
{
    /// <summary>
    /// Just a missing header counts as no token; an empty, an unsigned and a wrongly schemed one
    /// all count as invalid.
    /// </summary>
    [Theory]
    [InlineData(null, "Auth token required")]
    [InlineData("Bearer ", "Auth token invalid")]
    [InlineData("Bearer e30.e30.unsigned", "Auth token invalid")]
    [InlineData("Basic bG9vcGJhY2sta2V5Og==", "Auth token invalid")]
    public void A_request_without_a_good_token_is_refused_as_the_real_server_refuses_it(string? authorization, string message) =>
        Assert.Equal((401, $$"""{"code":16,"message":"{{message}}"}"""), Ask(HttpMethod.Get, "v2/account", null, authorization));

    [Fact]
    public void Sign_ins_within_one_second_share_their_token_and_a_logout_that_names_none_ends_every_session()
    {
        // Held to one second, since two requests of a busy machine may fall on either side of a second's turn.
        Server.IsClockStopped = true;
        var (first, again) = (SignIn(), SignIn());
        Server.IsClockStopped = false;
        // A token changes with the second it is issued in, so the clock has to move on before a
        // different one can be had.
        TickSeconds(1f);
        var later = SignIn();

        Assert.Equal(first, again);
        Assert.NotEqual(first, later);
        // The logout is asked for with the later token, yet the earlier one ends as well.
        Assert.Equal(200, Ask(HttpMethod.Post, "v2/session/logout", "{}", $"Bearer {later}").Status);
        Assert.All(new[] { first, later }, token => Assert.Equal(401, Ask(HttpMethod.Get, "v2/account", null, $"Bearer {token}").Status));
    }

    [Fact]
    public void An_account_is_described_with_the_real_server_s_defaults_and_no_empty_devices()
    {
        var (status, text) = Ask(HttpMethod.Get, "v2/account", null, $"Bearer {SignIn()}");
        var account = JsonNode.Parse(text)!;

        Assert.Equal(200, status);
        Assert.Equal(("en", "{}", "{}", "someone-else"), (
            (string?)account["user"]!["lang_tag"], (string?)account["user"]!["metadata"], (string?)account["wallet"],
            (string?)account["custom_id"]));
        // An empty list would be a node here and not null.
        Assert.Null(account["devices"]);
    }

    [Fact]
    public void Values_are_refused_kept_and_read_back_in_the_real_server_s_order()
    {
        var bearer = $"Bearer {SignIn()}";
        string Write(string value, string key = "k") => Ask(HttpMethod.Put, "v2/storage", new JsonObject
        {
            ["objects"] = new JsonArray(new JsonObject { ["collection"] = "c", ["key"] = key, ["value"] = value }),
        }.ToJsonString(), bearer).Text;

        // A raw null character breaks the JSON, so the value is refused as such; the escaped one
        // below is valid JSON and fails only at writing.
        Assert.Contains("\"message\":\"Value must be a JSON object.\"", Write("{\"a\": \"\0\"}"));
        Assert.Contains("\"message\":\"Error writing storage objects.\"", Write("{\"a\": \"\\u0000\"}"));
        var ack = Write("{\"é\": 1, \"zz\": 2, \"b\": 3}");
        Assert.DoesNotContain("time", ack);
        // Keys with fewer UTF-8 bytes come first, then the byte values decide: b has one byte, zz
        // and é have two, and é begins with the higher byte.
        Assert.Equal("""{"b": 3, "zz": 2, "é": 1}""", Server.Objects["k"]);

        Write("{}", key: "j");
        var user = (string)JsonNode.Parse(Ask(HttpMethod.Get, "v2/account", null, bearer).Text)!["user"]!["id"]!;
        var read = Ask(HttpMethod.Post, "v2/storage", new JsonObject
        {
            ["object_ids"] = new JsonArray(
                new JsonObject { ["collection"] = "c", ["key"] = "k", ["user_id"] = user },
                new JsonObject { ["collection"] = "c", ["key"] = "j", ["user_id"] = user }),
        }.ToJsonString(), bearer).Text;
        // Written and asked for as k and then j, the objects come back with j first.
        Assert.Equal(["j", "k"], JsonNode.Parse(read)!["objects"]!.AsArray().Select(stored => (string?)stored!["key"]));
    }

    private string SignIn()
    {
        var answer = Ask(HttpMethod.Post, "v2/account/authenticate/custom", """{"id":"someone-else"}""",
            $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{LoopbackGameServer.Key}:"))}");
        return (string)JsonNode.Parse(answer.Text)!["token"]!;
    }

    private (int Status, string Text) Ask(HttpMethod method, string path, string? body, string? authorization)
    {
        using var bare = new HttpClient();
        using var request = new HttpRequestMessage(method, new Uri(Server.Address, path));
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // Without validation even a malformed value can be added, which the tests of refusals
        // need.
        if (authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        var answer = Await(MainThread.Outside(bare.SendAsync(request)));
        return ((int)answer.StatusCode, Await(MainThread.Outside(answer.Content.ReadAsStringAsync())));
    }
}
