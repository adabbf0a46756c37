/*
 * Flattens the settings object into paths with their leaf values, then goes through that list
 * twice, once for strings that end like text keys and once for sprite paths. Keys made from an
 * item's id, and keys that certain members hold whatever their ending, are added to the first pass
 * by hand.
 */
using System.Collections;

namespace Lumora.Playtest;

/// <summary>Every text and picture that the settings name exists.</summary>
internal sealed class SettingsReferencesRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var texts = Assets.Require<TextTable>(TextTable.AssetName).Rows.Keys;
        var values = ValuesIn("settings", settings).ToList();

        var keys = values.Select(found => found.Value).OfType<string>()
            .Where(text => text.EndsWith("_key", StringComparison.Ordinal))
            .Concat(settings.EquipmentDescriptors.Select(item => item.Id + "_name_key"))
            .Concat(settings.DedicatedFactories.Select(factory => factory.NameKey))
            .Concat(settings.QuestSequences.SelectMany(chain => new[] { chain.SequenceNameKey, chain.SequenceDescriptionKey }))
            .Concat(settings.Quests.SelectMany(TextKeysOf));
        // Except works on sets, so a missing key that ten settings share is reported once.
        foreach (var key in keys.Except(texts))
            yield return $"settings: there is no text \"{key}\"";

        foreach (var (path, value) in values)
        {
            // An empty path passes as no picture, and a path that ends in Atlas is not looked up.
            if (value is SpritePath { Path.Length: > 0 } sprite && !path.EndsWith("Atlas") && !Assets.Contains(sprite.Path))
                yield return $"{path}: there is no picture \"{sprite.Path}\"";
        }
    }

    private static IEnumerable<string> TextKeysOf(QuestMissionDescriptor quest) =>
        quest.GetStartMessages(null).Concat(quest.GetCompleteMessages(null))
            .Select(line => line.TextKey).Append(quest.QuestTaskKey);

    /// <summary>
    /// The arms' order matters: null has no type to ask, and a string is itself IEnumerable and
    /// would be split into characters.
    /// </summary>
    private static IEnumerable<(string Path, object? Value)> ValuesIn(string path, object? value) => value switch
    {
        null or string or SpritePath => [(path, value)],
        IEnumerable items => items.Cast<object?>().SelectMany((item, index) => ValuesIn($"{path}[{index}]", item)),
        _ => SerializedMember.Of(value.GetType())
            .SelectMany(member => ValuesIn($"{path}.{member.Info.Name}", member.GetValue(value))),
    };
}
