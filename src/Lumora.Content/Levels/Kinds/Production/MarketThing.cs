using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>Buys wood from a hero who stands on its pad, until he has carried anything but wood and shells.</summary>
[Kind("market")]
internal sealed record MarketThing : StallThing
{
    /// <summary>Once it has closed, its pad opens the shop.</summary>
    public bool Shop { get; init; } = true;

    public override void Build(Site site)
    {
        var pad = AddStall(site, BuildingModels.WoodStall);
        var rate = Pill(
            Indicator(out var wood),
            Layers(64f, 64f,
                Icon(Glyphs.ArrowRight, 52f),
                Layers(64f, 64f, Slab(Theme.Ink, 32f).Fill(), Icon(Shop ? Glyphs.Sell : Glyphs.Lock, 96f))
                    .Out(out SceneObject closed).Hidden()),
            Indicator(out var coins));
        // The rate comes and goes with the pad: a stall that showed its price before its task bought nothing yet. It fades over
        // a hero who comes at the stall from behind and is served under its roof.
        new WorksYard(site).Sign(rate.On(Alignment.MiddleCenter), new Vector3(0f, 3.7f, -0.6f), givesWayBehind: true)
            .SetParent(pad.Transform);
        pad.Add(new ResourceConverter
        {
            _fromIndicator = wood,
            _toIndicator = coins,
            _multyConverterView = closed,
            _icon = PickupsContent.ModelOf(nameof(ResourceType.Wood)).Icon,
            _pose = site.Object.AddChild("Pose", Vector3.Forward * 0.3f).Transform,
        });
        if (Shop)
            AddScreen(pad, again => new ShopScreenTrigger { _servesAgain = again });
        BuildingModels.WoodTrader.Spawn(site.Object, new Vector3(0f, 0.16f, 0.1f));
    }

    private static UiRect Indicator(out ResourceIndicator indicator)
    {
        var rect = Amount(out var icon, out var count);
        indicator = rect.Add(new ResourceIndicator { _icon = icon, _counter = count });
        return rect;
    }
}
