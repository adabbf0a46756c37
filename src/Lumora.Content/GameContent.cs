/*
 * Runs the registration of each content area, one after another, on the calling thread. Launch is
 * the way in for playing: it calls Register and then names the first scene. An exception from one
 * area stops the list, so the areas after it stay unregistered. A new area needs its own line here
 * to be registered with the rest.
 */
namespace Lumora.Content;

/// <summary>Tells the engine about everything the game can load.</summary>
internal static class GameContent
{
    /// <summary>Registers everything and has the game start. <see cref="Register"/> alone leaves the world empty.</summary>
    public static void Launch()
    {
        Register();
        // Comes after Register, whose list includes BootScene, so the scene is not named before
        // its content has been registered.
        App.FirstScene = BootScene.Name;
    }

    public static void Register()
    {
        ToolkitContent.Register();
        TextsContent.Register();
        ModelLibrary.RegisterIcons();
        ServicesContent.Register();
        CloudSaveAlertContent.Register();
        ConsoleShellContent.Register();
        ConsoleLogContent.Register();
        CheatPanelContent.Register();
        ShellScreens.Register();
        ConsoleControls.Register();
        // Does nothing when the saves' index file is missing, and skips a save whose path is
        // already in Assets, so whatever an earlier line registered under that path is kept.
        EmbeddedSavesContent.Register();
        ThemeContent.Register();
        GiftsContent.Register();
        SettingsContent.Register();
        HeroContent.Register();
        CombatContent.Register();
        EquipmentScreens.Register();
        SeaContent.Register();
        PetsContent.Register();
        PickupsContent.Register();
        EnemiesContent.Register();
        AnimalTemplates.Register();
        AnimalScreens.Register();
        GatheringContent.Register();
        WorkerTemplates.Register();
        SettlementHud.Register();
        TutorialContent.Register();
        TipsContent.Register();
        StoryContent.Register();
        FeedbacksContent.Register();
        // Hands the pools a function that makes the factory, not a finished factory.
        CustomEffects.Register();
        PurchasesContent.Register();
        TradeScreens.Register();
        TradePortScreens.Register();
        GemMinesScreens.Register();
        FarmHouseScreens.Register();
        ResearchLabScreens.Register();
        MuseumScreens.Register();
        StoreScreens.Register();
        MetaScreens.Register();
        UpgradeScreens.Register();
        HomeContent.Register();
        OfferPickupsContent.Register();
        CavesContent.Register();
        BootScene.Register();
        LevelsContent.Register();
        MissionsContent.Register();
        QuestsContent.Register();
        SimulatedPlayers.Register();
        MysteryMapContent.Register();
        FlagContent.Register();
        IslandsMapContent.Register();
        TeleportContent.Register();
        PortalScreenContent.Register();
        HubHintScreens.Register();
        OrbPlateScreens.Register();
        HubTraderScreen.Register();
        RaidShopScreens.Register();
        HeroRaidScreens.Register();
        DebrisTemplates.Register();
        DynamicKeys.Register();
    }
}
