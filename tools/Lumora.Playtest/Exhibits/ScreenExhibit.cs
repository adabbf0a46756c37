namespace Lumora.Playtest;

/// <summary>Makes the exhibit of a screen from the call that opens it.</summary>
internal static class ScreenExhibit
{
    /// <param name="name">The screen's scene, or that with a suffix for a further state of it.</param>
    /// <param name="open">Prepares the saved game, which is a new one, and shows the screen.</param>
    /// <param name="then">Plays on from the open screen to the state that the picture is to show.</param>
    public static Exhibit Of(string name, Action open, Action<Stage>? then = null) => new(name, stage =>
    {
        Prepare(stage);
        open();
        stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, $"{name} to open");
        stage.Wait(1f);
        then?.Invoke(stage);
    });

    /// <summary>The diorama with what screens rely on: texts, a saved game, the toolkit's services and the UI camera.</summary>
    public static void Prepare(Stage stage)
    {
        Diorama.ShowIsland(stage);
        TextsContent.StartAlone();
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        ThemeContent.CreateCamera();
        stage.Await(AppHost.CreateDefault().AddZavido().AddDadidTools().Build().RunAsync(), "the toolkit's services");
    }
}
