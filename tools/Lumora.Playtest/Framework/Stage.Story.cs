namespace Lumora.Playtest;

internal sealed partial class Stage
{
    /// <summary>Plays the story's scenes from the one at hand to the island, through every gate as a player finds them.</summary>
    public void PlayIntro()
    {
        while (Location.Instance.IsIntroScene)
        {
            var scene = Location.Instance;
            if (!GameSession.Instance.IsRunning)
                BeginPlay();
            WaitOutTheCamera();
            if (Scenes.Find<PlayerBoat>() is { } boat)
            {
                TryWalkTo(new Vector3(0f, 0f, 5.5f), until: () => boat.Active);
                WalkTo(boat, within: 1.2f, until: () => boat.Active);
                ChaseTheShip(boat);
                continue;
            }

            var gate = BaseGate.Instances.Where(gate => gate.Trigger.SceneObject.IsActive).MaxBy(gate => gate is IntroCastleGate)
                ?? throw new PlaytestException($"{scene.LevelName} has no open gate.");
            for (var tries = 0; scene.Exists() && Hero.Exists() && Hero.SceneObject.IsActive && tries < 4; tries++)
            {
                CloseScreensInTheWay();
                TryWalkTo(gate.Trigger.Transform.Position, within: 0.3f,
                    until: () => !scene.Exists() || GameplayCamera.NullableInstance is { IsTouring: true });
                WaitOutTheCamera();
            }

            WaitUntil(() => !scene.Exists(), $"{scene.LevelName} to be left", 30f);
            WaitForLevel();
        }
    }

    /// <summary>
    /// Steers the boat after the pirate ship until the tentacles rise as it comes up with her, waits out the wreck and the
    /// island's load, and tells how long the chase took.
    /// </summary>
    public float ChaseTheShip(PlayerBoat boat)
    {
        var (ship, caught, time) = (Scenes.Find<Intro5PirateShip>()!, false, 0f);
        Scenes.Find<Intro5Script>()!._playerBoatActionTrigger.Triggered += _ => caught = true;
        SteerTo(boat, () => ship.Transform.Position, until: () =>
        {
            time += Time.Step;
            return caught;
        }, seconds: 40f);
        WaitUntil(() => Scenes.Find<IntroCrackedBoat>() is { SceneObject.IsActive: true }, "the tentacles", 10f);
        WaitForLevel(GameSaveData.LevelName);
        return time;
    }

    /// <summary>Taps the world, as a player does, where a moment of the story waits for it.</summary>
    /// <returns>Whether one did.</returns>
    public bool TapOnInStory()
    {
        if (GameplayCamera.NullableInstance is not { AwaitsTap: true })
            return false;

        Click(Screen.Size * 0.5f);
        return true;
    }

    /// <summary>Backs out of what opens by itself on the way, such as the daily gift, as a player does.</summary>
    private void CloseScreensInTheWay()
    {
        for (var tries = 0; UIScreenLayout.Screens.Count > 0; tries++)
        {
            if (tries == 40)
                throw new PlaytestException($"{UIScreenLayout.Screens[^1]} does not close.");
            Dismiss();
        }
    }

    private void WaitOutTheCamera() =>
        WaitUntil(() => GameplayCamera.NullableInstance is not { IsTouring: true }, "the story's camera", 20f);
}
