namespace Lumora.Hud;

/// <summary>The HUD's way to the season pass: its picture names the best track owned, its badge waiting rewards.</summary>
internal sealed class SeasonPassButton : ButtonWithBadge
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Sprite _spriteFreePass;
    [Serialized] internal required Sprite _spritePremiumPass;
    [Serialized] internal required Sprite _spriteSuperPremiumPass;

    public void UpdateView(BattlePassSeason? season)
    {
        if (season is null)
            return;

        _icon.Sprite = season.IsSuperPremiumPurchased ? _spriteSuperPremiumPass
            : season.IsPremiumPurchased ? _spritePremiumPass
            : _spriteFreePass;
    }
}
