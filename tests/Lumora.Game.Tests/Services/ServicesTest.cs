/*
 * Supplies the text table and the started host that the service tests build on. UseTexts swaps the
 * table asset, so it has to come before StartServices, which initialises the app, builds the host
 * and waits for it to run.
 */
namespace Lumora.Game.Tests;

/// <summary>A saved game, and a host that starts the platform services as the game's start-up does.</summary>
public abstract class ServicesTest : SavedGameTest
{
    protected static void UseTexts(string csv)
    {
        var table = new TextTable();
        table.Add(new StringReader(csv), "test.csv");
        Assets.Replace(TextTable.AssetName, () => table);
    }

    /// <summary>
    /// The optional callback adjusts the tools' configuration, for example to replace the review
    /// filter, before the host is built.
    /// </summary>
    private protected static void StartServices(Action<DadidToolsConfig>? configure = null)
    {
        ZavidoApp.Init();
        var builder = AppHost.CreateDefault()
            .AddZavido()
            .AddSupportService(SupportServiceHelper.Configure)
            .AddDadidVibrations()
            .AddLocalizationService(TextsContent.CreateConfig())
            .AddDadidTools(configure)
            .ApplyRemoteGameSettings(() => Zavido.GameConfig.RemoteConfigJson)
            .AddLocalNotifications(LocalNotificationsHelper.Configure)
            .AddGameServiceSignIn(() => false);
        Await(builder.Build().RunAsync());
    }
}
