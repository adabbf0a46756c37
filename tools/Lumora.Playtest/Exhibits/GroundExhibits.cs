/*
 * Registers a small level made of three lands with different biomes and sends the player there, so
 * that their borders can be photographed.
 */
namespace Lumora.Playtest;

/// <summary>Where kinds of ground meet, from the game's camera.</summary>
internal sealed class GroundExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("ground-seams", stage =>
        {
            // Read as corner and size, the lands tile a block of 4 by 3: Quarry fills x -2 to 0,
            // Snow and Forest share x 0 to 2 and meet at z 1.
            const string level = """
                { "is": "BattleZone", "spawn": [1, -1], "things": [
                  { "kind": "land", "cell": [-2, -1], "size": [2, 3], "biome": "Quarry" },
                  { "kind": "land", "cell": [0, -1], "size": [2, 2], "biome": "Snow" },
                  { "kind": "land", "cell": [0, 1], "size": [2, 1], "biome": "Forest" }] }
                """;
            stage.Play(prepare: save => save.IntroWasPassed = true);
            LevelRig.Register(new LevelFiles("Seams", [], _ => level));
            stage.GoTo("Seams");
            stage.Wait(0.5f);
        }),
    ];
}
