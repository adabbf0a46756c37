/*
 * Keeps badge and flare in step through one property. Enabling takes the state from two save
 * flags, then the update event drives it until disabling.
 */
namespace Lumora.Hud;

/// <summary>Wears its badge, and gleams, while the store has new daily products.</summary>
internal sealed class StoreButton : ButtonWithBadge
{
    [Serialized] internal required UIFlareFx _flare;

    private GameSaveData _save = null!;

    public override bool ShowBadge
    {
        set
        {
            // This must be tested before the base setter runs, because afterwards the values are
            // equal. Without it, a repeated true would call PlayFx again.
            if (ShowBadge == value)
                return;

            base.ShowBadge = value;
            if (value)
                _flare.PlayFx();
            else
                _flare.StopFx();
        }
    }

    public void ShowResourceIconPopup() => ResourceIconPopup.Create(ResourceType.Wood, Transform.Position);

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        ShowBadge = _save.StoreScreenHasNewDailyProducts || _save.StoreScreenHasNewRewardedDailyProduct;
        _save.StoreScreenDailyProductsUpdated += OnDailyProductsUpdated;
    }

    protected override void OnDisable() => _save.StoreScreenDailyProductsUpdated -= OnDailyProductsUpdated;

    private void OnDailyProductsUpdated(ResourceType type, bool isNew)
    {
        // The popup does not depend on isNew, and None updates the badge alone.
        if (type != ResourceType.None && GameSettings.Instance.ShowDailyResourcePopup)
            ResourceIconPopup.Create(type, Transform.Position);
        ShowBadge = isNew;
    }
}
