/*
 * Shows the first price of the product that locks the experience, less what its storage already
 * holds. Refresh shows or hides the object, points the storage watch at the product's receiver and
 * writes the remainder. Experience changes and payments both lead back to it, and a click moves
 * the camera to the nearest mine of the needed resource.
 */
namespace Lumora.Hud;

/// <summary>Lies over the island's bar while its experience is locked, and shows what is still to pay.</summary>
internal sealed class LevelProgressLock : DeferredBehaviour, ISaveFollower
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _priceText;
    [Serialized] internal required DadidButton _button;

    private GameSaveData? _save;
    private ResourceSet _price = ResourceSet.Create();
    private string? _receiverStorageId;
    private StorageWatch? _watch;

    public void ReinitGameSave()
    {
        // Watch ignores an id it already has, so clearing it makes Refresh build a new watch after
        // the save is replaced.
        Watch(null);
        _save?.XPUpdated -= OnXPUpdated;
        _save = GameSaveData.Instance;
        // Held until destruction rather than disable, because Refresh deactivates this very object
        // and must still be called to bring it back.
        _save.XPUpdated += OnXPUpdated;
        Refresh();
    }

    protected override void DeferredAwake()
    {
        _button.OnClick += FocusMine;
        ReinitGameSave();
    }

    protected override void DeferredOnDestroy()
    {
        Watch(null);
        _save?.XPUpdated -= OnXPUpdated;
    }

    private void Refresh()
    {
        var save = _save!;
        SceneObject.SetActive(save.XPLocked);
        Watch(save.XPLocked ? save.LockXPProduct + "Purchase" : null);
        if (_receiverStorageId is null)
            return;

        if (GameSettings.Instance.ProductsSettings.GetProductPriceDescriptor(save.LockXPProduct) is { Price: [var first, ..] })
            _price = first;
        _icon.Sprite = GameSettings.Instance.GetResourceIcon(_price.Type);
        // With a price of 50 and 20 paid this reads 30; an overpaid price reads 0.
        _priceText.Text = $"{Math.Max(0, _price.Count - save.GetResource(_receiverStorageId, _price.Type))}";
    }

    private void Watch(string? receiver)
    {
        if (receiver == _receiverStorageId)
            return;

        _watch?.Dispose();
        _watch = (_receiverStorageId = receiver) is not null ? new StorageWatch(_receiverStorageId, OnPaid) : null;
    }

    private void FocusMine()
    {
        var hero = Location.NullableInstance?.PlayerCharacter.OrNull();
        var mines = Scenes.FindAll<SpecialResourceMine>();
        if (hero?.Transform.GetNearestValid(mines, mine => mine.ResourceType == _price.Type) is { } nearest)
            GameplayCamera.Instance.FocusTarget(nearest.Transform, 0f, 1f);
    }

    private void OnXPUpdated(int xp, int previousLevel, int level, Vector3? source) => Refresh();

    private void OnPaid(ResourceType type, int count, int oldCount, string? placement)
    {
        if (type == _price.Type)
            Refresh();
    }
}
