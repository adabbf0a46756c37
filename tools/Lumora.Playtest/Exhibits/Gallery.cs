/*
 * Stages the exhibits whose names contain the given text, photographs them one after another and
 * returns true when none of them failed.
 */
namespace Lumora.Playtest;

/// <summary>Takes a picture of every exhibit.</summary>
internal static class Gallery
{
    public static bool Run(Stage stage, string? only)
    {
        var failures = 0;
        var chosen = Exhibit.All(stage).Where(exhibit => exhibit.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase));
        foreach (var exhibit in chosen)
        {
            try
            {
                exhibit.ShowOn(stage);
                stage.Shot(exhibit.Name);
                Console.WriteLine(exhibit.Name);
            }
            catch (PlaytestException exception)
            {
                // A PlaytestException costs only its own exhibit, and the loop goes on; an
                // exception of another type ends the run.
                Console.WriteLine($"{exhibit.Name} failed: {exception.Message}");
                failures++;
            }
        }

        return failures == 0;
    }
}
