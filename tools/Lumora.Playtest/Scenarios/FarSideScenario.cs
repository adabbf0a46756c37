/*
 * Plays the hero through awkward approaches to buildings, pads, pallets, the boat, trees and the
 * home, and checks that each still serves him or lets him pass. A typical step warps him to a
 * chosen spot, waits for things to settle, moves him by key or stick and then tests his position
 * or what the game did. Steps share the running game: a save loaded in one stays in force until
 * another loads its own, so their order matters. ComeAt, PadAndPile and SellSawmillAgain hold the
 * set-up that several steps need.
 */
namespace Lumora.Playtest;

/// <summary>The first island's stalls and yards as a newcomer comes at them: from behind, from the side, between things.</summary>
internal sealed class FarSideScenario : Scenario
{
    public override string Name => "far-side";

    /// <summary>
    /// Read from the stage at each use, so that no step holds on to a hero from before a new save
    /// was loaded.
    /// </summary>
    private PlayerCharacter Hero => Stage.Hero;

    /// <summary>
    /// The first save serves up to the boat step, which loads its own, as do the quarry and the
    /// brickworks. The tree sweep runs on the quarry's save, and the second brickworks step on what
    /// the first one left.
    /// </summary>
    protected override void Run()
    {
        Step("start with the shop and the workbench built", () => Stage.PlayFrom("UpgradeAxe"));
        Step("the workbench serves a hero who comes from behind", () =>
        {
            // Forward is +Z, the side away from the camera. ComeAt hands back the open screen,
            // which the step must close itself.
            var screen = ComeAt("Workbench", Vector3.Forward, () => UpgradeScreen.Current);
            Stage.Wait(0.6f);
            Shot("workbench-from-behind");
            Stage.Click(screen._popup.CloseButton!);
        });
        Step("the workbench closed at its side opens again on its ring", () =>
        {
            // The last step merely clicked the close button. ComeAt insists on starting with no
            // screen, so its closing has to finish first.
            WaitUntil(() => UpgradeScreen.Current is null);
            Stage.Click(ComeAt("Workbench", Vector3.Right, () => UpgradeScreen.Current)._popup.CloseButton!);
            WaitUntil(() => UpgradeScreen.Current is null);
            // Down along the side, which stays on the workbench's ground, and left onto the ring.
            var ring = Location.Instance.GetAllInChildren<UpgradeScreenTrigger>().First().Transform.Position;
            // The time is the gap in Z divided by 5, so 2 units take 0.4 s. It brings him level
            // with the ring while still beside the workbench, and needs him to start at a greater
            // Z than the ring.
            Stage.Steer(Vector3.Back, (Hero.Transform.Position.Z - ring.Z) / 5f);
            Expect(UpgradeScreen.Current is null, $"the screen to stay closed beside the workbench, at {Hero.Transform.Position}");
            Stage.WalkTo(ring, until: () => UpgradeScreen.Current is not null);
            Stage.WaitFor(() => UpgradeScreen.Current, "the upgrade screen on the ring");
            Stage.Wait(0.6f);
            // Current shows one screen at most; counting the open ones catches a second that the
            // ring might have stacked on the first.
            ExpectEqual(1, UIScreenLayout.Screens.Count(open => open is UpgradeScreen));
            Stage.Click(UpgradeScreen.Current!._popup.CloseButton!);
        });
        Step("the shop serves one who comes from the side", () =>
        {
            var screen = ComeAt("Shop", Vector3.Right, () => ShopScreen.Current);
            Stage.Wait(0.6f);
            Shot("shop-from-the-side");
            Stage.Click(screen._popup.CloseButton!);
        });
        Step("a stall's screen opens for one who walks up to its ring and stops where his body covers it", () =>
        {
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.WoodenPlank, 3, null, force: true);
            // The screens are passed as functions because Current changes while the step waits:
            // each poll has to read it afresh.
            foreach (var (name, screen) in ((string, Func<object?>)[])
                [("Shop", () => ShopScreen.Current), ("Workbench", () => UpgradeScreen.Current)])
            {
                var building = Location.Instance.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == name);
                var ring = building.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == "Ring").Position;
                // He starts 3.5 short of the ring's middle and lets go of the key about 1.6 short
                // of it, or sooner if the screen is already open. He walks some 1.9 units and
                // never has to reach the middle.
                Hero._agent.Warp(ring + Vector3.Back * 3.5f);
                Stage.Wait(0.5f);
                Input.SendKey(Key.UpArrow, true);
                WaitUntil(() => screen() is not null || Hero.Transform.Position.Z > ring.Z - 1.6f, 3f);
                Input.SendKey(Key.UpArrow, false);
                // He stands still for this second, so a screen that needs him to stop first has
                // its chance.
                Stage.Wait(1f);
                Stage.WaitFor(screen, $"the {name}'s screen from {Hero.Transform.Position - ring} off its ring");
                Shot($"{name}-a-step-short".ToLowerInvariant());
                Stage.Tap(Key.Escape);
                // Wait for the screen to go before the next stall, so that he is not warped off
                // with it still open.
                WaitUntil(() => screen() is null);
            }
        });
        Step("pass between the chest and the workbench", () =>
        {
            // Straight north through the gap: a way round the chest would start westwards, and round the bench eastwards.
            Hero._agent.Warp(new Vector3(-13.25f, 0f, -8.6f));
            Stage.Wait(0.5f);
            Stage.Steer(Vector3.Forward, 1.6f);
            Shot("past-the-chest");
            // From -8.6 to beyond -5.5 is at least 3.1 units north in 1.6 s, more than he could
            // cover if the gap stopped him.
            Expect(Hero.Transform.Position.Z > -5.5f, $"him to get past the chest, but he is at {Hero.Transform.Position}");
        });
        Step("step off the sawmill's pads over its bare pallets, but not through a loaded one", () =>
        {
            var works = Location.Instance.GetAllInChildren<ResourceProcessingFactory>()
                .First(factory => factory._to == ResourceType.WoodenPlank);
            // The bag is emptied along with both storages, so that standing on the pads cannot
            // load a pallet that has to be bare.
            GameSaveData.Instance.ClearStorage(GameSaveData.PlayerStorage);
            works._fromStorage.ClearStorage();
            works._toStorage.ClearStorage();
            foreach (var pad in (string[])["InPad", "OutPad"])
            {
                var (at, pile) = PadAndPile(works, pad);
                Hero._agent.Warp(at);
                Stage.Wait(0.5f);
                Stage.Steer(pile - at, 0.8f);
                // The part of his way that lies along the line from pad to pallet, height left
                // out. Sliding off sideways adds nothing: 2.3 along and 1 aside count as 2.3,
                // which passes, while 1 along and 3 aside fail.
                var gone = Vector3.Dot(Hero.Transform.Position - at, (pile - at).Flat.Normalized);
                Expect(gone > 2f, $"him to walk over the bare pallet beside the {pad}, but he got {gone} along");
            }

            Shot("over-the-pallets");
            var (_, loaded) = PadAndPile(works, "OutPad");
            works._toStorage.AddResource(ResourceType.WoodenPlank, 3, force: true);
            // Gives the pallet time to block the ground before the query below asks about it.
            Stage.Wait(0.5f);
            // Holds if there is no walkable ground within 1 of the pallet's middle, or if the
            // nearest lies more than 0.3 aside. Either way the middle itself cannot be walked on.
            Expect(!Navigation.FindNearest(loaded, out var near, 1f) || Vector2.Distance(near.XZ, loaded.XZ) > 0.3f,
                "the loaded pallet to stand in the way");
        });
        Step("walk off a pallet that fills behind him, by keys and by the stick, towards the camera", () =>
        {
            var works = Location.Instance.GetAllInChildren<ResourceProcessingFactory>()
                .First(factory => factory._to == ResourceType.WoodenPlank);
            var (_, pile) = PadAndPile(works, "OutPad");
            // Between the pallet and the sawmill's wall: there is just his width, and the pallet would leave him in it. The pad
            // serves him there, so his bag is full: the planks stay on the pallet for it to close over.
            var behind = pile + Vector3.Forward * 0.6f;
            var bag = Hero.ResourceCollector.ResourceStorage;
            // Remember how much room was filled, so that the end of the step takes out just that
            // many planks and leaves what he carried before.
            var room = bag.GetAvailablePlace(ResourceType.WoodenPlank);
            bag.AddResource(ResourceType.WoodenPlank, room, force: true);
            foreach (var (way, walk) in ((string, Action)[])
                [("keys", () => Stage.Hold(Key.DownArrow, 1f)), ("the stick", () => Stage.Steer(Vector3.Back, 1f))])
            {
                // The round before left three planks here. Removing whatever there is bares the
                // pallet again, so both ways of walking start alike.
                works._toStorage.RemoveResource(ResourceType.WoodenPlank, works._toStorage.GetResource(ResourceType.WoodenPlank));
                Stage.Wait(0.3f);
                Hero._agent.Warp(behind);
                Stage.Wait(0.5f);
                // The planks must come after the warp: he has to be standing behind the bare
                // pallet when it fills, which is the case under test.
                works._toStorage.AddResource(ResourceType.WoodenPlank, 3, force: true);
                Stage.Wait(0.5f);
                walk();
                // Still three, so none went into his full bag and the pallet was loaded for the
                // whole walk.
                ExpectEqual(3, works._toStorage.GetResource(ResourceType.WoodenPlank));
                // He began 0.6 behind the pallet's middle, so 2 units towards the camera put him
                // at least 1.4 in front of it.
                Expect(Hero.Transform.Position.Z < behind.Z - 2f,
                    $"him to walk off the filled pallet by {way}, but he is at {Hero.Transform.Position}, from {behind}");
                Expect(!Navigation.FindNearest(pile, out var near, 1f) || Vector2.Distance(near.XZ, pile.XZ) > 0.3f,
                    "the pallet to close once he has left it");
            }

            Shot("off-a-filled-pallet");
            bag.RemoveResource(ResourceType.WoodenPlank, room);
        });
        Step("pay for the sawmill on stopping a step short of its pad, where the hero's body already covers it", () =>
        {
            var receiver = SellSawmillAgain();
            var pad = receiver.Transform.Position;
            Hero._agent.Warp(pad + Vector3.Back * 4f);
            Stage.Wait(0.5f);
            Input.SendKey(Key.UpArrow, true);
            // Let go 1.7 short of the pad's middle, after at most 2.3 of the 4 units; the time
            // limit keeps a blocked hero from walking for ever.
            WaitUntil(() => Hero.Transform.Position.Z > pad.Z - 1.7f, 3f);
            Input.SendKey(Key.UpArrow, false);
            Stage.Wait(1f);
            Shot("sawmill-a-step-short");
            // Any payment at all will do, as the step is about being noticed by the pad and not
            // about finishing the purchase.
            Expect(receiver.GetResourcesTotal() > 0, $"the pad to take pay from {Hero.Transform.Position - pad} off its middle");
        });
        Step("the sawmill's input takes the logs of one who paid for it once he steps onto its ring beside him", () =>
        {
            var receiver = SellSawmillAgain();
            // Five logs on top of the price, so that he has some left for the input once the pad
            // is paid.
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, 5, null, force: true);
            // What he should have left after paying: 15 carried with 10 for the pad gives 5. Fewer
            // than that at the end means that the input took some.
            var logs = Stage.Carried(ResourceType.Wood) - receiver.GetCount(ResourceType.Wood);

            // In front of the pad and on the input's side, where the yard's input pad comes to lie a step to his upper left.
            // The input's ring reaches no further out than it is drawn, so that one who walks past the yard keeps his logs.
            Hero._agent.Warp(receiver.Transform.Position + new Vector3(-0.4f, 0f, -1.1f));
            WaitUntil(() => receiver.IsFull(), 10f);
            Stage.Wait(1f);
            // Looked up once the pad is full, as the yard comes with the purchase.
            var works = Location.Instance.GetAllInChildren<ResourceProcessingFactory>()
                .First(factory => factory._to == ResourceType.WoodenPlank);
            var (input, _) = PadAndPile(works, "InPad");
            // A short push of 0.3 s towards the input, not a walk to its middle; the wait after it
            // gives the input time to take the logs.
            Stage.Steer(input - Hero.Transform.Position, 0.3f);
            Stage.Wait(3f);
            Shot("sawmill-input-after-paying");
            Expect(Stage.Carried(ResourceType.Wood) < logs,
                $"the input to take his logs a step from where he paid, at {Hero.Transform.Position}");
        });
        Step("board the moored boat from the beach, walking down to the water beside it", () =>
        {
            Stage.PlayFrom("FirstCatch");
            foreach (var start in (Vector3[])[new(5f, 0f, -11f), new(8f, 0f, -11f), new(10f, 0f, -11f)])
            {
                Hero._agent.Warp(start);
                Stage.Wait(0.5f);
                // The button must be missing before the walk, or finding it afterwards would prove
                // nothing. From the second start on, this also shows that it goes away when he
                // leaves the water.
                Expect(Scenes.Find<GetOnBoatButton>() is null, $"no boarding button up at {start}");
                Stage.Steer(Vector3.Back, 1.2f);
                Expect(Scenes.Find<GetOnBoatButton>() is not null,
                    $"the boat to be offered to one who came from {start}, but he is at {Hero.Transform.Position}");
            }

            Shot("boat-from-the-beach");
        });
        Step("go up onto the quarry's shelf past its signpost, by short pushes to the right from the grass below it", () =>
        {
            Stage.PlayFrom("BuildQuarry");
            var sign = Location.Instance.GetAllInChildren<ResourceOfferHandler>()
                .First(offer => offer._resourceType == ResourceType.Stone).Transform.Position;
            // Beside the sign, and below it at the grass's shore, where the shelf goes on a step higher up.
            foreach (var start in (Vector3[])[sign + new Vector3(0.5f, 0f, -0.6f), sign + new Vector3(1.1f, 0f, -1.6f)])
            {
                Hero._agent.Warp(start);
                Stage.Wait(0.5f);
                // Two pushes of half a second with a pause between, as a player taps the key,
                // instead of one long hold.
                for (var push = 0; push < 2; push++)
                {
                    Stage.Hold(Key.RightArrow, 0.5f);
                    Stage.Wait(0.2f);
                }

                // Measured from the sign. The second start is at Z -1.6 and has to end above -0.5,
                // so though he pushes only to the right he must be led at least 1.1 up along the
                // edge.
                var gone = Hero.Transform.Position - sign;
                Expect(gone.X > 3f && gone.Z > -0.5f, $"him on the shelf past the sign after two pushes from {start - sign} off it, "
                    + $"but he is at {gone}");
            }

            Shot("past-the-signpost");
        });
        Step("work every tree and rock from against it on any side, and from a step in front of it", () =>
        {
            var collector = Hero.ResourceCollector;
            // Rocks are among the sources, so he is given pickaxe power before his reach is
            // judged.
            collector.SetPower(UpgradeType.Pickaxe, 1);
            // He only stands at each: a source that fell would not stand for the next side.
            collector.ReadyToCollect = false;
            // Sources count if they are active and ready at this moment; the list is fixed before
            // he starts to move among them.
            var sources = Scenes.FindAll<ResourceEmitter>().Where(source => source.IsActiveAndEnabled && source.IsReady).ToList();
            // Guards against an empty sweep: with no sources the loops would find no fault and the
            // step would pass.
            Expect(sources.Count(source => source.Type == ResourceType.Wood) >= 4
                && sources.Any(source => source.Type == ResourceType.Stone));
            // Failures are collected rather than thrown one by one, so a single run names every
            // source and side that fails.
            var idle = new List<string>();
            foreach (var source in sources)
            {
                var middle = source.Transform.Position;
                // Eight sides, at 0, 45 and so on up to 315 degrees. A side is skipped if the
                // point 4 units out is not walkable.
                for (var side = 0f; side < 360f; side += 45f)
                {
                    var way = Quaternion.Euler(0f, side, 0f).Rotate(Vector3.Forward);
                    if (!TryStand(middle + way * 4f))
                        continue;

                    var time = 0f;
                    // The test counts the time itself, adding a step at each call, and ends the
                    // push after about 1.5 s. Arrival cannot end it, since the source's body may
                    // keep him from its middle.
                    Stage.SteerTo(Hero, () => middle, until: () => (time += Time.Step) > 1.5f);
                    Stage.Wait(0.2f);
                    // Unless another's body, such as the rock beside it, stopped him short of it.
                    var body = (source._obstacle?.Size.X ?? 0f) / 2f + HeroTemplate.BodyRadius + 0.2f;
                    // Close enough means half the obstacle's width, his own radius and 0.2 to
                    // spare: for a width of 1 and a radius of 0.4 that is 1.1. Further out he was
                    // stopped by something else, and failing to reach is no fault. A source
                    // without an obstacle counts as having no width.
                    if (!Stage.Reaches(source) && Vector3.Distance(Hero.Transform.Position.Flat, middle.Flat) < body)
                        idle.Add($"{source} against it at {Distance(source)} from {side} degrees");
                }

                // In front, where the camera shows his head over its foot though a step of ground parts them.
                var front = source.Root!.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null)
                    .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(at => part.Transform.TransformPoint(at.Position)))
                    .Max(at => middle.Z - at.Z);
                // The front is how far the source's meshes, taken in world space, stick out
                // towards the camera from its middle. Adding his radius and 1 leaves a unit of
                // open ground between his body and that edge.
                if (TryStand(middle + Vector3.Back * (front + HeroTemplate.BodyRadius + 1f)))
                {
                    Stage.Wait(0.2f);
                    if (!Stage.Reaches(source))
                        idle.Add($"{source} in front of it at {Distance(source)}");
                }
            }

            // Switched back on before the verdict, so that the steps after this one find him able
            // to collect.
            collector.ReadyToCollect = true;
            Expect(idle is [], $"him to work every source he stands at, but he idles at {string.Join("; ", idle)}");

            // Moves him to a point if it is walkable, and tells whether it did. Ground may be
            // found up to 1 away, but more than 0.1 aside is refused, since he would then stand
            // somewhere other than the case intends; a difference in height alone is accepted. The
            // two ticks let the warp take effect.
            bool TryStand(Vector3 at)
            {
                if (!Navigation.FindNearest(at, out var ground, 1f) || Vector2.Distance(ground.XZ, at.XZ) > 0.1f)
                    return false;
                Hero._agent.Warp(ground);
                Stage.Tick(2);
                return true;
            }

            // Height is left out, as in the check above, so the figures in the message can be
            // compared with its limit.
            string Distance(Component source) =>
                $"{Vector3.Distance(Hero.Transform.Position.Flat, source.Transform.Position.Flat):0.00} m";
        });
        Step("pay for the brickworks pushing down at its plot from the path behind it", () =>
        {
            Stage.PlayFrom("BuildBrickworks");
            var sale = Location.Instance.GetAllInChildren<UnlockableByResource>().First(sale => sale.SceneObject.Name == "Brickworks");
            var (receiver, plot) = (sale.Receiver!, sale.Transform.Position);
            // Either side of the middle and off its corners: a short push leaves him against the fence, a long one slides him
            // round it and down beside it.
            foreach (var (x, seconds) in ((float, float)[])[(-1.5f, 0.4f), (0.8f, 0.4f), (-0.8f, 1.6f), (1.5f, 1.6f)])
            {
                // Drops what earlier passes paid, so that a total above zero can come only from
                // this push.
                receiver.ResourceStorage.ClearStorage();
                // Three more stones for each pass, so that he has something to pay with every
                // time.
                GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.Stone, 3, null, force: true);
                Hero._agent.Warp(plot + new Vector3(x, 0f, 3f));
                Stage.Wait(0.5f);
                Stage.Hold(Key.DownArrow, seconds);
                Stage.Wait(1f);
                Expect(receiver.GetResourcesTotal() > 0, $"the plot to take pay from one who pushed down at it for {seconds} s "
                    + $"from {x} aside, but he is at {Hero.Transform.Position - plot} from it");
            }

            Shot("brickworks-from-behind");
        });
        Step("the brickworks goes up in front of one who paid for it from behind, and he walks off at once", () =>
        {
            var sale = Location.Instance.GetAllInChildren<UnlockableByResource>().First(sale => sale.SceneObject.Name == "Brickworks");
            var (receiver, plot) = (sale.Receiver!, sale.Transform.Position);
            // The whole price is added although the step before may have left part of it paid; he
            // then surely has enough to finish, and keeps the rest.
            foreach (var line in receiver.ResourceSets)
                GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, line.Type, line.Count, null, force: true);
            // On the lane behind the fence, where the works' back wall goes up.
            Hero._agent.Warp(plot + new Vector3(0.5f, 0f, 1.8f));
            // The price hangs over him there, and what is still owed reads while he pays.
            var price = receiver.GetAllInChildren<HudClearance>().First(sign => sign.SceneObject.Name == "Price");
            // Payment has to be under way before the price is judged, since it is meant to be
            // readable while he pays.
            WaitUntil(() => receiver.GetResourcesTotal() > 0, 5f);
            Stage.Wait(0.5f);
            var sign = (UiRect)price.Transform;
            // With no hero on screen the pattern does not match and the check fails, so a missing
            // body cannot pass for a good overlap.
            Expect(HudClearance.HeroOnScreen() is { } body && body.Overlaps(HudArea.Reach(sign)), "the price over the hero");
            Expect(HudArea.Visibility(sign) >= 0.75f, $"the price to read while he pays, but it shows at {HudArea.Visibility(sign)}");
            // The building's object becoming active is the sign that the purchase went through.
            WaitUntil(() => sale.Object.IsActive, 20f);
            Stage.Wait(1f);
            Shot("brickworks-built-from-behind");
            var at = Hero.Transform.Position;
            // He paid from 1.8 behind the plot's middle, so a smaller Z than the plot's means that
            // he was moved to the front. No obstacle of the new building may cover the spot
            // either, or he would be stuck in it.
            Expect(at.Z < plot.Z && !sale.Object.GetAllInChildren<NavObstacle>().Exists(body => body.Covers(at)),
                $"him set down in front of the brickworks, clear of it, but he is at {at - plot} from it");
            Stage.Hold(Key.LeftArrow, 0.3f);
            // Moving more than 0.8 in a push of 0.3 s shows that he is free at once and does not
            // have to work his way out.
            Expect(Vector3.Distance(Hero.Transform.Position, at) > 0.8f,
                $"a short push to walk him off, but he went from {at - plot} to {Hero.Transform.Position - plot}");
        });
        Step("go into the home from the square, and at a slant from the storehouse's corner", () =>
        {
            foreach (var side in (Vector3[])[new(-5f, 0f, 0f), new(-4f, 0f, -3.5f)])
            {
                // Loaded anew for each side, because a successful pass ends inside the home, in
                // another level.
                Stage.PlayFromSave("HomeFurnished");
                Stage.BeginPlay();
                // The opening camera tour has to end before he is steered, or the push could be
                // spent while it still runs.
                WaitUntil(() => !GameplayCamera.Instance.IsTouring, 30f);
                var home = Location.Instance.GetAllInChildren<HomeBuilding>().First().Transform.Position;
                Hero._agent.Warp(home + side);
                Stage.Wait(0.5f);
                // He stands at the home plus this offset, so the reverse of it points straight at
                // the home: from (-4, 0, -3.5) he goes (4, 0, 3.5), at a slant.
                Stage.Steer(-side, 3f);
                Expect(GameManager.Instance.CurrentLevelName == HomeDoor.HomeLevelName,
                    $"him to be let in from {side} of the home, but he is at {Hero.Transform.Position}");
                // The name may change before the level is ready, so wait for it to load before the
                // next pass replaces it.
                Stage.WaitForLevel(HomeDoor.HomeLevelName);
            }
        });
    }

    /// <summary>Puts the sawmill up for sale again and its price in the hero's bag; gives back the pad that takes it.</summary>
    private LimitedResourceReceiverBase SellSawmillAgain()
    {
        var sale = Location.Instance.GetAllInChildren<UnlockableByResource>().First(sale => sale.SceneObject.Name == "Sawmill");
        // The order counts: the sale is undone, given half a second to set its pad up again, and
        // only then asked for its receiver.
        sale.Unpurchase();
        Stage.Wait(0.5f);
        var receiver = sale.Receiver!;
        // Adds the full price to whatever he carries, so a caller that wants to know what is left
        // must count after this.
        foreach (var line in receiver.ResourceSets)
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, line.Type, line.Count, null, force: true);
        return receiver;
    }

    /// <summary>The pad of that name in front of a workshop, and the pallet beside it.</summary>
    private static (Vector3 Pad, Vector3 Pile) PadAndPile(Component works, string pad)
    {
        var at = works.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == pad).Position;
        // The pallet is the one nearest to the pad, not one found by name, so moving pallets about
        // in a yard can change the pairing. The workshop needs at least one.
        var pile = works.GetAllInChildren<PileObstacle>().MinBy(pile => Vector3.Distance(pile.Transform.Position, at))!;
        return (at, pile.Transform.Position);
    }

    /// <summary>Walks straight at a building from a few steps away on that side of it, until its screen opens.</summary>
    private T ComeAt<T>(string name, Vector3 side, Func<T?> screen) where T : class
    {
        var building = Location.Instance.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == name);
        Hero._agent.Warp(building.Position + side * 4f);
        Stage.Wait(0.5f);
        // A screen that was already open would end the walk at once and make the approach prove
        // nothing.
        Expect(screen() is null, $"no {typeof(T).Name} before he comes, at {Hero.Transform.Position}");
        // Straight at it, as a player walks up against it: the screen opens once he stands there.
        Stage.SteerTo(Hero, () => building.Position, until: () => screen() is not null, seconds: 5f);
        // How far out he stands on the side he came from: 1.6 right and 0.3 forward of the
        // building, with Right as the side, gives 1.6. A value of 1 or less means that he slid
        // round it or into it, and the screen may have opened for another reason.
        var beside = Vector3.Dot(Hero.Transform.Position - building.Position, side);
        Expect(beside > 1f, $"him to stay on that side of {name}, but he is {beside} along it");
        // Also covers a walk that ran out its 5 s with no screen yet; the caller gets an open
        // screen and has to close it.
        return Stage.WaitFor(screen, typeof(T).Name);
    }
}
