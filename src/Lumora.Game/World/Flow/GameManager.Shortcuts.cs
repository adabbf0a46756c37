/*
 * Offers parameterless calls that open screens or mark a fixed list of offers as shown in the
 * save. The season pass goes through _currentSession, which LoadLevelAsync sets and
 * UnloadLevelAsync clears.
 */
namespace Lumora.World;

// What scene controls and the developer's console ask of the manager.
internal sealed partial class GameManager
{
    private static readonly string[] DebugOffers =
    [
        "coneoffer", "fishsetoffer", "oysteroffer", "seaoffer", "oceanoffer", "marineoffer", "cornoffer", "funnyfarmoffer",
        "hunterpack", "builderpack", "planterpack", "stalagmiteoffer", "tastyoffer", "shinyoffer", "jewelryoffer", "juicyoffer",
        "poisonousoffer", "liquidoffer", "cocoaoffer", "roastedcoffeeoffer", "caneoffer", "sugaroffer", "sugarsyrupoffer",
        "avocadooffer", "oliveoffer", "berryoffer", "jamoffer", "sunfloweroffer", "tomatooffer", "chipsoffer", "nailoffer",
        "bananaoffer", "bamboooffer", "blackplankoffer",
    ];

    public void ShowRebornScreen() => SphereRebornScreen.Show();

    public void ShowRebornResultScreen() => SphereRebornResultScreen.Show();

    /// <summary>
    /// Does nothing while no level is loaded, since the session is null then.
    /// </summary>
    public void ShowPassScreen() => _currentSession?.ShowSeasonPass();

    public void ShowPortalEnteringScreen() => PortalEnteringScreen.Show();

    /// <summary>
    /// Save is read once, when the delegate is made, so all ids go to the same save.
    /// </summary>
    public void AddDebugOffers() => Array.ForEach(DebugOffers, Save.SpecialOfferWasShown);
}
