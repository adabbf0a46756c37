/*
 * Shows one gift as an icon and an amount, which the mail screen sets after cloning the cell.
 */
namespace Lumora.Hud;

/// <summary>One gift of a mail.</summary>
internal sealed class MailGiftItem : Component
{
    [Serialized] internal required Image _iconImage;
    [Serialized] internal required TextLabel _amountText;

    public void SetAmount(int amount) => _amountText.Text = $"x{amount}";

    public void SetIcon(Sprite? sprite) => _iconImage.Sprite = sprite;
}
