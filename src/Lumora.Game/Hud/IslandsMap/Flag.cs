/*
 * Paints three masked layers from the types named in the flag data, which the game settings turn
 * into colours and sprites. The data comes from a caller, or with autoUpdate on from the current
 * island, at enabling and again at each FlagUpdated event. The last data that was not null is
 * kept, so that UpdateFlag without arguments can repaint it.
 */
namespace Lumora.Hud;

/// <summary>An island's flag: a coloured field, a coloured pattern over it and a coloured emblem on top.</summary>
internal sealed class Flag : DeferredBehaviour
{
    [Serialized] internal required MaskedImage _back;
    [Serialized] internal required MaskedImage _pattern;
    [Serialized] internal required MaskedImage _emblem;

    /// <summary>Shows the flag of the island the hero is on. Off for flags that show a given island's.</summary>
    [Serialized] internal bool autoUpdate = true;

    private FlagDataContainer? _flagData;
    private GameSaveData? _save;

    public FlagDataContainer? FlagData => _flagData;

    public void Initialize(FlagDataContainer? flagData) => UpdateFlag(flagData);

    public void UpdateFlag(FlagDataContainer? flagData)
    {
        if (flagData is null)
            return;

        _flagData = flagData;
        UpdateFlag();
    }

    public void UpdateFlag()
    {
        if (_flagData is not { } flag)
            return;

        var settings = GameSettings.Instance;
        Paint(_back, settings.GetZazududuColorOrDefault(flag.FlagColorType), mask: null);
        var pattern = settings.GetZazududuPatternOrDefault(flag.FlagPatternType)?.View;
        Paint(_pattern, settings.GetZazududuColorOrPatternDefault(flag.FlagPatternColorType), pattern);
        // The back shows that a layer without a mask is a plain field, so a missing pattern hides
        // its layer instead of covering the back.
        _pattern.SceneObject.SetActive(pattern is not null);
        Paint(_emblem, settings.GetZazududuColorOrEmblemDefault(flag.FlagEmblemColorType),
            settings.GetZazududuEmblemOrDefault(flag.FlagEmblemType)?.View);
    }

    protected override void DeferredOnEnable()
    {
        if (!autoUpdate)
            return;

        FollowCurrentIsland();
        _save = GameSaveData.Instance;
        _save.FlagUpdated += FollowCurrentIsland;
    }

    protected override void DeferredOnDisable()
    {
        // The save is remembered from enabling, so the handler leaves the same object it was added
        // to, even if the current instance has changed. With autoUpdate off the field is null and
        // nothing happens.
        _save?.FlagUpdated -= FollowCurrentIsland;
        _save = null;
    }

    private static void Paint(MaskedImage layer, ZazududuColor? color, Sprite? mask)
    {
        layer.Color = color?.Color ?? Color.White;
        layer.SetSprite(color?.Sprite);
        layer.Mask = mask;
    }

    private void FollowCurrentIsland()
    {
        var save = GameSaveData.Instance;
        var location = save.CurrentLocation;
        // At a location that is not among the map's islands, the flag painted before stays.
        if (GameSettings.Instance.IslandMapContainers.Exists(island => island.LevelName == location))
            UpdateFlag(save.GetIslandData(GameSaveData.CheckLocationName(location)).FlagData);
    }
}
