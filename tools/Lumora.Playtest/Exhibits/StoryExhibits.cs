/*
 * Opens the screens of the start, and plays two fights up to a chosen moment. The fights mark the
 * intro as passed before the level starts, begin play, then wait on the live state of enemies and
 * tentacles under a time limit, with a short last wait to let the action develop.
 */
namespace Lumora.Playtest;

/// <summary>The screens of the start, the warship's crew as it turns on the hero, and the kraken as it strikes.</summary>
internal sealed class StoryExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new(nameof(StartLogoScreen), stage =>
        {
            ScreenExhibit.Prepare(stage);
            StartLogoScreen.Show();
            // Waits for the logo's object itself, where ScreenExhibit.Of would wait for an entry
            // in UIScreenLayout.Screens.
            stage.WaitUntil(() => Scenes.Find<StartLogoScreen>() is not null, "the logo");
            stage.Wait(1f);
        }),
        ScreenExhibit.Of(nameof(StartScreen), () => StartScreen.Show(new StartScreen.Input())),
        ScreenExhibit.Of($"{nameof(StartScreen)}-level", () => StartScreen.Show(new StartScreen.Input(7))),
        ScreenExhibit.Of(nameof(LoadingLoginScreen), () => LoadingLoginScreen.Show()),
        new("ShipBattle-fight", stage =>
        {
            stage.Play("ShipBattle", save => save.IntroWasPassed = true);
            stage.BeginPlay();
            stage.WaitUntil(() => AIEnemyFactory.Instance.ActiveProducts.Count > 0, "the crew to turn", 30f);
            stage.Wait(1.5f);
        }),
        new("Kraken-slam", stage =>
        {
            stage.Play("Kraken", save => save.IntroWasPassed = true);
            stage.BeginPlay();
            var boss = Scenes.Find<KrakenBoss>()!;
            stage.WalkTo(boss.Transform.Position, within: 1f, until: () => GameplayCamera.Instance.IsTouring, seconds: 20f);
            // The crew of the first wave falls at once, so that the first tentacle comes.
            stage.WaitUntil(() =>
            {
                // Stands inside the condition so that enemies appearing between checks fall too.
                // ToList copies the selection first, so a kill that changes ActiveProducts cannot
                // disturb the loop.
                AIEnemyFactory.Instance.ActiveProducts.Where(enemy => enemy.IsAlive).ToList().ForEach(enemy => enemy.Health.FakeKill());
                return KrakenTentacleFactory.NullableInstance?.ActiveProducts.Count > 0;
            }, "the first tentacle", 60f);
            // The pattern matches exactly one tentacle with its warning plane active; no factory,
            // no tentacle or two of them keep the wait going.
            stage.WaitUntil(() => KrakenTentacleFactory.NullableInstance?.ActiveProducts is [{ _warningPlane.SceneObject.IsActive: true }],
                "the warning", 60f);
            stage.Wait(0.2f);
        }),
    ];
}
