/*
 * Pairs each asset with one copy, through a weak table that finds the copy and a list that can
 * still reach it once the asset is gone. Sweep must be called now and then, as collection alone
 * disposes nothing.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Desktop;

/// <summary>The card's copies of engine assets: made on first use, freed once the asset has been collected.</summary>
internal sealed class GlCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _byAsset = [];
    /// <summary>
    /// Holds the copies strongly, so a copy that held its asset strongly would keep it from ever
    /// being swept.
    /// </summary>
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _all = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_byAsset.TryGetValue(asset, out var copy))
                return copy;

            copy = create(asset);
            _byAsset.Add(asset, copy);
            _all.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    public void Free(TAsset asset)
    {
        // An asset that never had a copy is passed over.
        if (!_byAsset.Remove(asset, out var copy))
            return;

        copy.Dispose();
        _all.RemoveAll(entry => entry.Copy == copy);
    }

    public void Sweep() => _all.RemoveAll(static entry =>
    {
        var isGone = !entry.Asset.TryGetTarget(out _);
        if (isGone)
            entry.Copy.Dispose();
        return isGone;
    });

    public void Dispose()
    {
        foreach (var (_, copy) in _all)
            copy.Dispose();
        _all.Clear();
        _byAsset.Clear();
    }
}
