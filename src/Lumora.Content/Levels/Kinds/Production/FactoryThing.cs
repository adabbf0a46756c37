namespace Lumora.Content;

/// <summary>A workshop that fills one cell: goods go in on the left, and the product comes out on the right.</summary>
[Kind("factory")]
internal record FactoryThing : Thing
{
    /// <summary>One or two inputs. How many of each a batch takes, and how long, is in <c>factories.json</c>.</summary>
    public ResourceType[] From { get; init; } = [];

    public ResourceType Makes { get; init; } = ResourceType.None;

    /// <summary>Products in a batch.</summary>
    public int Count { get; init; } = 1;

    public string Model { get; init; } = nameof(BuildingModels.Storehouse);

    /// <summary>What its own station sells.</summary>
    public UpgradeType Upgrade { get; init; } = UpgradeType.None;

    /// <summary>Where the workshop's walls, or a pen's fence, end towards the yard.</summary>
    private const float Front = 0.8f;

    private protected virtual AnimationGraph Graph => WorksGraphs.Plain;

    private protected virtual AudioClip WorkSound => Sfx.Bubbling;

    public override void Build(Site site)
    {
        if (From.Length is not (1 or 2) || Makes == ResourceType.None || Count < 1)
            throw Error("a factory needs one or two resources \"from\", what it \"makes\", and a \"count\" of at least 1.");

        var yard = new WorksYard(site);
        var inputs = From.Select((type, i) => Shelf(type, yard.Storage($"In{i}"))).ToList();
        var output = Shelf(Makes, yard.Storage("Out"));
        var pad = yard.Pad(WorksModels.InPad, 1.1f, 2f);
        var intake = new List<ResourceReceiver>();
        foreach (var (i, input) in inputs.Index())
        {
            var pose = yard.Pile(input.Storage, input.ResourceType, 2.5f, 2.1f - 1.3f * i, wall: Front, pad: pad);
            intake.Add(pad.Add(
                new ResourceReceiver { _resourceStorage = input.Storage, _resourceTypes = [input.ResourceType], _pose = pose }));
        }

        // One who comes without its goods is told where they are found, and its button shows him the way there.
        var tip = pad.Add(new MessageInfoHandlerResources
        {
            _intake = intake,
            _focusCameraInfoAction = site.Object.Add(new FocusCameraInfoAction()),
        });

        var outPad = yard.Pad(WorksModels.OutPad, -1.1f, 2f);
        outPad.Add(new ResourceSender
        {
            _resourceStorage = output.Storage,
            _resourceTypes = [Makes],
            _pose = yard.Pile(output.Storage, Makes, -2.5f, 2.1f, wall: Front, pad: outPad),
        });
        yard.Sign(Ui.Layers(230f, 44f, Ui.CountingBar(out var bar, height: 44f, showsCount: false).Fill()),
            new Vector3(0f, 2.4f, 0.4f));
        var rate = RateSign(yard, inputs.Count, out var takes, out var makes);
        AddStation(site, yard);

        var buffer = yard.Storage("Buffer");
        BaseResourceProcessingFactory factory = inputs is [var only]
            ? new ResourceProcessingFactory
            {
                _from = only.ResourceType,
                _fromStorage = only.Storage,
                _to = Makes,
                _toStorage = output.Storage,
                _bufferStorage = buffer,
                _progressBar = bar,
            }
            : new ResourceGroupProcessingFactory { _from = inputs, _to = output, _bufferStorage = buffer, _progressBar = bar };
        (factory._toCount, factory._processingInterval, factory._useStopWorkTrigger) = (Count, 0.3f, true);
        tip._factory = factory;
        rate.Add(new FactoryRateSign { _factory = factory, _inputs = takes, _output = makes });
        outPad.Add(new MessageInfoHandlerOutput { _output = output.Storage, _factory = factory });

        // Arrows point at the yard between the pads: over the roof, the station's button would hide them.
        factory._cameraTarget = site.Object.AddChild("Yard", Vector3.Forward * 3f).Transform;
        AddBuilding(site, site.Object.Add(factory));
        site.Object.Add(new ResourceFactoryFocusPoint { _resourceType = Makes, _factories = [factory] });
    }

    /// <summary>
    /// "2 logs → 1 plank" on the works' front, over the bar of the batch in work, as a market's stall shows its rate over its
    /// counter.
    /// </summary>
    private static UiRect RateSign(WorksYard yard, int inputs, out List<ResourceIndicator> takes, out ResourceIndicator makes)
    {
        var style = TextStyle.Bold with { Size = 40f };
        takes = [];
        var parts = new List<UiRect>();
        for (var i = 0; i < inputs; i++)
        {
            if (i > 0)
                parts.Add(Ui.Icon(Glyphs.Plus, 36f));
            parts.Add(Indicator(out var input));
            takes.Add(input);
        }

        parts.Add(Ui.Icon(Glyphs.ArrowRight, 44f));
        parts.Add(Indicator(out makes));
        return yard.Sign(Ui.Pill(parts).On(Alignment.MiddleCenter), new Vector3(0f, 3.05f, 0.4f));

        UiRect Indicator(out ResourceIndicator indicator)
        {
            var amount = Ui.Amount(out var icon, out var count, style: style);
            indicator = amount.Add(new ResourceIndicator { _icon = icon, _counter = count });
            return amount;
        }
    }

    /// <summary>The station that sells its upgrade, over the roof.</summary>
    private protected virtual void AddStation(Site site, WorksYard yard) => yard.Station(Upgrade);

    private static ResourceGroupProcessingFactory.ResourceProcessinContainer Shelf(ResourceType type, ResourceStorage storage) =>
        new() { _resourceType = type, _storage = storage };

    private protected virtual void AddBuilding(Site site, BaseResourceProcessingFactory factory)
    {
        var works = site.Object.AddChild("Works", Vector3.Back * 0.8f);
        var drawn = site.FindModel(Model);
        works.Add(drawn.BuildingObstacle());
        var model = drawn.Spawn(works.AddChild(WorksGraphs.Building));
        factory._animator = works.Add(new Animator { Graph = Graph });
        WorksSounds.AddTo(works, WorkSound);

        var vent =
            model.GetAllInChildren<Transform>(includeInactive: true).Find(part => part.SceneObject.Name is "Smoke" or "Saw");
        factory._workVFx = Effects.Smoke.Spawn(works, scale: 0.9f);
        factory._workVFx.Transform.Position = vent?.Position ?? works.Transform.Position + Vector3.Up * 3.4f;
        factory._workVFx.MainSystem!.Rate = 9f;
    }
}
