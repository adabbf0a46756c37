/*
 * Checks how remote JSON is laid over an existing settings object, first through ApplyRemoteConfig
 * and then through a contract resolver that honours merge attributes. The small models below start
 * with non-default values, so each assertion can tell a merged value from a replaced or an
 * untouched one. Every test works on fresh models.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lumora.Game.Tests;

public sealed class RemoteConfigTests : EngineTest
{
    private readonly Target _target = new();

    [Fact]
    public void GroupsMergeInPlaceWhileCollectionsAndRecordsAreReplaced()
    {
        var group = _target.Group;
        // "NUMBER" must match Number whatever its case, and the unknown key must be passed over
        // without an error.
        RemoteConfigUtils.ApplyRemoteConfig(_target, """
            { "NUMBER": 9, "unknown": {}, "Group": { "A": 5 }, "Absent": { "B": 6 }, "List": [7], "Map": { "new": 1 },
              "Pair": { "X": 8 }, "Hidden": 1 }
            """);

        Assert.Same(group, _target.Group);
        // A comes from the JSON while B keeps its 2, so the group was merged. Absent was null and
        // had to be created, and Hidden stays 0 because it is excluded from JSON.
        Assert.Equal((9, 5, 2, 6, 0), (_target.Number, group.A, group.B, _target.Absent?.B, _target.Hidden));
        Assert.Equal([7], _target.List);
        Assert.Equal(["new"], _target.Map.Keys);
        // The old pair was (1, 2). Y ends as 0, not 2, because the pair is rebuilt from nothing
        // and not merged.
        Assert.Equal(new Pair { X = 8 }, _target.Pair);
    }

    [Fact]
    public void NullEmptiesAListButLeavesAGroup()
    {
        // The same null has two effects: the group keeps its instance, but the list becomes null.
        RemoteConfigUtils.ApplyRemoteConfig(_target, """{ "Group": null, "List": null }""");
        Assert.NotNull(_target.Group);
        Assert.Null(_target.List);
    }

    /// <summary>
    /// The list comes after the fault in the first two rows, so its count of 3 shows that reading
    /// stopped there. In the first row Number was already set to 9 and is not rolled back.
    /// </summary>
    [Theory]
    [InlineData("""{ "Number": 9, "Group": { "A": "text" }, "List": [] }""", 9)]
    [InlineData("""{ "Number": null, "List": [] }""", 0)]
    [InlineData("[1]", 0)]
    public void AFailureIsLoggedInOneLineAndKeepsWhatCameBeforeIt(string json, int number)
    {
        RemoteConfigUtils.ApplyRemoteConfig(_target, json);
        Assert.Equal((number, 3), (_target.Number, _target.List!.Count));
        var entry = Assert.Single(Logged);
        Assert.StartsWith("Failed to apply remote config. ", entry.Message);
        // The entry has no exception attached and no line break, so the failure takes one line of
        // the log.
        Assert.Equal((null, 1), (entry.Exception, entry.Message.Split('\n').Length));
        ExpectError("Failed to apply remote config.");
    }

    [Fact]
    public void MarksAppendJoinAndCustomiseForAResolverThatAsks()
    {
        var marked = new Marked();
        var settings = new JsonSerializerSettings { ContractResolver = new MarkResolver() };
        JsonConvert.PopulateObject("""{ "Appended": [2], "Joined": [{ "A": 5 }], "Summed": 3 }""", marked, settings);

        Assert.Equal([1, 2], marked.Appended);
        // Join merges element by element, so A becomes 5 and B keeps its default 2; the custom sum
        // gives 10 + 3 = 13.
        Assert.Equal((5, 2, 13), (marked.Joined[0].A, marked.Joined[0].B, marked.Summed));
        // Joined holds one element and the JSON none. Join pairs elements by position, so
        // different lengths are an error.
        var error =
            Assert.Throws<JsonSerializationException>(() => JsonConvert.PopulateObject("""{ "Joined": [] }""", marked, settings));
        Assert.Contains("'Joined' is not equal to capacity", error.Message);
    }

    private record struct Pair(int X, int Y);

    private sealed class Group
    {
        public int A { get; set; } = 1;
        public int B { get; set; } = 2;
    }

    private sealed class Target
    {
        public int Number { get; set; }
        public Group Group { get; set; } = new();
        /// <summary>
        /// Starts as null so that a test can see a missing group being created.
        /// </summary>
        public Group? Absent { get; set; }
        public List<int>? List { get; set; } = [1, 2, 3];
        public Dictionary<string, int> Map { get; set; } = new() { ["old"] = 1 };
        public Pair Pair { get; set; } = new(1, 2);
        [JsonIgnore] public int Hidden { get; set; }
    }

    private sealed class Marked
    {
        [RemoteConfigMergeStrategy(MergeStrategy.Append)] public List<int> Appended { get; set; } = [1];
        [RemoteConfigMergeStrategy(MergeStrategy.Join)] public Group[] Joined { get; set; } = [new()];
        [RemoteConfigMergeStrategy(typeof(Sum))] public int Summed { get; set; } = 10;
    }

    private sealed class Sum : CustomMergeStrategy<int>
    {
        /// <summary>
        /// Local is the value already on the object, remote the one read from the JSON.
        /// </summary>
        public override int Merge(int local, int remote) => local + remote;
    }

    /// <summary>
    /// Turns the merge attributes into behaviour: the base class builds the property, then each
    /// attribute found on the member is applied to it. Attributes inherited from an overridden
    /// member are not considered.
    /// </summary>
    private sealed class MarkResolver : RemoteConfigContractResolver
    {
        protected override JsonProperty CreateProperty(
            System.Reflection.MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            foreach (var mark in member.GetCustomAttributes(inherit: false).OfType<RemoteConfigMergeStrategyAttribute>())
                ApplyMergeStrategy(property, mark);
            return property;
        }
    }
}
