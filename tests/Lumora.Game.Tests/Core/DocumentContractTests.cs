/*
 * Pins down the format of saved documents and of content files. Small sample types with marked,
 * unmarked, inherited and renamed members are written, read back as JSON or BSON and compared with
 * exact results. Reading a document skips unknown keys, while reading a content file refuses
 * mistakes and reports the file and the path.
 */
using Newtonsoft.Json;

namespace Lumora.Game.Tests;

public sealed class DocumentContractTests
{
    private enum Kind { Plain, Rare, Odd }

    private class Base
    {
        [Serialized] private int _inherited;

        internal int Inherited { get => _inherited; set => _inherited = value; }
    }

    private sealed class Document : Base
    {
        [Serialized] internal List<int> _numbers = [];
        [JsonProperty("renamed")] internal Kind _kind;
        [Serialized] internal Dictionary<Kind, DateTime> _times = [];
        [Serialized] internal Vector3 _position;
        [Serialized] internal string? _text;
        internal int _unmarked;

        public List<int> Numbers => _numbers;

        /// <summary>
        /// With only a setter, the key can be read but is not written; its value lands in
        /// _unmarked, which is not saved either.
        /// </summary>
        [JsonProperty("legacy")]
        private int Legacy { set => _unmarked = value; }
    }

    private sealed class Tuning
    {
        /// <summary>
        /// Starts with one entry, so that a reader which adds to the list can be told from one
        /// which replaces it.
        /// </summary>
        public List<int> Prices = [1];
        public Kind Kind;
        public Color Tint;
        public Vector3 Place;
        public Curve? Growth;
        public MinMaxInt Drops;
        public Tuning? Inner;
        public object? Anything;

        public int Total => Prices.Sum();
    }

    [Fact]
    public void Writes_exactly_the_saved_members()
    {
        var document = new Document { _numbers = [4], _kind = Kind.Rare, _unmarked = 9, _position = new Vector3(1f, 0.1f, 3f) };
        document._times[Kind.Rare] = DateTime.MinValue;

        var written = Newtonsoft.Json.Linq.JObject.Parse(DocumentJson.Serialize(document)).Properties();

        // Ordinal order puts capitals before the underscore and that before small letters. An enum
        // is written as a number when it is a value (Rare is 1) but by name when it is a
        // dictionary key.
        Assert.Equal(
            [
                "\"Numbers\":[4]", "\"_inherited\":0", "\"_numbers\":[4]", "\"_position\":{\"x\":1.0,\"y\":0.1,\"z\":3.0}",
                "\"_text\":null", "\"_times\":{\"Rare\":\"0001-01-01T00:00:00Z\"}", "\"renamed\":1",
            ],
            written.Select(member => member.ToString(Formatting.None)).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Survives_a_round_trip(bool bson)
    {
        IDataSerializer serializer = bson ? new BsonDataSerializer() : new JsonDataSerializer();
        var noon = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);
        // The text looks like a date and must still come back as the same string, not parsed and
        // written anew.
        var document =
            new Document { _numbers = [4], Inherited = 7, _position = new Vector3(0.1f), _text = "2030-06-01T12:00:00" };
        // The two extreme dates must come back unshifted by any time zone offset, while local noon
        // comes back as the same moment in UTC.
        document._times = new() { [Kind.Plain] = DateTime.MinValue, [Kind.Rare] = DateTime.MaxValue, [Kind.Odd] = noon };
        using var stream = new MemoryStream();

        serializer.Serialize(stream, document);
        // Rewinding works only if the serializer has left the stream open.
        stream.Position = 0;
        var read = serializer.Deserialize<Document>(stream)!;

        Assert.Equal([4], read._numbers);
        Assert.Equal((7, document._position, document._text), (read.Inherited, read._position, read._text));
        Assert.Equal([DateTime.MinValue, DateTime.MaxValue, noon.ToUniversalTime()], read._times.Values);
        // DateTime equality ignores the kind, so the kind is checked apart.
        Assert.All(read._times.Values, time => Assert.Equal(DateTimeKind.Utc, time.Kind));
    }

    [Fact]
    public void Reads_legacy_keys_skips_unknown_ones_and_lets_no_name_choose_a_type()
    {
        Assert.Equal(5, DocumentJson.Deserialize<Document>("""{"gone": {"a": [1]}, "legacy": 5}""")!._unmarked);

        var tuning = DocumentJson.Deserialize<Tuning>("""{"Prices": [2], "Anything": {"$type": "System.Text.StringBuilder"}}""")!;

        // DocumentJson adds to the list the object was created with, giving 1 and 2, whereas
        // ContentJson replaces it, as the next test shows.
        Assert.Equal([1, 2], tuning.Prices);
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(tuning.Anything);
    }

    [Fact]
    public void Content_files_may_use_comments_and_short_forms()
    {
        var tuning = ContentJson.Read<Tuning>(
            """
            // Tuned by hand.
            { "Prices": [2, /* cheap */ 3], "Kind": "Rare", "Tint": "#FF0000", "Place": [1, 2, 3],
              "Growth": [[0, 0], [2, 10]], "Drops": { "Min": 1, "Max": 4 } }
            """,
            "shop.json");

        Assert.Equal([2, 3], tuning.Prices);
        Assert.Equal((Kind.Rare, Color.Red, new Vector3(1f, 2f, 3f)), (tuning.Kind, tuning.Tint, tuning.Place));
        Assert.Equal(new MinMaxInt(1, 4), tuning.Drops);
        // The curve climbs from 0 to 10 over a length of 2, so at 0.5 it gives 2.5, even after
        // being written and read once more.
        Assert.Equal(2.5f, DocumentJson.Deserialize<Curve>(DocumentJson.Serialize(tuning.Growth))!.Evaluate(0.5f), 4);
    }

    /// <summary>
    /// The cases are an unknown member, one without a setter, an unknown component, two numbers
    /// where three are needed, an undefined enum name, an undefined enum number and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("""{"Inner": {"Price": 1}}""", "Inner.Price")]
    [InlineData("""{"Inner": {"Total": 1}}""", "Inner.Total")]
    [InlineData("""{"Inner": {"Place": {"q": 1}}}""", "Inner.Place.q")]
    [InlineData("""{"Inner": {"Place": [1, 2]}}""", "Inner.Place")]
    [InlineData("""{"Inner": {"Kind": "Epic"}}""", "Inner.Kind")]
    [InlineData("""{"Inner": {"Kind": 7}}""", "Inner.Kind")]
    [InlineData("""{"Inner": {"Kind": 0, "Kind": 1}}""", "Inner.Kind")]
    public void A_mistake_in_a_content_file_names_the_file_and_the_path(string json, string path)
    {
        var error = Assert.Throws<InvalidDataException>(() => ContentJson.Read<Tuning>(json, "shop.json"));

        Assert.StartsWith("shop.json: ", error.Message);
        Assert.Contains($"'{path}'", error.Message);
    }
}
