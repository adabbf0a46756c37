namespace Lumora.Resources;

/// <summary>What a fossil hole gives: a first item, then fossils that the player lacks, then resources.</summary>
internal sealed class FossilResourceHoleDropController : Singleton<FossilResourceHoleDropController>
{
    private readonly List<ResourceType> _fossils = [];
    private readonly List<ResourceType> _firstFossils = [];
    private GameSaveData _save = null!;
    private StorageWatch? _watch;

    private static GameSettings Settings => GameSettings.Instance;

    public List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        FeedbacksLibrary.Instance.ChestOpened?.Play();
        if (ResourceHoleDropController.TryDropFirstItem(position, placement) is { } item)
            return item;
        if (_firstFossils.Count > 0)
            return DropOneOf(_firstFossils);
        if (Settings.FossilHoleSpawnChance >= Rng.Value() && _fossils.Count > 0)
            return DropOneOf(_fossils);

        var amounts = Settings.HoleSpawnAmounts;
        return amounts.Count == 0 ? Resource.CreateSet(ResourceType.Money, position, 1, ResourceBehaviourType.Default, placement)
            : Settings.AllSpawnAmounts ? [.. amounts.SelectMany(Drop)]
            : Drop(amounts.GetRandom());

        // The fossil is spoken for once it lies in the hole: a second hole dug before the first is picked up gives another.
        List<IBaseResource> DropOneOf(List<ResourceType> fossils)
        {
            var fossil = fossils.GetRandom();
            _fossils.Remove(fossil);
            _firstFossils.Remove(fossil);
            return [Resource.CreateDrop(fossil, position, 1, ResourceBehaviourType.DontDestroy, placement)];
        }

        List<IBaseResource> Drop(ResourceSpawnAmount row) =>
            Resource.CreateSet(row.ResourceType, position, row.GetAmount(), ResourceBehaviourType.Default, placement);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _save = GameSaveData.Instance;
        _fossils.AddRange(Enum.GetValues<ResourceType>().Distinct().Where(type => type.IsFossil() && IsMissing(type)));
        _firstFossils.AddRange(Settings.FirstFossils.Where(IsMissing));
        _watch = new StorageWatch(ResourceStorage.PlayerStorageName, OnResourceUpdated);
    }

    private bool IsMissing(ResourceType type) =>
        _save.GetResource(ResourceStorage.PlayerStorageName, type) == 0 && !_save.UsedFossils.Contains(type);

    protected override void OnDestroy()
    {
        _watch?.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// A fossil credited leaves both lists; one that leaves the bag without going into its exhibit is missing again, or its
    /// monument could never be finished.
    /// </summary>
    private void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        _fossils.Remove(type);
        _firstFossils.Remove(type);
        if (!type.IsFossil() || !IsMissing(type))
            return;

        _fossils.Add(type);
        if (Settings.FirstFossils.Contains(type))
            _firstFossils.Add(type);
    }
}
