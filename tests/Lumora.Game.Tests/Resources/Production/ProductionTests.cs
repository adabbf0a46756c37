using static Lumora.World.ResourceType;

namespace Lumora.Game.Tests;

public sealed class ProductionTests : WorksTest
{
    public ProductionTests() => Tune("""
        { "_resourceFactoryAndMineSettings": {
            "_resourceMineSettings": [
                { "_resourceType": "WoodenPlank", "_resourcesPerMinute": 6, "_fromCount": 2 },
                { "_resourceType": "Bread", "_resourcesPerMinute": 60, "_fromCount": 2 },
                { "_resourceType": "Stone", "_resourcesPerMinute": 2 },
                { "_resourceType": "Meat", "_resourcesPerMinute": 30 }],
            "_specialMineSettings": [{ "_resourceType": "Ruby", "_productionLevels": [{ "_value": 4 }],
                "_speedLevels": [{ "_value": 0.5 }, { "_value": 0.25 }], "_capacityLevels": [{ "_value": 50 }] }] } }
        """);

    [Theory]
    [InlineData(true, 35f, 7, 2, 1)]
    [InlineData(false, 35f, 7, 2, 2)]
    [InlineData(true, 15f, 7, 1, 1)]
    [InlineData(true, 35f, 1, 0, 0)]
    public void Catching_up_is_limited_by_time_input_and_room(bool fast, float away, int wood, int planks, int events)
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var (mill, finished) = (The<ResourceProcessingFactory>(), 0);
        mill._fastOfflineProcessing = fast;
        mill.OnFinishedProcess += () => finished++;
        mill._toStorage.SetResourceLimit(2);
        mill._fromStorage.AddResource(Wood, wood);

        BeAway(away, mill.TargetStorageId);

        Assert.Equal(
            (planks, wood - 2 * planks, events), (mill._toStorage.GetResource(WoodenPlank), mill.GetResourceCount(), finished));
        Assert.Equal(5f, mill.Container.Timer, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pad_serves_a_hero_who_stands_at_its_pile_in_front_of_it_beside_it_or_behind_it(bool output)
    {
        var (mill, pad) = SawmillPadWithGoods(output);
        var pile = pad._pose!.Parent!.Position;
        var (towardsVisitor, outwards) =
            (mill.Transform.TransformDirection(Vector3.Forward), Vector3.Normalize((pile - pad.Transform.Position) with { Y = 0f }));

        // Behind it, in the corner between its back and the works' side, where one who comes down that side stops against it
        // under the roof's eaves: the loaded pile closes the ground back to the wall.
        var behind = -1.75f * towardsVisitor + 0.05f * outwards;
        foreach (var (spot, served) in new[]
            { (1f * towardsVisitor, true), (0.8f * outwards, true), (1.6f * outwards, false), (behind, true) })
        {
            StepOff();
            Hero._agent.Warp(pile + spot);
            Tick(2);
            Assert.True(served == pad.Targets.Contains(Collector), $"{spot} from the pile");
        }
    }

    /// <summary>
    /// From the side, the way the pad's ring is seen under him, his body over its white rim is served, as between the two
    /// pads, and a step off is not. From the camera's side he is served as long as his body covers the ring, his feet short of
    /// it, where a player who walks up lets go; and not from the path in front of the yard, or walking by on the way elsewhere
    /// would feed the sawmill the wood he carries for land.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_pad_serves_a_hero_whose_body_covers_its_ring_and_not_one_a_step_off(bool output, bool fromCamera)
    {
        var (mill, pad) = SawmillPadWithGoods(output);
        var (away, near, far) = fromCamera
            ? (Vector3.Back, 2.5f, 3f)
            : (Vector3.Normalize((mill.Transform.Position - pad.Transform.Position) with { Y = 0f, Z = 0f }), 1.25f, 1.6f);

        foreach (var (beside, served) in new[] { (near, true), (far, false) })
        {
            StepOff();
            Hero._agent.Warp(pad.Transform.Position + away * beside);
            Tick(2);
            Assert.True(served == pad.Targets.Contains(Collector), $"{beside} m off the pad");
        }
    }

    /// <summary>
    /// Where the pad reaches past its ring on the camera's side, a hero who walks by in front of the yard keeps his logs, and
    /// one who stops there, his body over the ring, feeds the mill; one who walks across the ring itself feeds it on his way.
    /// </summary>
    [Fact]
    public void Before_an_intake_a_hero_who_walks_by_keeps_his_logs_and_one_who_stops_or_crosses_the_ring_feeds_the_mill()
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var intake = The<ResourceProcessingFactory>().GetInChildren<ResourceReceiver>()!;
        Give(Wood, 10);
        var inFront = intake.Transform.Position + Vector3.Back * 2.1f;
        PutHeroAt(inFront + Vector3.Left * 4f);

        var crossed = false;
        Lean(Vector2.UnitX);
        TickUntil(() => (crossed |= intake.Targets.Contains(Collector)) && Place.X > intake.Transform.Position.X + 4f);
        LetGo();
        Assert.Equal(10, Carried(Wood));

        PutHeroAt(inFront);
        TickSeconds(1f);
        var left = Carried(Wood);
        Assert.True(left < 10);

        PutHeroAt(intake.Transform.Position + Vector3.Left * 4f);
        Lean(Vector2.UnitX);
        TickUntil(() => Place.X > intake.Transform.Position.X + 4f);
        LetGo();
        Assert.True(Carried(Wood) < left, $"{Carried(Wood)} of {left} logs kept across the ring");
    }

