namespace Lumora.Content;

/// <summary>Tells the engine about everything the game can load.</summary>
internal static class GameContent
{
    public static void Register()
    {
        ToolkitContent.Register();
        TextsContent.Register();
        ModelLibrary.RegisterIcons();
        ServicesContent.Register();
        CloudSaveAlertContent.Register();
        ThemeContent.Register();
        SettingsContent.Register();
        HeroContent.Register();
        PickupsContent.Register();
        FeedbacksContent.Register();
        BootScene.Register();
        LevelsContent.Register();
    }
}
