namespace Lumora.Home;

/// <summary>A station whose button offers an upgrade.</summary>
internal abstract class UpgradeStation<TPopup> : WorldStation<UpgradeControlButton, TPopup> where TPopup : WorldPopup<TPopup>
{
    protected override UpgradeControlButton CreateButton() => UpgradeControlButton.Create(Anchor);

    /// <summary>Whether the settings sell this factory's upgrade at its station, or the station works regardless.</summary>
    protected static bool IsSoldHere(UpgradeType type, bool forceUse)
    {
        var settings = GameSettings.Instance;
        return type != UpgradeType.None
            && (forceUse || (settings.NewFactoryUpgradeMode && settings.UpgradeFactoryTypes.Contains(type)));
    }
}
