/*
 * Shares the dealing of offers and the preview of the player's resources between the exchange
 * screens. A subclass calls Deal and Preview when it is loaded. From then on the watch on the
 * player's storage repeats Preview for changes of a previewed resource, until OnDisable disposes
 * of it. Preview reads its counts through that watch, so OnEnable has to run before a type can be
 * shown.
 */
namespace Lumora.Resources;

/// <summary>A list of offers under a preview of what the hero can pay with.</summary>
internal abstract class BaseExchangeScreen<TScreen, TParameters> : WalkInScreen<TScreen, TParameters>
    where TScreen : BaseExchangeScreen<TScreen, TParameters>
{
    [Serialized] internal required List<ChangePreviewElement> _previewElements;

    private IReadOnlyList<ResourceType> _previewed = [];
    private StorageWatch? _watch;

    protected override string ClosingAd => ZavidoAdsPlacement.ShopScreenOutInterstitial;

    /// <summary>Gives each element the rate at its position, and hides those without one.</summary>
    protected static void Deal<TElement, TRate>(
        List<TElement> elements, IReadOnlyList<TRate?> rates, Action<TElement, TRate> fill)
        where TElement : Component where TRate : class
    {
        foreach (var (index, element) in elements.Index())
        {
            // A position past the end of the rates counts as null: three elements with the rates
            // [a, null] leave the first filled and the other two hidden.
            if (rates.ElementAtOrDefault(index) is { } rate)
                fill(element, rate);
            else
                element.SceneObject.SetActive(false);
        }
    }

    /// <summary><c>None</c> leaves a place out.</summary>
    protected void Preview(IReadOnlyList<ResourceType> types)
    {
        // Kept so that OnResourceUpdated can fill the same places again.
        _previewed = types;
        foreach (var (index, element) in _previewElements.Index())
        {
            var isShown = index < types.Count && types[index] != ResourceType.None;
            element.SceneObject.SetActive(isShown);
            if (isShown)
                element.UpdateView(types[index], _watch!.Storage.GetResource(types[index]));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (_previewed.Contains(type) && !AnalyticsHelper.IgnorePlacements.Contains(placement))
            Preview(_previewed);
    }
}
