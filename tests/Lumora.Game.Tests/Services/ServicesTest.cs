namespace Lumora.Game.Tests;

/// <summary>A saved game, and a host that starts the platform services as the game's start-up does.</summary>
public abstract class ServicesTest : SavedGameTest
{
    protected static void UseTexts(string csv)
    {
        var table = new TextTable();
        table.Add(new StringReader(csv), "test.csv");
        Resources.Replace(TextTable.AssetName, () => table);
    }

    private protected static void StartServices(Action<DadidToolsConfig>? configure = null, Action<IAppHostBuilder>? more = null)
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
        more?.Invoke(builder);
        Await(builder.Build().RunAsync());
    }

    /// <summary>Fills with the reports made from now on, each as text.</summary>
    protected static List<string> RecordReports()
    {
        List<string> reports = [];
        Zavido.Reported += report => reports.Add(report.ToString());
        return reports;
    }
}
