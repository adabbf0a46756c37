/*
 * Checks how level JSON becomes a LevelRig and what the error says when the JSON is wrong. Build
 * supplies two in-memory files, a root whose include pulls in a part, then reads and builds them,
 * so a failure in either step reaches the calling test. The tests vary just the part's things or
 * the include pattern.
 */
namespace Lumora.Content.Tests;

public sealed class LevelFormatTests() : EngineTest(GameContent.Register)
{
    [Fact]
    public void ThingsNestAcrossFilesAndKeepTheLevelsCoordinates()
    {
        // Camp names Isle before Isle is declared, so order must not matter. Camp is moved and
        // turned by 90, yet its child must end at (5, 1.5, -1) as written: coordinates are the
        // level's, not the parent's.
        var level = Build("""
            { "kind": "group", "id": "Camp", "in": "Isle", "at": [7, 1], "yaw": 90, "things": [
              { "kind": "focus-point", "each": [[8, 2], [5, 1.5, -1]] }] },
            { "kind": "land", "id": "Isle", "cell": [1, 0] }
            """);

        Assert.Equal(
            ["Location/Isle/Camp/focus-point(8,2)", "Location/Isle/Camp/focus-point(5,-1)"],
            level.All<LocationFocusPoint>().Select(point => point.SceneObject.Path));
        Assert.InRange(Vector3.Distance(new Vector3(5f, 1.5f, -1f), level.Sites[^1].Object.Transform.Position), 0f, 1e-4f);
        Assert.Equal("Test.focus-point(5,-1)", level.Sites[^1].SaveKey);
    }

    [Theory]
    [InlineData("""{ "kind": "dragon" }""", "'dragon' is none of the kinds")]
    [InlineData("""{ "at": [0, 0] }""", "\"kind\"")]
    [InlineData("""{ "kind": "group", "colour": 1 }""", "colour")]
    [InlineData("""{ "kind": "group", "at": [1] }""", "[x, z]")]
    [InlineData("""{ "kind": "prop" }""", "Model")]
    [InlineData("""{ "kind": "prop", "model": "Nothing" }""", "no model 'Nothing'")]
    [InlineData("""{ "kind": "land" }""", "\"cell\"")]
    [InlineData("""{ "kind": "group", "id": "A" }, { "kind": "group", "id": "A" }""", "'A' is taken")]
    [InlineData("""{ "kind": "group", "in": "B" }""", "'B' is no id")]
    [InlineData("""{ "kind": "group", "id": "A", "in": "A" }""", "itself inside")]
    public void AMistakeNamesItsFileAndLine(string things, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => Build(things));

        Assert.Contains(problem, error.Message);
        Assert.Contains("levels/Test/part.json", error.Message);
        Assert.Contains("line 2", error.Message);
    }

    /// <summary>
    /// The pattern fits neither of the names that Build lists, so reading must fail.
    /// </summary>
    [Fact]
    public void AnIncludeCannotLeaveTheLevelsFiles() =>
        Assert.Contains("matches", Assert.Throws<InvalidDataException>(() => Build("", "../settings/general.json")).Message);

    private static LevelRig Build(string things, string include = "Test/*.json")
    {
        var files = new LevelFiles("Test", ["Test.json", "Test/part.json"], file => file == "Test.json"
            ? $$"""{ "is": "Island", "spawn": [0, 0], "include": ["{{include}}"] }"""
            : $"{{ \"things\": [\n{things}] }}");
        return Scenes.BuildTemplate(() => LevelRig.Build(files.Name, files.Read()));
    }
}
