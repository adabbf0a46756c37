namespace Lumora.Game.Tests;

/// <summary>A new saved game over settings that start as the defaults; each test sets what it needs.</summary>
public abstract class SettingsTest : EngineTest
{
    protected SettingsTest() => GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());

    private protected static GameSettings Settings => GameSettings.Instance;

    private protected static GameSaveData Save => GameSaveData.Instance;

    /// <summary>Sets members of one group, as a content file would.</summary>
    protected static void Set(string group, string members) =>
        ContentJson.Populate($"{{{group}: {{{members}}}}}", "test", Settings);

    private protected static T Read<T>(string json) => ContentJson.Read<T>(json, "test");

    private protected static string Text(IEnumerable<ResourceSet>? sets) =>
        sets == null ? "none" : string.Join(", ", sets.Select(set => $"{set.Type} {set.Count}"));

    private protected static string Text(IEnumerable<ResourcePrice>? prices) =>
        Text(prices?.Select(price => ResourceSet.Create(price.Type, price.Amount)));
}
