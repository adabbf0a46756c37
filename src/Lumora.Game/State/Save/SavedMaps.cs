using System.Runtime.InteropServices;

namespace Lumora.State;

/// <summary>The saved game's habits with maps: records appear on first use, and counters start at zero.</summary>
internal static class SavedMaps
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        /// <summary>The entry of <paramref name="key"/>, entered as <paramref name="initial"/> when missing.</summary>
        public TValue GetOrEnter(TKey key, TValue initial) => map.TryAdd(key, initial) ? initial : map[key];
    }

    public static TValue GetOrCreate<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : class, new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(map, key, out _) ??= new TValue();

    public static void Increase<TKey>(this Dictionary<TKey, int> map, TKey key, int amount = 1) where TKey : notnull =>
        map[key] = map.GetValueOrDefault(key).SafePlus(amount);
}
