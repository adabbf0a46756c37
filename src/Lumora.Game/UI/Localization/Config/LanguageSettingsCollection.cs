/*
 * Keeps settings in a dictionary under their Language, so that "AR" finds an entry added as "ar".
 * The constructor fills it through Add and thus applies the same checks.
 */
using System.Collections;

namespace DadidTools;

/// <summary>Language settings by language, whatever its letter case.</summary>
internal sealed class LanguageSettingsCollection(int capacity = 0) : IReadOnlyCollection<LanguageSettings>
{
    private readonly Dictionary<string, LanguageSettings> _byLanguage = new(capacity, StringComparer.OrdinalIgnoreCase);

    public LanguageSettingsCollection(IEnumerable<LanguageSettings> settings) : this()
    {
        foreach (var entry in settings)
            Add(entry);
    }

    public int Count => _byLanguage.Count;

    public void Add(LanguageSettings settings)
    {
        // A blank language is refused here; a repeated one, in whatever letter case, makes the
        // dictionary throw.
        if (string.IsNullOrWhiteSpace(settings.Language))
            throw new ArgumentException("LanguageSettings has invalid value of property Language.");

        _byLanguage.Add(settings.Language, settings);
    }

    public LanguageSettings? Find(string cultureName) => _byLanguage.GetValueOrDefault(cultureName);

    /// <summary>
    /// Goes by language, not by instance, so an equal name in another object removes the stored
    /// entry.
    /// </summary>
    public bool Remove(LanguageSettings settings) => _byLanguage.Remove(settings.Language);

    public void Clear() => _byLanguage.Clear();

    public IEnumerator<LanguageSettings> GetEnumerator() => _byLanguage.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
