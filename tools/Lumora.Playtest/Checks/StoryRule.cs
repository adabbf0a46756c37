namespace Lumora.Playtest;

/// <summary>The kraken chooses where its next tentacle rises from the places but the last, and the story ends with tentacles.</summary>
internal sealed class StoryRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content) => ProblemsOf(content.Components);

    public static IEnumerable<string> ProblemsOf(IEnumerable<(string Source, Component Component)> placed) =>
        placed.Select(pair => pair.Component switch
        {
            KrakenBoss { _tentacleSpawnPoints.Count: < 2 } boss =>
                $"{pair.Source}: {boss} has {boss._tentacleSpawnPoints.Count} places for its tentacles, and needs two",
            Intro5Script { _intro5Tentacles: [] } last => $"{pair.Source}: {last} has no tentacles to break the boat",
            _ => null,
        }).OfType<string>();
}
