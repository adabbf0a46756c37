namespace Lumora.Playtest;

/// <summary>
/// A new game from the opening story to the island, where the lumber trader sells his pack to the hero who stands at his
/// stall and then goes away: a restart, as closing the window makes one, puts the hero back where he walked on to. One whose
/// place has had a building bought over it since comes back beside it, in sight.
/// </summary>
internal sealed class ResumeScenario : Scenario
{
    public override string Name => "resume";

    private static Vector3 Place => Location.Instance.PlayerCharacter!.Transform.Position;

    protected override void Run()
    {
        Step("a new game, through the opening story to the island", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = true;
            Stage.StartGame();
            Stage.WaitForLevel("Intro_1_IslandCaveEntering");
            Stage.PlayIntro();
            Stage.ReadChat();
            Stage.BeginPlay();
        });
        Step("the lumber trader sells his pack to the hero at his stall, and goes away", () =>
        {
            new Player(Stage).PlayThrough("SellWood");
            var trader = Location.Instance.GetAllInChildren<ResourceOfferTraderTrigger>().First();
            WaitUntil(() => trader.IsActive, seconds: 10f);
            Stage.WalkTo(trader, within: 1.6f);
            var button = Stage.WaitFor(() => Scenes.FindAll<ResourceSpecialOfferButton>()
                .FirstOrDefault(candidate => candidate.SceneObject.IsActive && candidate.IsOffered), "the trader's button");
            Stage.Wait(0.5f);
            Stage.ShowsOffers = true;
            Stage.Click(button._button);
            var screen = Stage.WaitFor(() => ResourceOfferScreen.Current, "the trader's offer");
            WaitUntil(() => screen.TakesInput);
            Stage.Click(screen.Card!.BuyButton);
            WaitUntil(() => ResourceOfferScreen.Current is null);
            Stage.TapAwayLoot("the list of what came");
            Stage.ShowsOffers = false;
            WaitUntil(() => !trader.IsActive, seconds: 5f);
        });
        Step("walked on from where the trader stood, a restart puts him where he walked", () =>
        {
            // A trader who shrank away under him held him as standing at his stall for the rest of the game, and every save
            // kept the last place before it: after a restart he stood far back at the sawmill.
            // Away from the sawmill's plot up the way, whose ring the sale's coins have just opened.
            Stage.Steer(Vector3.Right, 1f);
            for (var steps = 0; !Stage.Hero.StandsWhereHeMayResume && steps < 8; steps++)
                Stage.Steer(Vector3.Right, 0.4f);
            Expect(Stage.Hero.StandsWhereHeMayResume, $"him to stand free somewhere near {Place}");
            var stood = Place;
            Stage.Restart();
            Stage.WaitForLevel();
            Expect(Vector3.Distance(Place, stood) < 1f, $"him back at {stood}, but he is at {Place}");
        });
        Step("a place that the sawmill has been built over since puts him down beside it, in sight", () =>
        {
            new Player(Stage).PlayThrough("BuildSawmill");
            // The building itself, not the pads and crates beside it.
            var mill = Location.Instance.GetAllInChildren<UnlockableByResource>()
                .Single(sale => sale.SceneObject.Name == "Sawmill").GetAllInChildren<Transform>()
                .First(part => part.SceneObject.Name == "Works").GetAllInChildren<MeshRenderer>()
                .Where(part => part.IsActiveAndEnabled).Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
            // Where the first player's last save had him: by the back of the plot, before he paid for the mill.
            var left = new Vector3(mill.Max.X - 0.7f, 0f, mill.Max.Z - 0.6f);
            Stage.Quit();
            Stage.EditSave(save => save.SetCurrentPosition(left));
            Stage.Play();
            Stage.Tick(2);
            var camera = GameplayCamera.Instance.Camera;
            var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? mill.Min.X : mill.Max.X, (corner & 2) == 0 ? mill.Min.Y : mill.Max.Y,
                (corner & 4) == 0 ? mill.Min.Z : mill.Max.Z)).XY).ToList();
            var picture = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            var (feet, head) = (camera.WorldToScreenPoint(Place).XY, camera.WorldToScreenPoint(Place + Vector3.Up * 1.9f).XY);
            Expect(!picture.Contains(feet) && !picture.Contains(head),
                $"him in sight beside the mill, but he stands at {Place}, over its picture on the screen");
            Expect(Vector3.Distance(Place, left) < 6f,
                $"him a few steps from {left}, where he left the game, but he is at {Place}");
            Shot("beside-the-mill");
        });
    }
}
