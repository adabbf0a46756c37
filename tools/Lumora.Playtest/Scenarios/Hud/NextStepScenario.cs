/*
 * Drives the game by simulated input through one chain of steps and checks that the task card and
 * the camera point the player to the current task. The first step plays, quits and restarts, and
 * the next three go on from that same session, so their order matters. The last two each load a
 * state of their own: a saved game for the look that waits for a pause, and the arena mission for
 * a restart in the hub. Camera checks read GameplayCamera after each tick or through WaitUntil, so
 * they follow game time.
 */
namespace Lumora.Playtest;

/// <summary>
/// What tells a player the next step: the task card, at once after a restart, also in the raid hub, which a restart returns
/// to, and its tip, which holds to be read.
/// </summary>
internal sealed class NextStepScenario : Scenario
{
    /// <summary>What a player needs to find the target and read what stands there.</summary>
    private const float ReadingSeconds = 2f;

    /// <summary>
    /// Used both to start the last step and as the id expected after the restart, so the two cannot
    /// drift apart.
    /// </summary>
    private const string ArenaMission = "WinFirstRaid";

    public override string Name => "next-step";

    protected override void Run()
    {
        Step("play a little, then quit and start again", () =>
        {
            Stage.Play();
            Stage.BeginPlay();
            Stage.Wait(1f);
            Stage.Restart();
            Stage.WaitForLevel();
        });
        Step("the task card shows before the hero moves", () =>
        {
            var card = GameSession.Instance._taskCard;
            WaitUntil(() => card._canvas.Alpha > 0.99f, seconds: 3f);
            // Nothing has called BeginPlay since the restart, so the card must have faded in
            // before the run starts.
            Expect(!GameSession.Instance.IsRunning);
            Shot("card-after-restart");
        });
        Step("a tap on the card before the first move shows the target", () =>
        {
            Stage.Click(GameSession.Instance._taskCard._tipButton);
            WaitUntil(() => GameplayCamera.Instance.HoldsStick, seconds: 3f, what: "the camera to leave the hero for the target");
            Shot("tap-before-moving");
        });
        Step("the card's tip holds the camera on the target long enough to read", () =>
        {
            Stage.BeginPlay();

            // The mission's own short look at its target comes first.
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
            Stage.Wait(0.5f);
            Stage.Click(GameSession.Instance._taskCard._tipButton);
            WaitUntil(() => GameplayCamera.Instance.IsTouring, seconds: 2f);
            // Here still is the length of the current rest in seconds and longest the best rest so
            // far, so a tour that moves, rests and moves again is judged by its longest rest.
            var (camera, still) = (GameplayCamera.Instance.Transform, 0f);
            var longest = 0f;
            while (GameplayCamera.Instance.IsTouring)
            {
                var before = camera.Position;
                Stage.Tick();
                // A tick that moves the camera by 0.001 or more sets the rest back to zero, so
                // short stops are not added together.
                still = Vector3.Distance(before, camera.Position) < 0.001f ? still + Time.Step : 0f;
                longest = MathF.Max(longest, still);
                // Summed steps may miss 1 by a rounding error, so the match allows half a step
                // either way, which one tick of a rest meets.
                if (MathF.Abs(still - 1f) < Time.Step / 2f)
                    Shot("tip-holds");
            }

            Expect(longest >= ReadingSeconds, $"a hold of {ReadingSeconds} s, but it held {longest:0.00} s");
        });
        Step("a loaded game's look at the task waits while he chops and while he stops a moment, and comes at a pause", () =>
        {
            Stage.PlayFromSave("FirstIslandHalfDone");
            Stage.BeginPlay();
            var tree = Stage.WalkToSource(ResourceType.Wood);
            var (chopped, taken) = (Stage.Carried(ResourceType.Wood), false);
            // The |= keeps a camera takeover that lasts only a tick, which a check after the wait
            // would miss. The wait also ends when the tree is out of reach or used up.
            WaitUntil(() => (taken |= GameplayCamera.Instance.HoldsStick) || !Stage.Reaches(tree) || tree.Health <= 0f, seconds: 30f);
            Expect(Stage.Carried(ResourceType.Wood) > chopped, "him to chop");
            Expect(!taken, "the view to stay with him while he chops");
            Stage.Steer(Vector3.Left, 0.5f);
            // Stays at 80% of the calm time, turned into ticks, so the look must not have come
            // yet. The flag carries on from the chopping.
            for (var tick = 0; tick < AutomaticScreens.CalmSeconds * 0.8f * Time.TicksPerSecond; tick++)
            {
                Stage.Tick();
                taken |= GameplayCamera.Instance.HoldsStick;
            }

            Expect(!taken, "the view to stay with him while he stops a moment");
            WaitUntil(() => GameplayCamera.Instance.HoldsStick || !GameplayCamera.Instance.IsTouring, seconds: 3f);
            Expect(GameplayCamera.Instance.HoldsStick, "the look at the task once he pauses");
            Shot("look-at-a-pause");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, seconds: 5f);
        });
        Step("quit in the raid hub: the game starts again there, with the arena's mission on the card", () =>
        {
            Stage.PlayFrom(ArenaMission);
            Stage.GoTo(GameSaveData.HubName);
            Stage.Restart();
            Stage.WaitForLevel();
            ExpectEqual(GameSaveData.HubName, Location.Instance.LevelName);
            ExpectEqual(ArenaMission, MissionsManager.Instance.CurrentMission?.Id);
            WaitUntil(() => GameSession.Instance._taskCard._canvas.Alpha > 0.99f, seconds: 3f);
            Shot("card-in-hub");
        });
    }
}
