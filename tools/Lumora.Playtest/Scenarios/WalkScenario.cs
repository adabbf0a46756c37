/*
 * Drives the hero by simulated input on one running stage and checks what the game does with it.
 * The steps depend on their order: each starts from the place, money and level that the step
 * before left behind. The first gets him out of the intro, the next two test his movement, two
 * more let him fall, once with a paid revive and once with none, and the last two test the
 * settings and level-up screens. Waits run in game time, so an expectation holds for the moment
 * reached by the waits before it.
 */
namespace Lumora.Playtest;

/// <summary>The hero's controls on the main island, from waking up to a fall and a restart.</summary>
internal sealed class WalkScenario : Scenario
{
    public override string Name => "walk";

    /// <summary>
    /// Read from the stage at each use, because the level that loads after an unpaid fall brings
    /// another hero.
    /// </summary>
    private PlayerCharacter Hero => Stage.Hero;

    private Vector3 Place => Hero.Transform.Position;

    protected override void Run()
    {
        Step("stir at the first touch, and get up to a held key", () =>
        {
            Stage.Play();
            Stage.Wait(1.6f);
            Shot("asleep");
            Expect(!GameSession.Instance.IsRunning);
            Stage.Press(Screen.Size * new Vector2(0.5f, 0.25f));
            Stage.Wait(0.3f);
            Shot("stirring");
            Stage.Release();
            Expect(GameSaveData.Instance.IntroWasPassed, "the touch alone to wake him");
            Stage.Wait(0.4f);
            Shot("kneeling");
            Stage.Hold(Key.RightArrow, 1.45f);
            Expect(GameSession.Instance.IsRunning);
        });
        Step("answer a key in the same tick, with the camera in step", () =>
        {
            Stage.Wait(2f);
            // Measured once and compared after each tick below, so the camera must have settled
            // behind a standing hero by now.
            var lead = Place - GameplayCamera.Instance.Transform.Position;
            Input.SendKey(Key.DownArrow, true);
            for (var tick = 0; tick < 20; tick++)
            {
                var before = Place;
                Stage.Tick();
                // He covers 5 units a second from the very first tick, so any easing into the run
                // fails here.
                Expect(Vector3.Distance(Place - before, Vector3.Back * (5f * Time.Step)) < 0.001f, "a full step south");
                Expect(Vector3.Distance(Place - GameplayCamera.Instance.Transform.Position, lead) < 0.001f, "a steady camera");
            }

            Shot("running");
            Input.SendKey(Key.DownArrow, false);
            Stage.Tick();
            ExpectEqual(0f, Hero.SpeedFactor);
        });
        Step("slide along the shore", () =>
        {
            var start = Place;
            Expect(!Stage.CanWalkTo(start + Vector3.Left * 200f));
            Stage.Steer(Vector3.Left, 5f);
            var shore = Place;
            // At 5 units a second, half a second on the diagonal is 2.5 units, about 1.77 of them
            // north. Passing 1 shows that the shore takes only the westward part.
            Stage.Steer(new Vector3(-1f, 0f, 1f), 0.5f);
            Expect(Place.Z > shore.Z + 1f, $"to slide north from {shore}, but he is at {Place}");
            Stage.WalkTo(start);
            Expect(Vector3.Distance(Place, start) < 0.5f);
        });
        Step("fall and pay for a revive", () =>
        {
            // The revive takes 100: 150 before it, 50 expected after.
            GameSaveData.Instance.SetMoney(150, null);
            Hero.Health.TakeDamage(null, Hero.Health.InitialValue * 0.4f);
            Stage.Wait(0.3f);
            Shot("hurt");
            Hero.Health.FakeKill();
            var screen = Stage.WaitFor(UIScreenLayout.FindScreen<RevivePlayerScreen>, "the revive screen");
            Stage.Wait(1f);
            Shot("revive");
            Stage.Click(screen._resourceButton);
            WaitUntil(() => Hero.Health.IsHealthFull);
            ExpectEqual(50, GameSaveData.Instance.GetMoney());
            Stage.WalkTo(Vector3.Forward * 2f);
        });
        Step("fall and let the offer run out", () =>
        {
            // Kept in a local so that the wait can see this very hero disappear before it looks
            // for the next level.
            var fallen = Hero;
            fallen.Health.FakeKill();
            WaitUntil(() => !fallen.Exists());
            Stage.WaitForLevel();
            Stage.BeginPlay();
            Expect(Hero.Health.IsHealthFull);
        });
        Step("open with Escape what the corner button opens, the settings on the island", () =>
        {
            Stage.Tap(Key.Escape);
            var settings = Stage.WaitFor(UIScreenLayout.FindScreen<SettingsScreen>, "the settings");
            Stage.Wait(0.6f);
            Shot("settings");
            ExpectEqual("settings_key", settings._title.Key);
            Stage.Tap(Key.Escape);
            WaitUntil(() => !settings.Exists());
            ExpectEqual(1f, Time.Scale);
        });
        Step("see the HUD reach a new level before its screen opens", () =>
        {
            // Leaves the level-up screen open for this step to find, and is switched back at the
            // end.
            Stage.CelebratesLevels = true;
            // A new game's first chain of tasks is a lesson that even a new level's screen waits for: this hero is past it.
            GameSaveData.Instance.SetMissionCompleted(GameSettings.Instance.ScreensAfterMission);
            // Armed already, as the HUD's level wants: a sword dropped at his feet would bring its lesson first, which the
            // new level's screen waits for.
            Stage.Arm(GameSaveData.Instance);
            Stage.Wait(0.5f);
            GameSaveData.Instance.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(2));
            var screen = Stage.WaitFor(UIScreenLayout.FindScreen<LevelUpScreen>, "the level-up screen");
            // Checked with no wait after the screen is found, since a later check would also pass
            // for a HUD that lagged behind it.
            Expect(PlayerLevelProgressBar.HudShows(2), "the HUD to read level 2 first");
            Stage.Wait(1.4f);
            Shot("level-up");
            screen.Collect();
            WaitUntil(() => !screen.Exists());
            Stage.CelebratesLevels = false;
        });
    }
}