    /// <summary>
    /// One who stops on the output pad while it has nothing for him, his bag full of logs, is told that they go in on the other
    /// pad; while a batch is under way, or once it has come out, he is told nothing and is handed the planks.
    /// </summary>
    [Fact]
    public void The_output_pad_tells_one_who_stops_on_it_with_nothing_to_take_where_the_goods_go_in()
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var mill = The<ResourceProcessingFactory>();
        var (intake, output) = (mill.GetInChildren<ResourceReceiver>()!, mill.GetInChildren<ResourceSender>()!);
        var told = $"<b>{MessageInfoHandlerOutput.TipKey.Localized()}</b>";
        bool IsTold() => MessageInfoFactory.Instance.ActiveProducts.Any(tip => tip is { SceneObject.IsActive: true } && tip._text.Text == told);
        Give(Wood, 4);

        StepOn(output);
        TickSeconds(0.5f);
        Assert.Equal((true, 4), (IsTold(), Carried(Wood)));
        StepOff();
        TickSeconds(0.5f);
        Assert.False(IsTold());

        StepOn(intake);
        TickUntil(() => Carried(Wood) == 0 && mill.IsWorking);
        StepOn(output);
        TickUntil(() => Carried(WoodenPlank) > 0);
        Assert.False(IsTold());
    }

    /// <summary>The home island with its sawmill bought, the view back on the hero after his first step.</summary>
    private ResourceReceiver EnterHomeBySawmill()
    {
        Save.PurchaseProduct("Sawmill");
        Enter(GameSaveData.LevelName);
        var intake = Scenes.FindAll<ResourceProcessingFactory>().Single(factory => factory._to == WoodenPlank)
            .GetInChildren<ResourceReceiver>()!;
        Lean(Vector2.UnitX);
        LetGo();
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        return intake;
    }

    private static bool IsIntakeTipShown => MessageInfoFactory.Instance.ActiveProducts
        .Any(tip => tip is { SceneObject.IsActive: true, Type: MessageInfoType.BaseButton });

    /// <summary>A sawmill in the yard with eight goods at its output pad or its input pad.</summary>
    private (ResourceProcessingFactory Mill, ResourceTransferPoint Pad) SawmillPadWithGoods(bool output)
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var mill = The<ResourceProcessingFactory>();
        ResourceTransferPoint pad = output ? mill.GetInChildren<ResourceSender>()! : mill.GetInChildren<ResourceReceiver>()!;
        (output ? mill._toStorage : mill._fromStorage).AddResource(output ? WoodenPlank : Wood, 8);
        return (mill, pad);
    }

    [Fact]
    public void A_factory_is_heard_only_while_it_works()
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var mill = The<ResourceProcessingFactory>();
        var voice = mill.GetInChildren<AudioSource>()!;
        TickSeconds(1f);
        Assert.False(voice.IsPlaying);

        mill._fromStorage.AddResource(Wood, mill.FromCount);
        TickUntil(() => voice.IsPlaying);
        Assert.Equal(0, mill._toStorage.GetResourcesTotal());

        TickUntil(() => mill._toStorage.GetResourcesTotal() > 0);
        TickSeconds(1.5f);
        Assert.False(voice.IsPlaying);
    }

    /// <summary>The sawmill took two logs a plank, and a player learned it only by counting what was left on its pad.</summary>
    [Theory]
    [InlineData("""{ "kind": "sawmill", "at": [0, 5] }""")]
    [InlineData("""{ "kind": "factory", "at": [0, 5], "from": ["Grain", "Water"], "makes": "Bread", "count": 3 }""")]
    public void A_works_says_over_its_yard_what_one_batch_takes_and_makes(string works)
    {
        EnterYard(things: works);
        var factory = The<BaseResourceProcessingFactory>();
        var sign = The<FactoryRateSign>();
        Assert.True(HudArea.Visibility((UiRect)sign.Transform) > 0f);
        Assert.Equal(factory.SourceResourceTypes.Select(type => (type, factory.FromCount)).Append((factory.TargetResourceType, factory.ToCount)),
            sign._inputs.Append(sign._output).Select(indicator => (indicator.ResourceType, int.Parse(indicator._counter!.Text, System.Globalization.CultureInfo.InvariantCulture))));

        // What it says is what a batch does.
        var inputs = factory.SourceResourceTypes.Zip(sign._inputs, (type, indicator) => (type, indicator.Count)).ToList();
        foreach (var (type, count) in inputs)
            Storage(factory, type).AddResource(type, count);
        TickUntil(() => Storage(factory, factory.TargetResourceType).GetResource(factory.TargetResourceType) > 0);
        Assert.Equal(sign._output.Count, Storage(factory, factory.TargetResourceType).GetResource(factory.TargetResourceType));
        Assert.All(inputs, input => Assert.Equal(0, Storage(factory, input.type).GetResource(input.type)));
    }

    private static ResourceStorage Storage(BaseResourceProcessingFactory factory, ResourceType type) => factory switch
    {
        ResourceProcessingFactory single => type == single._to ? single._toStorage : single._fromStorage,
        ResourceGroupProcessingFactory group => type == group._to.ResourceType ? group._to.Storage
            : group._from.First(shelf => shelf.ResourceType == type).Storage,
        _ => throw new ArgumentException($"{factory} is of no kind looked at here."),
    };

    [Fact]
    public void A_group_factory_works_while_it_has_enough_of_every_input()
    {
        EnterYard(things: """{ "kind": "factory", "at": [0, 5], "from": ["Grain", "Water"], "makes": "Bread", "count": 3 }""");
        var bakery = The<ResourceGroupProcessingFactory>();
        bakery._from[0].Storage.AddResource(Grain, 9);
        bakery._from[1].Storage.AddResource(ResourceType.Water, 5);

        TickSeconds(5f);

        Assert.Equal([5, 1, 6], bakery._from.Append(bakery._to).Select(shelf => shelf.Storage.GetResourcesTotal()));
    }

    [Fact]
    public void A_pipeline_slot_is_taken_until_its_product_is()
    {
        var packs = Enumerable.Range(0, 2).Select(i => Ui.CountingBar(out var bar)
            .Add(new PipelineProcessingFactoryPack { _progressBar = bar, _from = Storage($"In{i}"), _to = Storage($"Out{i}") }))
                .ToList();
        var line = Spawn(new PipelineProcessingFactory { _from = Chicken, _to = Meat, _packs = packs });

        line.AddAnimal();
        TickSeconds(2.1f);
        line.AddAnimal();
        line.AddAnimal();
        Assert.Equal((1, 1, false), (line.GetResourceCount(), packs.Sum(pack => pack.To.GetResource(Meat)), line.CanBeFilled()));

        BeAway(60f, packs.First(pack => pack.From.GetResourcesTotal() > 0).From.Id);
        packs[0].To.RemoveResource(Meat, 1);
        Assert.Equal((0, 1), (line.GetResourceCount(), line.GetAvailablePlace()));
    }

    [Fact]
    public void The_simultaneous_kind_loses_no_unit_to_a_full_output_or_an_interruption()
    {
        var (input, buffer, output) = (Storage("In"), Storage("Buffer"), Storage("Out"));
        input.AddResource(Chicken, 14);
        var oven = Spawn(new ResourceSimultaniousProcessingFactory
        {
            _from = Chicken,
            _to = Meat,
            _fromStorage = input,
            _bufferStorage = buffer,
            _toStorage = output,
            _limit = 4,
        });
        TickSeconds(1f);
        Assert.Equal((10, 4), (input.GetResourcesTotal(), buffer.GetResourcesTotal()));

        input.SetResourceLimit(10);
        oven.Enabled = false;
        oven.Enabled = true;
        TickSeconds(10f);

        Assert.Equal((6, 0, 8), (input.GetResourcesTotal(), buffer.GetResourcesTotal(), output.GetResourcesTotal()));
    }

    [Fact]
    public void A_mine_credits_whole_steps_and_counts_no_time_while_full()
    {
        EnterYard(things: """{ "kind": "mine", "at": [0, 5], "requires": "Pickaxe" }""");
        var mine = The<ResourceMine>();
        var clock = Save.GetResourceMineContainer(mine.Storage.Id);

        BeAway(95f, mine.Storage.Id);
        Assert.Equal(3, mine.Storage.GetResource(Stone));
        Assert.Equal(5f, clock.Timer, 0.2f);

        BeAway(9000f, mine.Storage.Id);
        StepOn(mine);
        TickSeconds(1f);
        Assert.Equal((20, 0, false), (mine.Storage.GetResource(Stone), Carried(Stone), mine._npc!.IsWorking));
        Assert.Equal(0f, clock.Timer, 0.1f);
    }

    [Fact]
    public void A_mine_without_a_capacity_stat_holds_ten_and_keeps_the_pace_of_the_settings()
    {
        EnterYard(things: """{ "kind": "mine", "at": [0, 5], "resource": "Meat" }""");
        var storage = The<ResourceMine>().Storage;

        TickSeconds(4.5f);

        Assert.Equal((2, 10), (storage.GetResource(Meat), storage.GetResourceLimit()));
    }

    [Fact]
    public void A_gem_mine_settles_what_is_due_at_the_old_speed()
    {
        EnterYard(things: """{ "kind": "mine", "at": [0, 5], "resource": "Ruby" }""");
        var storage = The<ResourceMine>().Storage;
        var clock = Save.GetResourceMineContainer(storage.Id);
        clock.UpdateLastIterationTime(3700);

        Save.SpecialMineSpeed.IncreaseLevelIndex(Ruby);

        Assert.Equal((8, 900f), (storage.GetResource(Ruby), clock.Interval));
    }

    [Fact]
    public void A_hero_who_brings_the_new_sawmill_no_wood_is_told_where_it_grows()
    {
        Save.PurchaseProduct("Sawmill");
        Enter(GameSaveData.LevelName);
        var mill = Scenes.FindAll<ResourceProcessingFactory>().Single(factory => factory._to == WoodenPlank);
        var intake = mill.GetInChildren<ResourceReceiver>()!;
        // Not the first-find tip of the wood he is given.
        string? Tip() => MessageInfoFactory.Instance.ActiveProducts
            .SingleOrDefault(tip => tip is { SceneObject.IsActive: true, Type: MessageInfoType.BaseButton })?._text.Text;
        // The look on arrival waits for his first step.
        Lean(Vector2.UnitX);
        LetGo();
        TickUntil(() => !GameplayCamera.Instance.IsTouring);

        StepOn(intake);
        TickSeconds(0.5f);
        Assert.Equal($"<b>{"local_island_collect_tip_key".Localized()}</b>", Tip());
        var view = GameplayCamera.Instance.Camera.Transform;
        var before = view.Position;
        Click(MessageInfoFactory.Instance.ActiveProducts.Single(tip => tip.Type == MessageInfoType.BaseButton)._button!);
        TickUntil(() => Vector3.Distance(view.Position, before) > 3f);

        // One who carries some is served, and told nothing.
        PutHeroAt(intake.Transform.Position + new Vector3(0f, 0f, -6f));
        TickSeconds(4f);
        Give(Wood, 3);
        StepOn(intake);
        TickSeconds(0.5f);
        Assert.Null(Tip());
        Assert.Equal(0, Carried(Wood));

        // The log left over from the batch makes no plank: the idle mill sends him for more, as an empty one does.
        TickUntil(() => mill._toStorage.GetResource(WoodenPlank) == 1);
        Assert.Equal(1, intake.Storage.GetResource(Wood));
        PutHeroAt(intake.Transform.Position + new Vector3(0f, 0f, -6f));
        TickSeconds(4f);
        StepOn(intake);
        TickSeconds(0.5f);
        Assert.Equal($"<b>{"local_island_collect_tip_key".Localized()}</b>", Tip());
    }

    /// <summary>
    /// The tip of where wood grows neither holds up a hero who walks on across the intake, nor stays with him once he has
    /// walked off it: it followed a player about after he had left the pad.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    public void The_intakes_tip_of_where_wood_grows_keeps_no_hero_and_goes_as_he_walks_off(float x, float y)
    {
        var intake = EnterHomeBySawmill();

        // Along the yard's front across the pad or back off it, or out towards the camera, where the pad reaches furthest.
        StepOn(intake);
        TickUntil(() => IsIntakeTipShown);
        var start = Place;
        Lean(new Vector2(x, y));
        TickSeconds(1.5f);
        Assert.InRange(Vector3.Distance(Place, start), 2f, float.MaxValue);
        LetGo();
        TickSeconds(0.5f);
        Assert.False(IsIntakeTipShown, $"the tip to have gone {Vector3.Distance(Place, intake.Transform.Position):0.0} m off the pad");
    }

    /// <summary>A hero with no wood who crosses the intake on his way elsewhere is told nothing; one who stops on it is.</summary>
    [Fact]
    public void The_intakes_tip_of_where_wood_grows_waits_for_a_hero_who_stops()
    {
        var intake = EnterHomeBySawmill();

        var (crossed, told) = (false, false);
        PutHeroAt(intake.Transform.Position + Vector3.Left * 4f);
        Lean(Vector2.UnitX);
        TickUntil(() =>
        {
            (crossed, told) = (crossed || intake.Targets.Contains(Collector), told || IsIntakeTipShown);
            return Place.X > intake.Transform.Position.X + 3.5f;
        });
        LetGo();
        Assert.Equal((true, false), (crossed, told));

        StepOn(intake);
        TickSeconds(0.5f);
        Assert.True(IsIntakeTipShown);
    }

    /// <summary>
    /// A hero who left the game on the intake comes back on the way he came, out of reach of the pad for a short first drag:
    /// put back a step from its ring, the first drag of a player who had come to see who he was ended on it.
    /// </summary>
    [Fact]
    public void A_restart_puts_a_hero_who_left_on_the_intake_where_a_short_first_drag_misses_it()
    {
        var intake = EnterHomeBySawmill();

        var start = intake.Transform.Position + Vector3.Back * 6f;
        PutHeroAt(start);
        Lean(Vector2.UnitY);
        TickUntil(() => intake.Targets.Contains(Collector));
        LetGo();
        TickSeconds(1f);
        App.SetFocused(false);
        App.SetFocused(true);
        Restart();
        WaitForLevel();

        var (fromPad, fromStart) = (Vector3.Distance(Place, intake.Transform.Position), Vector3.Distance(Place, start));
        Assert.True(fromPad >= PlayerCharacter.PadClearance && fromStart < 2f, $"{fromPad:0.0} m off the pad, {fromStart:0.0} m on");
    }

    /// <summary>
    /// A player who walked onto the intake with a full bag, beside an odd log left from before, saw it take one log and then
    /// nothing for as long as he stood there.
    /// </summary>
    [Fact]
    public void An_intake_feeds_the_mill_from_a_hero_who_walks_on_and_stands_until_he_is_empty()
    {
        EnterYard(things: """{ "kind": "sawmill", "at": [0, 5] }""");
        var mill = The<ResourceProcessingFactory>();
        var intake = mill.GetInChildren<ResourceReceiver>()!;
        mill._fromStorage.AddResource(Wood, 1);
        Give(Wood, 41);
        var start = intake.Transform.Position + new Vector3(3f, 0f, 0f);
        PutHeroAt(start);

        Lean(-Vector2.UnitX);
        TickUntil(() => Place.X <= intake.Transform.Position.X);
        LetGo();
        TickUntil(() => Carried(Wood) < 41);
        TickSeconds(2f);
        Assert.Equal((1, mill._fromStorage.GetResourceLimit()), (intake.Targets.Count, mill._fromStorage.GetResourcesTotal()));

        // Every log he gave is in the mill or made into planks, two a plank, which the output pad beside may hand him.
        TickUntil(() => Carried(Wood) == 0);
        Assert.Equal(42, mill.GetResourceCount() + 2 * (mill._toStorage.GetResource(WoodenPlank) + Carried(WoodenPlank)));
    }

    private static ResourceStorage Storage(string id) =>
        Spawn(new ResourceStorage { _enityId = Spawn(new EntityId { _id = id }) });
}
