/*
 * Puts the cloud save client through uploads, downloads, listings and purges against a test server
 * whose clock, request limit and faults the tests control. A save is stored as numbered blocks and
 * a header that says how many there are and how they are packed. An upload also purges older
 * saves, which is why many tests look at what is left on the server after it. The splitting itself
 * is tested directly on CloudSaveFormat.
 */
using System.Buffers.Text;
using System.Text;
using CsCheck;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class CloudSaveClientTests : GameServerTest
{
    /// <summary>
    /// Values at the edges of their types, which a trip through JSON and the database could round,
    /// overflow or rewrite.
    /// </summary>
    internal sealed class Numbers
    {
        public float Big;
        public double Huge;
        public double Tiny;
        public long Lowest;
        public double NegativeZero;
    }

    private const string Collection = CloudSaveClient.GameSavesCollection;
    /// <summary>
    /// Mixes letters of several UTF-8 lengths, a surrogate pair, characters that JSON must escape,
    /// a line separator and a control character, so that cutting or escaping in the wrong place
    /// shows.
    /// </summary>
    private const string Awkward = "Zoë «Ёж» 島 🏝️ \"quoted\" back\\slash\n\u2028\u0001";

    public CloudSaveClientTests() => Connect();

    [Theory]
    [InlineData(false, 1024)]
    [InlineData(false, 524288)]
    [InlineData(true, 1024)]
    [InlineData(true, 524288)]
    public void A_saved_game_comes_down_as_it_went_up(bool compressed, int blockSize)
    {
        var client = CreateClient(blockSize, compressed);
        var save = DocumentJson.Deserialize<GameSaveData>(Fixture("filled"))!;
        save.PlayerName = string.Concat(Enumerable.Repeat(Awkward, 40));
        // The extra 1234567 ticks are 123.4567 ms, so a time cut to whole milliseconds would not
        // compare equal.
        var metadata = new GameSaveMetadata { CloudSaveTime = StartTime.AddTicks(1234567), GameVersion = Awkward };

        var id = Await(client.UploadCloudSaveAsync(save, metadata))!;
        var header = Await(client.GetLastCloudSaveHeaderAsync<GameSaveMetadata>())!;
        var copy = Await(client.DownloadCloudSaveAsync<GameSaveData>(id));

        // Compared as JSON trees, so the order of properties does not matter but a lost or altered
        // value does.
        Assert.True(JToken.DeepEquals(JToken.Parse(DocumentJson.Serialize(save)), JToken.Parse(DocumentJson.Serialize(copy))));
        Assert.Equal(
            (id, blockSize == 1024, compressed ? "gz.base64" : null), (header.Id, header.BlocksCount > 1, header.Compression));
        Assert.Equal((metadata.CloudSaveTime, Awkward), (header.Metadata!.CloudSaveTime, header.Metadata.GameVersion));
    }

    [Fact]
    public void Any_text_is_cut_into_blocks_that_fit_and_are_valid_on_their_own()
    {
        // This encoder throws on half a surrogate pair, so a cut through the middle of the island
        // sign fails the test.
        var strict = new UTF8Encoding(false, throwOnInvalidBytes: true);
        string[] letters = ["a", "\\", "\"", "\u0001", "🏝", "ё"];
        var runs = Gen.Select(Gen.Int[0, 5], Gen.Int[1, 600], (letter, count) => Enumerable.Repeat(letters[letter], count));
        // Padding to 513 characters forces a cut, since plain text of up to 512 goes out as a
        // single block without a wrapper.
        runs.Array[1, 6].Select(all => string.Concat(all.SelectMany(run => run)).PadRight(513)).Sample(text =>
        {
            var blocks = CloudSaveFormat.SplitPlain(text, 1024);
            // A block size of 1024 allows 512 characters. The wrapper takes 11 of them, so the
            // shortest block that holds any text has 12.
            Assert.All(blocks, block => Assert.InRange(block.Length, 12, 512));
            var received = blocks.Select(block => JObject.Parse(strict.GetString(strict.GetBytes(block))));
            Assert.Equal(text, string.Concat(received.Select(block => (string?)block["raw"])));
            Assert.Equal(text, CloudSaveFormat.JoinPlain(blocks));
        });
    }

    [Theory]
    [InlineData(false, 512, new[] { 512 })]
    [InlineData(false, 513, new[] { 512, 23 })]
    [InlineData(true, 523, new[] { 534 })]
    [InlineData(true, 524, new[] { 512, 34 })]
    public void Blocks_are_cut_at_the_stored_format_s_limits(bool compressed, int length, int[] expected)
    {
        // Wrapped, a full block holds 512 - 11 = 501 characters. Plain text of 513 is cut into 501
        // and 12, stored as 512 and 23. Packed text of 523 stays whole as 523 + 11 = 534, while
        // 524 is cut into 501 and 23, stored as 512 and 34.
        var text = new string('a', length);
        var blocks = compressed ? CloudSaveFormat.SplitGzBase64(text, 1024) : CloudSaveFormat.SplitPlain(text, 1024);
        Assert.Equal(expected, blocks.Select(block => block.Length));
    }

    [Fact]
    public void The_purge_keeps_the_new_save_among_others_of_the_same_second()
    {
        var client = CreateClient();
        for (var i = 0; i < 8; i++)
        {
            // The clock is set back in each round, so the saves cannot be told apart by their
            // time; the purge must still spare the one just uploaded.
            Clock.UtcNow = StartTime;
            var id = Await(client.UploadCloudSaveAsync(new { i }, null));
            Assert.Equal([$"{id}-block-0", $"{id}-header"], Server.Objects.Keys.Order());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    public void Blocks_without_a_header_go_after_ten_minutes_of_the_server_s_clock_and_strangers_stay(int serverAheadSeconds)
    {
        Server.ClockOffset = TimeSpan.FromSeconds(serverAheadSeconds);
        var client = CreateClient();
        // A block whose save has no header, a header that cannot be read, and a key of another
        // form altogether.
        var (leaked, unreadable) = ($"{Guid.NewGuid()}-block-0", $"{Guid.NewGuid()}-header");
        foreach (var key in new[] { leaked, unreadable, "stranger" })
            Await(Service.WriteStorageObjectAsync(Collection, key, """{"BlocksCount": "many"}"""));

        Pass(9 * 60);
        Await(client.UploadCloudSaveAsync(new { }, null));
        // After nine minutes nothing may be purged: the three planted objects plus the new save's
        // block and header make five. A minute later the leaked block is old enough to go.
        Assert.Equal(5, Server.Objects.Count);
        Pass(60);
        Await(client.DeleteAllCloudSavesAsync());

        Assert.Equal([unreadable, "stranger"], Server.Objects.Keys.Order(StringComparer.Ordinal));
        Assert.NotEqual(0, Lines.Counting("Failed to deserialize GameSaveHeader"));
    }

    [Fact]
    public void A_save_that_lost_a_block_cannot_be_downloaded_but_does_not_jam_the_purge()
    {
        var client = CreateClient(1024);
        // The text fills three blocks, and removing the middle one leaves the header promising
        // more than can be read.
        var broken = Await(client.UploadCloudSaveAsync(new { Text = new string('a', 1200) }, null))!;
        Await(Service.DeleteStorageObjectAsync(Collection, $"{broken}-block-1"));
        Assert.IsType<DataConsistencyException>(Fails(client.DownloadCloudSaveAsync(broken)));

        var next = Await(client.UploadCloudSaveAsync(new { }, null));

        // The next upload has purged the broken save, so the error changes from inconsistent to
        // not found, and deleting it returns false.
        Assert.IsType<StorageObjectNotFoundException>(Fails(client.DownloadCloudSaveAsync(broken)));
        Assert.Equal((false, true), (Await(client.DeleteCloudSaveAsync(broken)), Await(client.DeleteCloudSaveAsync(next))));
        Assert.Empty(Server.Objects);
    }

    [Theory]
    [InlineData(ServerFault.Refuse)]
    [InlineData(ServerFault.Drop)]
    [InlineData(ServerFault.LoseAnswer)]
    [InlineData(ServerFault.ExpireTokens)]
    public void A_complete_save_survives_a_fault_at_each_request_of_an_upload_and_its_purge(ServerFault fault)
    {
        var client = CreateClient(1024);
        var (before, after) = (new string('b', 1200), new string('a', 1200));
        var step = 0;
        // Each round lets one more request through before the fault strikes. Once the fault is
        // still pending after an upload, there was no request left to hit, and the loop ends.
        for (; ; step++)
        {
            // Long enough for what the last round leaked to be purged, which would otherwise lengthen every listing.
            Server.ClockOffset = TimeSpan.Zero;
            Pass(3 * 3600);
            Await(client.UploadCloudSaveAsync(new { Text = before }, null));
            // Sets the two saves apart in time, so that the last header in the list is the newer
            // one.
            Pass(2);

            Server.FailAfter(step, fault);
            var uploaded = Await(client.UploadCloudSaveAsync(new { Text = after }, null).SucceedsAsync());
            if (Server.IsFaultPending)
                break;

            TickUntil(() => client.Connected);
            var newest = Await(client.ListCloudSaveHeadersAsync())[^1];
            var text = (string?)Await(client.DownloadCloudSaveAsync<JObject>(newest.Id))!["Text"];
            // A reported success must leave the new text. After a failure either text will do,
            // since the server may have stored the save and only the answer was lost, but the
            // newest listed save must be complete.
            Assert.Contains(text, uploaded ? [after] : new[] { before, after });
            // Expired tokens may not fail the upload at any step.
            Assert.True(uploaded || fault != ServerFault.ExpireTokens);
        }

        // Three blocks, the header, two pages and the deletion.
        Assert.InRange(step, 7, 9);
    }

    [Fact]
    public void A_save_holding_U_0000_or_half_a_surrogate_pair_goes_up_packed_since_the_database_refuses_them_plain()
    {
        var refused = Fails(Service.WriteStorageObjectAsync(Collection, "plain", """{"Text": "nul \u0000"}"""));
        Assert.Contains("Error writing storage objects.", refused.ToString());

        var client = CreateClient(1024);
        // The client was not asked to compress, so the packing is its own response to the text.
        // The nul comes back unchanged; half a pair cannot be written as UTF-8 and returns as
        // U+FFFD.
        foreach (var (text, arrives) in new[] { ("nul \0 in", "nul \0 in"), ("half \ud83c a pair", "half \ufffd a pair") })
        {
            var id = Await(client.UploadCloudSaveAsync(new { Text = string.Concat(Enumerable.Repeat(text, 200)) }, null))!;
            var copy = Await(client.DownloadCloudSaveAsync<JObject>(id))!;

            Assert.Equal(CloudSaveFormat.GzBase64Name, Await(client.GetLastCloudSaveHeaderAsync<JObject>())!.Compression);
            Assert.Equal(string.Concat(Enumerable.Repeat(arrives, 200)), (string?)copy["Text"]);
        }
    }

    [Fact]
    public void A_server_error_is_tried_again_by_the_client_and_a_lasting_one_fails_the_upload_without_closing_anything()
    {
        var client = CreateClient();
        Server.FailAfter(0, ServerFault.Break, times: 2);
        Assert.NotNull(Await(client.UploadCloudSaveAsync(new { Text = "first" }, null)));

        // Two failures in a row are ridden out by trying again, five are not. The connection must
        // stay open, and only the first save may be listed.
        Server.FailAfter(0, ServerFault.Break, times: 5);
        var error = Fails(client.UploadCloudSaveAsync(new { Text = "second" }, null));

        Assert.Contains("The server was told to break.", error.ToString());
        Assert.True(client.Connected && Service.Connected);
        Assert.Single(Await(client.ListCloudSaveHeadersAsync()));
    }

    [Theory]
    [InlineData(256 * 1024, false)]
    [InlineData(1024 * 1024, true)]
    public void Blocks_of_the_game_s_size_need_a_server_that_takes_requests_of_a_megabyte(int limit, bool fits)
    {
        // Blocks of 524288 allow 262144 characters, which is 256 * 1024, so a full block with the
        // rest of its request around it goes over the smaller limit. The 600,000 characters need
        // three such blocks.
        Server.RequestLimit = limit;
        var client = CreateClient(524288);

        var upload = client.UploadCloudSaveAsync(new { Text = new string('a', 600_000) }, null);

        if (!fits)
        {
            Assert.Equal("http: request body too large", Fails(upload).Message);
            return;
        }

        var id = Await(upload);
        var last = Await(client.GetLastCloudSaveHeaderAsync<JObject>())!;
        Assert.Equal((id, 3), (last.Id, last.BlocksCount));
    }

    [Fact]
    public void Values_come_back_as_the_server_s_database_keeps_them_and_a_save_still_reads()
    {
        var ack = Await(Service.WriteStorageObjectAsync(Collection, "twice", """{"a": 1, "a": 2, "n": 1E+20, "z": -0.0}"""))!;
        var stored = Await(Service.ReadStorageObjectAsync(Collection, "twice"))!;
        // The database keeps the last of two equal keys, writes the exponent out in full and drops
        // the sign of zero.
        Assert.Equal("""{"a": 2, "n": 100000000000000000000, "z": 0.0}""", stored.Value);
        Assert.Equal((ack.Version, null, null), (stored.Version, ack.CreateTime, ack.UpdateTime));
        Assert.Equal((1, 1), (stored.PermissionRead, stored.PermissionWrite));
        var stamped = CloudSaveServiceUtils.ParseServerTime(stored.UpdateTime);
        Assert.InRange(stamped, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(5));
        // Neither a bare key nor a homemade encoded one passes as a cursor; only what the server
        // itself issued can be used to go on listing.
        foreach (var cursor in new[] { "twice", Base64Url.EncodeToString("after:twice"u8) })
            Assert.Equal("Malformed cursor was used.", Fails(Service.ListStorageObjectsAsync(Collection, 5, cursor)).Message);

        var numbers =
            new Numbers { Big = 1e20f, Huge = double.MaxValue, Tiny = 1.5e-7, Lowest = long.MinValue, NegativeZero = -0.0 };
        var client = CreateClient();
        var copy = Await(client.DownloadCloudSaveAsync<Numbers>(Await(client.UploadCloudSaveAsync(numbers, null))!))!;
        // Negative zero is expected back as 0.0, in line with the stored text above; the other
        // values must return exactly.
        Assert.Equal(
            (numbers.Big, numbers.Huge, numbers.Tiny, numbers.Lowest, 0.0),
            (copy.Big, copy.Huge, copy.Tiny, copy.Lowest, copy.NegativeZero));
    }

    private CloudSaveClient CreateClient(int blockSize = 204800, bool compressed = false) =>
        new(blockSize, compressed ? CompressionMethod.GzipBase64 : CompressionMethod.Uncompressed, true, null, Lines);
}
