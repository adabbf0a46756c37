/*
 * Supplies the base offer with its times and icons, read from the settings at each call.
 */
namespace Lumora.Hero;

/// <summary>Runs a backpack that is only lent for a while.</summary>
internal sealed class CharacterBackpackOfferController : BaseOfferController<CharacterBackpackOfferController, BackpackType>
{
    /// <summary>
    /// The same setting gives CharacterBackpackActiveOfferController its window, so changing it
    /// moves both.
    /// </summary>
    public override float Time => GameSettings.Instance.BackpackOfferTime;

    public override float CooldownTime => GameSettings.Instance.BackpackCooldownTime;

    public override TimerIconType TimerIconType => TimerIconType.Backpack;

    public override Sprite? GetIcon(BackpackType type) => GameSettings.Instance.GetBackPackOfferIconSmall(type);
}
