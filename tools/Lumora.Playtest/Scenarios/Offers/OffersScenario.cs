using Lumora.TestKit;

namespace Lumora.Playtest;

/// <summary>
/// Remote offers from a loopback offers server that the run starts itself: one arrives after a mission and is taken,
/// another runs out, the server fails and stalls and comes back, and the world's traders and resource offers sell theirs.
/// </summary>
internal sealed class OffersScenario : Scenario
{
    private LoopbackOffersServer? _server;

    public override string Name => "offers";

    private static GameSaveData Save => GameSaveData.Instance;
    private static OffersService Service => OffersService.Instance;
    private LoopbackOffersServer Server => _server!;

    protected override void Run()
    {
        using var server = _server = new LoopbackOffersServer();
        using var _ = new Finally(() => Environment.SetEnvironmentVariable("LUMORA_OFFERS_SERVER", null));

        Step("a remote offer arrives after a mission, pops up and leaves its button with a countdown", () =>
        {
            Environment.SetEnvironmentVariable("LUMORA_OFFERS_SERVER", Server.Address.GetLeftPart(UriPartial.Authority));
            Stage.PlayFrom("RaiseGrove", save =>
            {
                save.ForcePurchaseProduct("Sawmill", "Sawmill", permanently: false);
                save.ChangeResourceOfferBlocker(ResourceType.Wood, 10);
                (save.IsStoreAvailable, save.StoreTutorialWasShown) = (true, true);
                Stage.Arm(save);
                var axe = new EquipmentItem("venom_axe");
                axe.InjectRarity(ItemRarity.Legendary);
                save.CollectItem(axe, null, ignoreTutorial: true);
            });
            WaitUntil(() => Service.IsReady && Server.Generated >= 2, seconds: 30f);
            Expect(RemoteOffersManager.Instance.Buttons.Count == 0);

            new Player(Stage).PlayThrough("RaiseGrove");
            Server.Publish(SampleOffers.ExplorerPack(Clock.UtcNow, TimeSpan.FromHours(2)));
            // It keeps a stretch of play from what opened by itself before it.
            var screen = Stage.WaitFor(() => RemoteOfferScreen.Current, "the offer's popup",
                seconds: AutomaticScreens.CalmBetweenScreensSeconds + 60f);
            Stage.WaitUntil(() => screen.TakesInput, "the popup to open");
            Stage.Wait(1f);
            Shot("popup");
            var button = Stage.WaitFor(() => RemoteOffersManager.Instance.Buttons.FirstOrDefault(), "the offer's button");
            Expect(button._timer.SceneObject.IsActive && button._timer._timerText.Text != "00:00:00");
        });

        Step("it is taken: rewards credited, the item settled, the journal and the single use recorded", () =>
        {
            var popup = RemoteOfferScreen.Current!.Popup!;
            var offer = popup.Offer!;
            ExpectEqual(2, offer.Loot.EquipmentRewards.Count);
            Expect(offer.Loot.EquipmentRewards[1].EquipmentId != "venom_axe");
            var gold = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Gold);
            Stage.Click(popup.TakeButton);
            WaitUntil(() => RemoteOfferScreen.Current is null);
            ExpectEqual(gold + 30, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Gold));
            ExpectEqual(1, Save.PurchasesJournal.GetProductData("offerexplorer").Count);
            Expect(Service.ConsumedOfferIds.Contains(offer.PublicationId!));
            Expect(!RemoteOffersManager.Instance.IsButtonExists(offer.Id));
            Stage.Wait(1f);
            Shot("taken");
        });

        Step("a second one runs out and its button goes", () =>
        {
            Server.Publish(SampleOffers.ShardsPack(Clock.UtcNow, TimeSpan.FromSeconds(12)));
            Service.UpdateOffers();
            var button = Stage.WaitFor(() => RemoteOffersManager.Instance.Buttons.FirstOrDefault(), "the second offer's button", 30f);
            Stage.Wait(1f);
            Shot("second");
            WaitUntil(() => !button.Exists() || !RemoteOffersManager.Instance.Buttons.Contains(button), seconds: 30f);
            Expect(Service.ContainsOffer("offer-shards"));
        });

        Step("a resource offer by the trees gives the amount it showed", () =>
        {
            var point = Location.Instance.GetAllInChildren<ResourceOfferHandler>().First(handler => handler._resourceType == ResourceType.Wood);
            Expect(point.IsAvailable);
            Stage.WalkTo(point.SpawnPoint, within: 1.2f);
            var button = Stage.WaitFor(() => point.Button, "the offer's button");
            Stage.Wait(0.5f);
            Shot("resource-offer");
            var shown = button.OfferAmount;
            ExpectEqual($"+{shown}", button._text.Text);
            // He chops the tree beside the sign meanwhile: only the wood that the offer poured out counts.
            var poured = 0;
            using var watch = new StorageWatch(GameSaveData.PlayerStorage, (type, count, before, placement) =>
                poured += type == ResourceType.Wood && placement == "resource_offer" ? count - before : 0);
            Stage.TakeReward(button._ticketRewardedVideoButtonModule!);
            Stage.Wait(1f);
            Shot("resource-offer-poured");
            Stage.Wait(1f);
            Stage.WalkTo(point.SpawnPoint, within: 0.3f);
            WaitUntil(() => poured >= shown, seconds: 30f);
            Stage.Wait(1f);
            ExpectEqual(shown, poured);
        });

        Step("a trader sells his offer and goes away for its cooldown", () =>
        {
            // The lumber trader comes to the wood stall once it has bought the hero out.
            new Player(Stage).PlayThrough("SellWood");
            var trader = Location.Instance.GetAllInChildren<ResourceOfferTraderTrigger>().First();
            WaitUntil(() => trader.IsActive, seconds: 10f);
            // A drag that starts on his button walks the hero, upright and wide, and opens nothing: only a tap opens the offer.
            foreach (var size in new[] { (540, 960), (1280, 720), Stage.Options.Size })
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                var shown = TraderButton(trader);
                // Within the button, as a thumb that steers from there does for the first moment, and away from the trader,
                // whose body would stop the hero at once.
                var (from, face) = (Stage.Hero.Transform.Position, shown._button.UiRect.ScreenRect);
                var view = GameplayCamera.Instance.Camera;
                var away = view.WorldToScreenPoint(from).XY - view.WorldToScreenPoint(trader.Transform.Position).XY;
                away = away.Length() > 1f ? away.Normalized : Vector2.UnitX;
                Stage.Drag(face.Center, face.Center + away * face.Width * 0.4f, seconds: 1f);
                var walked = Vector3.Distance(from, Stage.Hero.Transform.Position);
                Expect(walked > 1f && ResourceOfferScreen.Current is null,
                    $"a drag from the trader's button at {size} to walk the hero, not {walked:0.0} m, and to open no offer");
            }

            var button = TraderButton(trader);
            Shot("trader");
            Stage.ShowsOffers = true;
            Stage.Click(button._button);
            var screen = Stage.WaitFor(() => ResourceOfferScreen.Current, "the trader's offer");
            Stage.WaitUntil(() => screen.TakesInput, "the offer to open");
            Shot("trader-offer");
            Stage.Click(screen.Card!.BuyButton);
            WaitUntil(() => ResourceOfferScreen.Current is null);
            ExpectEqual(1, Save.PurchasesJournal.GetProductData("pack_wood").Count);
            Stage.WaitFor(UIScreenLayout.FindScreen<LootScreen>, "the list of what came");
            Shot("trader-offer-taken");
            Stage.TapAwayLoot("the list of what came");
            Stage.ShowsOffers = false;
            WaitUntil(() => !trader.IsActive, seconds: 5f);
            // His logs meet the task that sent him to the trader, and the sawmill that he has meets the next: he takes their
            // rewards, as a player does, or a reward that waits on its card holds back the offers that come next.
            for (Stage.Wait(1f); GameSession.Instance._taskCard.AwaitsClaim; Stage.Wait(1f))
                Stage.ClaimReward();
            Stage.WalkTo(new Vector3(6f, 0f, 0f));
        });

        Step("the server failing and then stalling leaves the game playing, and the next cycle recovers", () =>
        {
            foreach (var fault in new[] { OffersFault.Unavailable, OffersFault.Stall })
            {
                Server.Fault = fault;
                var asked = Server.Requests.Count;
                Service.UpdateOffers();
                WaitUntil(() => Server.Requests.Count > asked, seconds: 10f);
                Stage.WalkTo(new Vector3(-2f, 0f, -2f));
                Stage.WalkTo(new Vector3(2f, 0f, 2f));
                Expect(Time.Scale == 1f && Location.Instance.IsLoaded);
                Stage.Wait(fault == OffersFault.Stall ? 22f : 1f);
            }

            Server.Fault = OffersFault.None;
            Server.Publish(SampleOffers.OneTimeChest(Clock.UtcNow));
            Service.UpdateOffers();
            // The factory's bundle, due since the sawmill was built, goes first, and the offer keeps its distance from it.
            var screen = Stage.WaitFor(() => RemoteOfferScreen.Current, "the one-time offer",
                seconds: 2 * AutomaticScreens.CalmBetweenScreensSeconds + 30f);
            Stage.WaitUntil(() => screen.TakesInput, "the popup to open");
            Stage.Tap(Key.Escape);
            Stage.Wait(0.5f);
            Expect(screen.Popup!.IsInLastChanceState);
            Shot("last-chance");
            Stage.Click(screen.Popup._lastChanceYes);
            WaitUntil(() => RemoteOfferScreen.Current is null);
            Expect(Service.DismissedOfferIds.Count == 1);
        });

        Step("quit and start again: the offers' document is kept", () =>
        {
            var consumed = Service.ConsumedOfferIds.ToList();
            Stage.Quit();
            Start();
            WaitUntil(() => Service.IsConfigured);
            Expect(consumed.All(Service.ConsumedOfferIds.Contains) && consumed.Count > 0);
            Expect(File.Exists(Path.Combine(Stage.DataFolder, OffersServiceData.FileName)));
        });
    }

    private void Start()
    {
        Stage.StartGame();
        Stage.WaitForLevel();
    }

    private ResourceSpecialOfferButton TraderButton(ResourceOfferTraderTrigger trader)
    {
        Stage.WalkTo(trader, within: 1.6f);
        var button = Stage.WaitFor(() => Scenes.FindAll<ResourceSpecialOfferButton>()
            .FirstOrDefault(candidate => candidate.SceneObject.IsActive && candidate.IsOffered), "the trader's button");
        Stage.Wait(0.5f);
        return button;
    }
}

/// <summary>Runs an action when disposed.</summary>
file sealed class Finally(Action action) : IDisposable
{
    public void Dispose() => action();
}
