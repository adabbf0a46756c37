/*
 * Parses the index of prepared saves, looks for the console's default collection in it, then loads
 * each listed save as a game. A bad index or a missing collection ends the rule with that one
 * problem, while a bad save adds its own and the others are still read.
 */
using System.Text;

namespace Lumora.Playtest;

/// <summary>Every prepared save that the console offers is there and reads as a saved game of this version.</summary>
internal sealed class EmbeddedSavesRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        List<(string Name, List<string> Saves)> index;
        try
        {
            // Any exception but a FormatException leaves the rule, and the check reports it under
            // the rule's name.
            index = EmbeddedSavesRepository.Parse(Assets.Load<string>(EmbeddedSavesRepository.IndexPath));
        }
        catch (FormatException error)
        {
            return [$"saves: the index cannot be read: {error.Message}"];
        }

        if (!index.Exists(collection => collection.Name == SavesConsoleWindow.DefaultCollection))
            return [$"saves: there is no collection \"{SavesConsoleWindow.DefaultCollection}\""];

        // A save listed in two collections is read once.
        return index.SelectMany(collection => collection.Saves).Distinct().SelectMany(ProblemsOf).ToList();
    }

    private static IEnumerable<string> ProblemsOf(string path)
    {
        if (Assets.Load<string>(path) is not { } text)
            return [$"saves: there is no save \"{path}\""];

        try
        {
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));
            var save = new JsonDataSerializer().Deserialize<GameSaveData>(stream) ?? throw new InvalidDataException("It is empty.");
            save.OnAfterLoad();
            var level = save.CurrentLocation;
            // A save without a level passes; a named one must be a catalogue key.
            return string.IsNullOrEmpty(level) || Catalogue.Contains(level) ? [] : [$"saves: \"{path}\" is on the unknown level '{level}'"];
        }
        catch (Exception error)
        {
            return [$"saves: \"{path}\" is no saved game: {error.Message}"];
        }
    }
}
