/*
 * Fills in proportion to the charge in the save, up to full. It listens only while enabled, so
 * enabling also draws the current charge to catch up on changes missed meanwhile.
 */
namespace Lumora.Hud;

/// <summary>Shows how far the ability is charged.</summary>
internal sealed class AbilityAttackChargeBar : Component
{
    [Serialized] internal required Image _fill;

    private GameSaveData _save = null!;

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        _save.AbilityChargeChanged += Show;
        Show(_save.AbilityCharge);
    }

    protected override void OnDisable() => _save.AbilityChargeChanged -= Show;

    private void Show(float charge) => _fill.FillAmount = MathX.Clamp01(charge / GameSettings.Instance.AbilityChargeValue);
}
