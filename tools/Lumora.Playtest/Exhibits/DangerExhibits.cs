namespace Lumora.Playtest;

/// <summary>How the grotto warns: poison and low health at the edges of the view, a shut door that says what opens it.</summary>
internal sealed class DangerExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("cave-poisoned", stage =>
        {
            Enter(stage, new Vector3(-1.5f, 0f, 46f));
            stage.Wait(2.5f);
        }),
        new("cave-hurt-at-a-shut-door", stage =>
        {
            Enter(stage, new Vector3(0f, 0f, 22f));
            stage.Hero.Health.Value = stage.Hero.Health.InitialValue * 0.2f;
            stage.Wait(0.8f);
        }),
    ];

    private static void Enter(Stage stage, Vector3 place)
    {
        stage.PlayFrom("FindCave", Stage.Arm);
        stage.GoTo("Cave_1");
        stage.BeginPlay();
        stage.Hero._agent.Warp(place);
    }
}
