/*
 * Takes the hero to sea and back, then into the bay as a swimmer. The first three steps are one
 * voyage in one game and must run in order; buying the ring and paying for the herring each load
 * another save. BuyTool starts the games in which a tool is bought, and Chase does the fishing for
 * boat and swimmer alike by steering whichever body it is given. Success is read from Catch, the
 * number of fish carried.
 */
namespace Lumora.Playtest;

// The boat, the fishing ground and the bay.
internal sealed partial class IslandLifeScenario
{
    private static PlayerBoat Boat => PlayerBoat.Instance!;

    private static Vector3 Bay => Scenes.Find<SpecialFishingPlace>()!.Transform.Position;

    /// <summary>
    /// Distinct matters where several kinds of fish give the same resource: with 3 of it carried,
    /// two such kinds would otherwise count as 6.
    /// </summary>
    private int Catch => Enum.GetValues<FishResourceType>().Select(SeaContent.ResourceOf).Distinct().Sum(Stage.Carried);

    private void SailAndSwim()
    {
        // Set at boarding and read again at landing, where the boat steers back to the spot the
        // hero left from.
        var pier = Vector3.Zero;
        Step("buy the rod and board", () =>
        {
            // The check runs in the started game just before the purchase, and shows that the rod
            // comes from buying it and not from the save.
            BuyTool("PurchaseFishingRod", "FishingRodPurchase", () => ExpectEqual(0, Save.GetLevel(UpgradeType.FishingRod)));
            WaitUntil(() => Save.GetLevel(UpgradeType.FishingRod) > 0);
            Stage.WalkTo(Boat.Position, within: 3.4f, until: () => Scenes.Find<GetOnBoatButton>() is not null);
            pier = Stage.Hero.Transform.Position;
            Stage.Wait(0.5f);
            Shot("boarding");
            ExpectEqual("", string.Join("; ", HudSurvey.FindFaults()));
            Stage.Click(Stage.WaitFor(() => Scenes.Find<GetOnBoatButton>(), "the boarding button")._button);
            // Aboard, the boat is active and the hero's own object is switched off. Landing waits
            // for the reverse.
            WaitUntil(() => Boat.Active && !Stage.Hero.SceneObject.IsActive);
        });
        Step("steer by keys and by mouse, and fish", () =>
        {
            var (start, fish) = (Boat.Position, Catch);
            Stage.Hold(Key.DownArrow, 1.6f);
            Expect(Boat.Active && Boat.Position.Z < start.Z - 5f, "the keys to take the boat out");
            Shot("sailing");

            // The day's tickets reach a hero at sea as they reach him ashore, and leave nothing lying on the pier.
            var tickets = Save.GetTickets();
            // With the last gift set to zero, the check that follows finds the day's gift due.
            Save.LastDailyTicketsGiftTime = 0;
            VipDailyRewards.Instance.CheckDailyReward();
            Stage.WaitFor(() => VipDailyRewardScreen.Current, "the day's tickets", seconds: 30f);
            WaitUntil(() => VipDailyRewardScreen.Current is null);
            Stage.Wait(1.5f);
            Shot("tickets-aboard");
            ExpectEqual(tickets + GameSettings.Instance.VipDailyTickets, Save.GetTickets());
            Expect(!Scenes.FindAll<Resource>().Any(pickup => pickup.Type == ResourceType.Ticket), "no ticket left lying");
            // Holds on for 0.3 seconds after a fish first comes within the trigger, so the picture
            // shows the fishing under way.
            Chase(Boat, () => Scenes.Find<FishingTrigger>()!.Targets.Count > 0, seconds: 0.3f);
            Shot("fishing");
            // Counts from the catch noted before sailing, so fish already in the bag do not help.
            Chase(Boat, () => Catch >= fish + 4);
        });
        Step("land", () =>
        {
            Stage.SteerTo(Boat, () => pier, until: () => Scenes.Find<BoatExitTrigger>()!.Targets.Count > 0);
            WaitUntil(() => !Boat.Active && Stage.Hero.SceneObject.IsActive);
            Stage.Wait(0.5f);
            Expect(MathF.Abs(Stage.Hero.Transform.Position.Y) < 0.1f, "the hero to stand on the shore");
            Shot("landed");
        });
        Step("buy the ring, swim and catch something", () =>
        {
            BuyTool("PurchaseSwimmingTool", "SwimmingToolPurchase", () => Expect(!Stage.CanWalkTo(Bay), "closed water"));
            WaitUntil(() => Stage.CanWalkTo(Bay));
            // The pad of a piece of land serves as a point ashore, for the walk out of the water.
            var (fish, ashore) = (Catch, Stage.PurchasePoint("Cell_Cove").Transform.Position);
            Stage.WalkTo(Bay, within: 1f);
            Expect(Stage.Hero.FisherState, "the hero to swim");
            Shot("swimming");
            Chase(Stage.Hero, () => Catch > fish);
            Stage.WalkTo(ashore, within: 1f);
            Expect(!Stage.Hero.FisherState, "the hero to walk again");
        });
        Step("pay for the herring, and catch one", () =>
        {
            Begin("RaiseSquare", save => Afford(save, "FisherUpgrade_Herring"));
            var level = GameSettings.Instance.GetFishLevel(FishResourceType.Herring);
            Expect(Save.FisherLevel < level, "the herring to be too strong");
            Stage.Buy("FisherUpgrade_Herring");
            ExpectEqual(level, Save.FisherLevel);
            Stage.WalkTo(Bay, within: 1f);
            // Only herring are sought, because any other fish would leave the condition unmet.
            Chase(Stage.Hero, () => Stage.Carried(ResourceType.Herring) > 0, only: FishResourceType.Herring);
        });
    }

    /// <summary>Starts with the tool's mission still open, because a game that is past it is handed the tool.</summary>
    private void BuyTool(string mission, string product, Action before)
    {
        // Calls PlayFrom directly, since Begin would skip the missions and this one has to stay
        // open.
        Stage.PlayFrom(mission, save => Afford(save, product));
        Stage.BeginPlay();
        before();
        Stage.Buy(product);
    }

    /// <summary>Keeps after the hooked fish, or else after the nearest that may be caught.</summary>
    private void Chase(Component body, Func<bool> until, float seconds = 0f, FishResourceType? only = null)
    {
        var trigger = body.GetInChildren<BaseFishingTrigger>()!;
        // Holds the moment at which the condition was first met; until then the maximum stands for
        // "not yet". If it is first met at 12.0 with 0.3 seconds asked, steering ends from 12.3
        // on, provided the condition holds then too. A lapse in between does not start the count
        // again.
        var since = float.MaxValue;
        Stage.SteerTo(body, Quarry,
            () => until() && Time.SinceLevelLoad >= (since = MathF.Min(since, Time.SinceLevelLoad)) + seconds);

        // A fish in the trigger goes first, whatever its kind. Otherwise the boat seeks kinds up
        // to Fish3 and the swimmer those beyond: for Fish3 the first comparison is true, which
        // matches only the boat. Fish above the fisher's level are left out. With none left, the
        // target is the body's own position.
        Vector3 Quarry() => (trigger.Targets.FirstOrDefault() ?? FishResourceFactory.Instance.GetAllInChildren<FishResource>()
            .Where(fish => fish.Level <= Save.FisherLevel && (fish.Type <= FishResourceType.Fish3) == (body == Boat))
            .Where(fish => only is null || fish.Type == only)
            .MinBy(fish => Vector3.Distance(fish.Transform.Position, body.Transform.Position)) ?? body).Transform.Position;
    }
}
