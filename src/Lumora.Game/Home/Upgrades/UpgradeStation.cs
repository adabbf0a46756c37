namespace Lumora.Home;

/// <summary>A station whose button offers an upgrade.</summary>
internal abstract class UpgradeStation<TPopup> : WorldStation<UpgradeControlButton, TPopup> where TPopup : WorldPopup<TPopup>
{
    protected override UpgradeControlButton CreateButton() => UpgradeControlButton.Create(Anchor);
}
