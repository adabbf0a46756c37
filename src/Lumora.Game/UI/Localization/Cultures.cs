using System.Globalization;

namespace DadidTools;

/// <summary>Cultures by name, and the one that the whole process formats with.</summary>
internal static class Cultures
{
    static Cultures() => Statics.OnReset(() => CultureInfo.DefaultThreadCurrentCulture = null);

    /// <summary>Set as the default of all threads, because a culture set inside an async method would stay inside it.</summary>
    public static CultureInfo OfProcess
    {
        get => CultureInfo.CurrentCulture;
        set
        {
            CultureInfo.DefaultThreadCurrentCulture = value;
            if (!value.Equals(CultureInfo.CurrentCulture))
                CultureInfo.CurrentCulture = value;
        }
    }

    /// <exception cref="CultureNotFoundException">No culture has that name.</exception>
    public static CultureInfo Named(string name) => CultureInfo.GetCultureInfo(name, predefinedOnly: true);
}
