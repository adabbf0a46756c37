namespace Lumora.Playtest;

// The research lab and the museum, east of the gem works.
internal sealed partial class SettlementScenario
{
    private static readonly ResourceType[] DinosaurBones =
        [ResourceType.FossilDinosaur1, ResourceType.FossilDinosaur2, ResourceType.FossilDinosaur3, ResourceType.FossilDinosaur4];

    /// <summary>Puts a building's whole price in the bag, as if he had gathered it and fetched it from the storehouse, and pays.</summary>
    private void BuyWithItsPrice(string id)
    {
        foreach (var part in GameSettings.Instance.ProductsSettings.GetProductPrice(id) ?? [])
            Save.AddResource(GameSaveData.PlayerStorage, part.Type, part.Count, "scenario", force: true);
        Stage.Persist(() => Stage.Buy(id));
    }

    /// <summary>One level of a gem's track, bought at the library's screen.</summary>
    private void UpgradeAtTheLibrary(ResourceType gem, Func<GemsMineUpgradeView, bool> track)
    {
        var screen = OpenGemMines();
        Stage.Click(screen.Tabs.First(tab => tab.Type == gem).Button);
        WaitUntil(() => screen.GemsMineUpgradeType == gem);
        var view = screen.Views.First(track);
        Stage.Click(view._priceButtonModule.Button);
        Stage.Click(screen._popup.CloseButton!);
        WaitUntil(() => GemsMineUpgradeScreen.Current is null);
    }

    /// <summary>The wolves of the hill come out while he stands at the library: he gets up if they have felled him, and fights.</summary>
    private void SeeOffTheWolves()
    {
        Stage.Survive();
        while (Scenes.FindAll<AIEnemy>().FirstOrDefault(wolf => wolf.IsAlive
            && Vector3.Distance(wolf.Transform.Position, Stage.Hero.Transform.Position) < 14f) is { } wolf)
            Stage.Fight(wolf);
    }

    private void ResearchMuseum()
    {
        SeeOffTheWolves();
        // The library's reward, and then the gem mines' mission, which asks for one more upgrade.
        Stage.ClaimReward();
        ExpectEqual("UpgradeGemMine", Save.CurrentTutorial);
        // The wolves may come out on him again while the mission opens and its look at its target holds the view.
        SeeOffTheWolves();
        UpgradeAtTheLibrary(ResourceType.Emerald, view => view.UpgradeType == UpgradeMineType.Production);
        SeeOffTheWolves();
        Stage.ClaimReward();
        BuyWithItsPrice("Cell_Lab");
        Stage.ClaimReward();
        BuyWithItsPrice("SettlementResearchLab");
        Stage.ClaimReward();
        ExpectEqual("ResearchMuseumBlueprint", Save.CurrentTutorial);

        var door = Scenes.Find<SettlementResearchLabTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(door, within: 0.5f));
        var button = Stage.WaitFor(() => Scenes.Find<SettlementControlButton>(), "the research lab's button");
        Stage.Click(button._button);
        var screen = Stage.WaitFor(() => ResearchLabScreen.Current, "the research lab's screen");
        WaitUntil(() => screen.TakesInput);
        ExpectEqual(0, screen.ActiveBlueprintIndex);
        var (offer, later) = (screen.Items[0], screen.Items[1]);
        Expect(offer.IsOnSale && !later.IsOnSale, "only the museum's blueprint to be on sale");
        Shot("research-lab");

