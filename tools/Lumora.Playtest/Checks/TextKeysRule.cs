/*
 * Collects the text keys in use from three places, the placed components, the JSON content and the
 * string literals of two compiled assemblies, and reports those that the text table lacks. It also
 * passes on the table's own problems, compares each translation's placeholders with the English
 * text, and lists the gaps of each language on offer.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Playtest;

/// <summary>The text files are sound, and have every key that code or content uses.</summary>
internal sealed partial class TextKeysRule : IContentRule
{
    /// <summary>Not an ending such as "_name_key", which code appends to an id.</summary>
    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9_]*_key$")]
    private static partial Regex WholeKey { get; }

    /// <summary>
    /// The lookahead passes over property names: in "title_key": "hero_name_key" only the second
    /// string is a use of a key.
    /// </summary>
    [GeneratedRegex("\"([A-Za-z0-9][A-Za-z0-9_]*_key)\"(?!\\s*:)")]
    private static partial Regex KeyInJson { get; }

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var table = Assets.Require<TextTable>(TextTable.AssetName);
        // The query runs only when the result below is built. A key used in several places is
        // reported with its first source, so components come before files, and files before code.
        var missing =
            from use in InComponents(content).Concat(InFiles()).Concat(InCode(typeof(ResourceType)))
                .Concat(InCode(typeof(GameContent)))
            where !table.Rows.ContainsKey(use.Key)
            select use;

        return
        [
            .. table.Problems.Select(problem => $"texts/{problem}"),
            .. missing.DistinctBy(use => use.Key).Select(use => $"{use.Source}: there is no text \"{use.Key}\""),
            .. table.Rows.SelectMany(row => BadTranslations(row.Key, row.Value)),
            .. Untranslated(table),
        ];
    }

    // A language on offer shows the whole game in it, or a player who chose it meets English half the time.
    private static IEnumerable<string> Untranslated(TextTable table)
    {
        // The row of enabled languages is no text but a set of marks by culture, and "+" puts a
        // language on offer. Without the row none is offered, and there is nothing to report.
        var offered = table.Rows.GetValueOrDefault(TextTable.EnabledLanguagesKey)?
            .Where(mark => mark.Value == "+").Select(mark => mark.Key) ?? [];
        return
            from culture in offered
            let missing = table.Rows.Where(row => row.Key != TextTable.EnabledLanguagesKey && !row.Value.ContainsKey(culture))
                .Select(row => row.Key).Order(StringComparer.Ordinal).ToList()
            where missing.Count > 0
            select $"texts: {culture} is offered but has no text for {missing.Count} keys, such as {string.Join(", ", missing.Take(5))}";
    }

    /// <summary>
    /// A label's key counts whatever its form, while other strings must look like a whole key.
    /// </summary>
    private static IEnumerable<(string Source, string Key)> InComponents(ContentIndex content) =>
        from placed in content.Components
        from member in SerializedMember.Of(placed.Component.GetType())
        let text = member.GetValue(placed.Component) as string
        where !string.IsNullOrEmpty(text)
        where WholeKey.IsMatch(text) || (placed.Component is LocalizedTextModule label && text == label.Key)
        select (placed.Source, text);

    private static IEnumerable<(string Source, string Key)> InFiles() =>
        from file in Directory.GetFiles(App.ContentFolder, "*.json", SearchOption.AllDirectories)
        from match in KeyInJson.Matches(File.ReadAllText(file))
        select (Path.GetRelativePath(App.ContentFolder, file), match.Groups[1].Value);

    // Every string literal of an assembly lies in one heap of its metadata.
    private static List<(string Source, string Key)> InCode(Type inAssembly)
    {
        using var file = new PEReader(File.OpenRead(inAssembly.Assembly.Location));
        var (metadata, found) = (file.GetMetadataReader(), new List<(string, string)>());
        // Offset 0 of the heap holds the empty entry, so the walk starts at 1, and it ends at the
        // nil handle.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            if (metadata.GetUserString(handle) is var text && WholeKey.IsMatch(text))
                found.Add((inAssembly.Assembly.GetName().Name!, text));
        }

        return found;
    }

    // Formatting throws at a placeholder that the caller has no argument for.
    private static IEnumerable<string> BadTranslations(string key, Dictionary<string, string> texts) =>
        from translation in texts
        let count = ArgumentCount(translation.Value)
        where count < 0 || count != ArgumentCount(texts.GetValueOrDefault(TextTable.English, translation.Value))
        select $"texts: {key} has wrong placeholders in {translation.Key}";

    /// <summary>
    /// The count is the highest index plus one, so "{0} of {2}" gives 3. Malformed text gives -1,
    /// which the caller refuses by itself, since English text just as broken would otherwise match
    /// it.
    /// </summary>
    private static int ArgumentCount(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return -1;
        }
    }
}
