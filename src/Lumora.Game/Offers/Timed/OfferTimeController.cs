namespace Lumora.Offers;

/// <summary>Countdowns by key, on game time. Nothing of them is saved.</summary>
internal sealed class OfferTimeController<T> where T : notnull
{
    private readonly Dictionary<T, float> _activeMap = [];
    private readonly List<T> _activeOffers = [];
    private readonly List<T> _expiredOffers = [];

    public event Action<T, float>? Created;

    /// <summary>In the tick after the one that used the time up.</summary>
    public event Action<T>? Expired;

    /// <summary>The seconds left of each.</summary>
    public Dictionary<T, float> Active => _activeMap;

    public void Create(T key, float time)
    {
        _activeMap[key] = time;
        Created?.Invoke(key, time);
    }

    /// <summary>Tells no listener.</summary>
    public void Remove(T key) => _activeMap.Remove(key);

    public float GetTime(T key) => _activeMap.GetValueOrDefault(key);

    public void Tick()
    {
        // Listeners may change the map, so it is not what is walked while they run.
        _activeOffers.Clear();
        _expiredOffers.Clear();
        foreach (var (key, left) in _activeMap)
            (left > 0f ? _activeOffers : _expiredOffers).Add(key);

        foreach (var key in _activeOffers)
            _activeMap[key] -= Time.Delta;

        foreach (var key in _expiredOffers)
        {
            _activeMap.Remove(key);
            Expired?.Invoke(key);
        }
    }
}