        // The later blueprint shows no price and takes none, and the one on offer is paid for once.
        Expect(!later.PriceButton.SceneObject.IsActive && !later.PriceButton.Enabled, "no price on the later blueprint");
        var price = GameSettings.Instance.ProductsSettings.GetBlueprintPrice(0);
        Give(price.Type, price.Count);
        var held = Save.GetResource(GameSaveData.PlayerStorage, price.Type);
        Stage.Click(offer.PriceButton.Button);
        WaitUntil(() => Save.IsProductBlueprintPurchased("SettlementMuseum"));
        ExpectEqual(held - price.Count, Save.GetResource(GameSaveData.PlayerStorage, price.Type));
        Stage.Wait(1f);
        Shot("blueprint-researched");
        Stage.WaitUntil(() => ResearchLabScreen.Current is null, "the lab to close after its reveal", seconds: 10f);
    }

    private void BuildMuseum()
    {
        Stage.ClaimReward();
        BuyWithItsPrice("Cell_Museum");
        Stage.ClaimReward();
        BuyWithItsPrice("SettlementMuseum");
        var screen = Stage.WaitFor(() => MonumentBlueprintScreen.Current, "the museum's screen, which opens once it is bought");
        WaitUntil(() => screen.TakesInput);
        ReadTheFirstWord<MonumentBlueprintScreenTutorialPopup>("museum");
        Shot("museum");
        Stage.Click(screen._popup.CloseButton!);
        WaitUntil(() => MonumentBlueprintScreen.Current is null);
        Stage.ClaimReward();
    }

    private void CraftMonument()
    {
        ExpectEqual("DigDinosaurBones", Save.CurrentTutorial);
        foreach (var bone in DinosaurBones)
            Give(bone, 1);
        Stage.ClaimReward();
        Give(ResourceType.Gold, 10);

        var pad = Scenes.Find<MonumentBlueprintScreenTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(pad, until: () => MonumentBlueprintScreen.Current is not null));
        var screen = Stage.WaitFor(() => MonumentBlueprintScreen.Current, "the museum's screen at the exhibits");
        WaitUntil(() => screen.TakesInput);
        ExpectTheFirstWordRead<MonumentBlueprintScreenTutorialPopup>();
        Expect(PadLooksClosed("DinosaurSkeleton_Monument"), "the dinosaur's pad to look closed before its blueprint");
        var card = screen.ActiveItem!;
        ExpectEqual(MonumentType.DinosaurSkeleton_Monument, card.Description!.MonumentType);
        Expect(card.Resources.All(part => !part.IsDimmed), "every bone to be there");
        Shot("craft");
        Stage.Click(screen._craftButton);
        WaitUntil(() => Save.IsProductBlueprintPurchased("DinosaurSkeleton_Monument"));
        Expect(DinosaurBones.All(bone => Save.GetResource(GameSaveData.PlayerStorage, bone) == 0), "the bones to be used up");
        Stage.Wait(1f);
        Shot("crafted");
        Stage.WaitUntil(() => MonumentBlueprintScreen.Current is null, "the museum to close after its reveal", seconds: 10f);
        Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the camera to fly to the monument", seconds: 5f);
        Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the camera to come back", seconds: 20f);

        WalkTheExhibits();

        Stage.ClaimReward();
        var health = GameplayData.Instance.Health.Value;
        BuyWithItsPrice("DinosaurSkeleton_Monument");
        Stage.Wait(2f);
        var boost = GameSettings.Instance.GetProductBoost(MonumentType.DinosaurSkeleton_Monument)!.Boost;
        ExpectEqual(health + boost.ValueToAdd, GameplayData.Instance.Health.Value);

        // Coming back to it, a bubble tells what it gives.
        Stage.ClaimReward();
        var tip = Scenes.FindAll<MessageInfoHandlerMonument>().First(tip => tip._monumentType == MonumentType.DinosaurSkeleton_Monument);
        Stage.WalkTo(tip.Transform.Position + new Vector3(-2.2f, 0f, 1.4f));
        Stage.WalkTo(tip.Transform.Position, within: 0.4f);
        var bubble = Stage.WaitFor(() => Scenes.FindAll<MessageInfo>().FirstOrDefault(info => info._text.Text.Contains("+20")),
            "the monument's boost in a bubble", seconds: 5f);
        Stage.Wait(1f);
        Shot("monument");
        Expect(bubble.SceneObject.IsActive, "the bubble to stay while he stands there");

        // Walked round to its side, to look at it, he still has the answer.
        Stage.WalkTo(Stand(MonumentType.DinosaurSkeleton_Monument) + new Vector3(-1.3f, 0f, 0f), within: 0.2f);
        Stage.Wait(1f);
        Expect(Bubble("+20") is not null, "the monument to tell what it gives to a hero beside it");
    }

    private static Vector3 Stand(MonumentType monument) =>
        Scenes.FindAll<MonumentLink>().First(link => link._monumentType == monument).Transform.Position with { Y = 0f };

    private static MessageInfo? Bubble(string saying) =>
        Scenes.FindAll<MessageInfo>().FirstOrDefault(info => info.SceneObject.IsActive && info._text.Text.Contains(saying));

    /// <summary>
    /// As a tester meets them: the prepared save begins by the lab, whose task's look waits for a pause that he spends on its
    /// screen, researching. That look has nothing left to show once the blueprint is his, and gives way: the gardens' look
    /// then shows their plot, whose badge has lost its padlock beside the exhibits' that keep theirs.
    /// </summary>
    private void LayOutTheGardens()
    {
        Stage.PlayFromSave("Settlement");
        Stage.BeginPlay();
        ExpectEqual("ResearchGardensBlueprint", Save.CurrentTutorial);
        var badge = Stage.PurchasePoint("MuseumGardens").GetInChildren<BlueprintLockIndicator>(includeInactive: true)
            ?? throw new PlaytestException("The gardens' plot shows no blueprint.");
        Expect(badge.IsLocked, "the gardens' badge to be locked before their blueprint");
        var door = Scenes.Find<SettlementResearchLabTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(door, within: 0.5f));
        Stage.Click(Stage.WaitFor(() => Scenes.Find<SettlementControlButton>(), "the research lab's button")._button);
        var lab = Stage.WaitFor(() => ResearchLabScreen.Current, "the research lab's screen");
        WaitUntil(() => lab.TakesInput);
        Stage.Click(lab.Items[lab.ActiveBlueprintIndex].PriceButton.Button);

        // The card turns to its reward under the reveal, which dims it: where it shows beside the lab, as in a wide window,
        // the first tap on it there takes the reward, and the lab goes with the reveal.
        var card = GameSession.Instance._taskCard;
        WaitUntil(() => card._rewardView.IsActive, 5f, "the card to turn to its reward during the reveal");
        Expect(lab is { IsClosing: false } && lab._purchasingPreview.SceneObject.IsActive, "the reveal to be still on");
        Expect(!GameplayCamera.Instance.IsTouring, "no look to wait for the lab, whose task is done");
        var reward = card._rewardViewButton.UiRect.ScreenRect.Center;
        if (!lab._popup._panel.UiRect.ScreenRect.Contains(reward))
        {
            Shot("reward-under-reveal");
            Stage.Click(reward);
            Stage.WaitUntil(() => ResearchLabScreen.Current is null, "the lab to go with the tap", seconds: 1f);
        }
        else
        {
            Stage.WaitUntil(() => ResearchLabScreen.Current is null, "the lab to close after its reveal", seconds: 10f);
            WaitUntil(() => Stage.CanClick(card._rewardViewButton), seconds: 30f, what: "the lab's reward");
            Stage.Click(card._rewardViewButton);
        }

        ExpectEqual("BuildMuseumGardens", Save.CurrentTutorial);
        var plot = Stage.PurchasePoint("MuseumGardens");
        Stage.WaitUntil(() => GameplayCamera.Instance.HoldsStick, "the look at the gardens", seconds: 5f);
        Stage.Wait(1.2f);
        var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(plot.Transform.Position).XY;
        Expect(HudArea.FreeView().Contains(seen), $"the look to show the gardens' plot, which it shows at {seen}");
        Expect(!badge.IsLocked, "the gardens' badge to show the blueprint that he has, with no padlock");
        Shot("gardens-look");
        Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look to come back", seconds: 10f);

        // The trees round the museum give the logs, and his bag takes them all beside what he carries there: one load pays.
        var logs = GameSettings.Instance.ProductsSettings.GetProductPrice("MuseumGardens")!.First(part => part.Type == ResourceType.Wood).Count;
        var room = Save.GetStorage(GameSaveData.PlayerStorage).GetAvailablePlace(ResourceType.Wood);
        Expect(room >= logs, $"room for the gardens' {logs} logs in his bag, which has room for {room}");
        Stage.Gather(ResourceType.Wood, until: () => Stage.Carried(ResourceType.Wood) >= logs);
        Stage.WalkTo(plot.Transform.Position, until: () => Save.IsProductPurchased("MuseumGardens"));
        Stage.WaitUntil(() => Save.IsProductPurchased("MuseumGardens"), "the gardens to be paid in one load");
        Shot("gardens-paid-in");

        Stage.ClaimReward();
        Expect(Save.CurrentTutorial != "BuildMuseumGardens", "the gardens' task to be done");
    }

    /// <summary>
    /// As a player goes to the museum: along the walk between the exhibits, whose pads reach over it and wait for their
    /// blueprints, and up to the door; or across from the gardens. Only the door answers, at once, and no exhibit's tip comes
    /// up on the way: a player met the same big tip at every exhibit he passed and took three tries to reach the door.
    /// </summary>
    private void WalkToTheMuseum()
    {
        var door = Scenes.Find<SettlementMuseumTrigger>()!;
        var walk = Scenes.Find<MonumentBlueprintScreenTrigger>()!.Transform.Position with { Y = 0f };
        // One that he stops within the reach of tells him, as it should: he is then on his way out of it.
        var (tips, before) = (new HashSet<string>(), (MessageInfo?)null);
        void Look()
        {
            if (Bubble("at the museum") is { } tip && tip != before)
                tips.Add($"{Stage.Hero.Transform.Position}");
        }

        foreach (var (from, way) in new[]
        {
            // Clear of the pad at its west end, which opens the museum's carousel.
            (walk + new Vector3(2.6f, 0f, 0f), Vector3.Right),
            (door.Transform.Position with { Z = walk.Z }, Vector3.Forward),
            (door.Transform.Position + new Vector3(4f, 0f, 0.5f), Vector3.Left),
        })
        {
            Stage.Persist(() => Stage.WalkTo(from, within: 0.4f));
            Stage.Wait(1f);
            before = Bubble("at the museum");
            tips.Clear();
            if (way == Vector3.Right)
            {
                Stage.Steer(way, 2f, Look);
                Shot("past-the-exhibits");
            }
            else
            {
                // He lets go once the door answers.
                Stage.SteerTo(Stage.Hero, () => Stage.Hero.Transform.Position + way, () =>
                {
                    Look();
                    return door.IsOccupied;
                }, seconds: 3f);
            }

            Expect(tips.Count == 0, $"no exhibit's tip on the way {way} from {from}, but at {string.Join(", ", tips)}");
        }

        Stage.Wait(0.5f);
        Expect(Scenes.Find<SettlementControlButton>() is not null, "the museum's button at its door");
        Shot("museum-door");
    }

    private bool PadLooksClosed(string exhibit) => Stage.PurchasePoint(exhibit).Require<PurchasePadLook>().LooksClosed;

    /// <summary>
    /// Along the walk between the exhibits, of which all but the dinosaur wait for their blueprints: their locks keep off the
    /// hero, however faint, and only the dinosaur's pad looks like a place to pay.
    /// </summary>
    private void WalkTheExhibits()
    {
        var exhibits = Scenes.FindAll<MonumentLink>().Select(link => link._monumentType.ToString()).ToList();
        var waiting = exhibits.FindAll(id => id != nameof(MonumentType.DinosaurSkeleton_Monument));
        Expect(waiting.Count > 5 && waiting.All(PadLooksClosed), "every exhibit that waits for its blueprint to show a plain pad");
        Expect(!PadLooksClosed("DinosaurSkeleton_Monument"), "the dinosaur's pad to be bright once its blueprint is crafted");

        var covered = new HashSet<string>();
        var walk = Scenes.Find<MonumentBlueprintScreenTrigger>()!.Transform.Position with { Y = 0f };
        Stage.Persist(() => Stage.WalkTo(walk + new Vector3(15f, 0f, 0f), within: 0.5f));
        Stage.WalkTo(walk + new Vector3(3f, 0f, 0f), within: 0.5f, until: () =>
        {
            if (HudClearance.HeroOnScreen() is { } hero)
                foreach (var badge in Scenes.FindAll<BlueprintLockIndicator>())
                {
                    var rect = (UiRect)badge.Transform;
                    if (HudArea.Visibility(rect) > 0.05f && HudArea.Reach(rect).Intersect(hero) is { Width: > 2f, Height: > 2f })
                        covered.Add(badge.SceneObject.Path);
                }

            return false;
        });
        Shot("exhibits");
        Expect(covered.Count == 0, $"no lock over the hero on the walk, but {string.Join(", ", covered)}");

        // Under the lock, on the stand, he is told where the blueprint comes from, as he is on the pad before it.
        Stage.WalkTo(Stand(MonumentType.SwordInStone), within: 0.3f);
        Stage.Wait(1f);
        Expect(Bubble("at the museum") is not null, "the sword's stand to say where its blueprint comes from");
        Shot("locked-exhibit");

        // Past the last exhibit the crag's high ground seems to go on from the lawn: he stops at the yard's fence, not short of it.
        var corner = walk + new Vector3(0.3f, 0f, -4.8f);
        Stage.WalkTo(corner, within: 0.4f);
        Stage.Steer(Vector3.Left, 1.5f);
        var stop = Stage.Hero.Transform.Position;
        Expect(Scenes.FindAll<NavObstacle>().Any(fence => MathF.Abs(fence.Transform.Position.X - stop.X) < 0.7f
            && MathF.Abs(fence.Transform.Position.Z - stop.Z) < 1.2f), $"a fence where he stops at {stop}");
    }
}
