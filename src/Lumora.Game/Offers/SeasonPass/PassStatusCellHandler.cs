namespace Lumora.Offers;

/// <summary>What a premium track's cell tells once the track is bought.</summary>
internal interface PassStatusCellHandler
{
    BattlePassSeason Season { get; }

    string SeasonID { get; }

    void PremiumStatusWasPurchased(bool isSuperPremium);
}
