namespace Lumora.Playtest;

/// <summary>
/// The HUD at its fullest, upright and wide: no part of it over another or off the screen, and the world's labels clear
/// of it wherever the hero walks.
/// </summary>
internal sealed class HudLayoutScenario : Scenario
{
    private const int Stops = 8;

    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    public override string Name => "hud-layout";

    protected override void Run()
    {
        Step("crowd the HUD of the built island", () =>
        {
            Stage.PlayBuiltIsland();
            Stage.BeginPlay();
            HudSurvey.Crowd();
            TaskCardExhibits.ShowQuestCard();
            Stage.Wait(1f);
        });

        // A window cannot be turned, so in one only its own size is looked at.
        var sizes = Stage.HasWindow ? [Stage.Options.Size] : Sizes;
        foreach (var size in sizes)
        {
            Step($"nothing of the HUD overlaps at {size.Width}x{size.Height}", () =>
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                Stage.Wait(0.5f);
                Shot($"{size.Width}x{size.Height}");
                ExpectNoFaults();
            });
            Step($"the world's labels keep clear of it at {size.Width}x{size.Height}", () =>
            {
                var places = Location.Instance.GetAllInChildren<LimitedResourceReceiverBase>()
                    .Select(point => point.Transform.Position).ToList();
                for (var stop = 0; stop < Math.Min(Stops, places.Count); stop++)
                {
                    Stage.TryWalkTo(places[stop * places.Count / Stops % places.Count], within: 2f, seconds: 20f);
                    Stage.Wait(0.6f);
                    ExpectNoFaults();
                }
            });
        }

        Step("in a cave the pause button and the fighting buttons join the HUD", () =>
        {
            Stage.GoTo("Cave_1");
            Stage.BeginPlay();
            HudSurvey.Crowd();
            foreach (var size in sizes)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                Stage.Wait(0.5f);
                Shot($"cave-{size.Width}x{size.Height}");
                ExpectNoFaults();
            }
        });
    }

    private static void ExpectNoFaults()
    {
        var faults = HudSurvey.FindFaults();
        if (faults.Count > 0)
            throw new PlaytestException(string.Join("; ", faults));
    }
}
