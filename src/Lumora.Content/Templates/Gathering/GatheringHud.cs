using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The HUD's counts of resources.</summary>
internal static class GatheringHud
{
    /// <summary>The list is laid out in small rows, and enlarged as a whole.</summary>
    private const float ListScale = 1.35f;

    private const float ListWidth = 140f;

    /// <summary>What turns up on any island without being made there: beach finds and the loot of caves.</summary>
    private static readonly ResourceType[] Everywhere =
    [
        ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre,
        ResourceType.Shell, ResourceType.ShellConch, ResourceType.ShellCoral, ResourceType.ShellStar,
    ];

    /// <summary>The header's row. Its counters, in the order of <see cref="Currency"/>, write their own numbers.</summary>
    public static UiRect Currencies(UiRect[] counters)
    {
        return Row(counters).Named("Currencies").With(new HeaderResourceCountersController
        {
            _moneyCounter = Indicator(Currency.Money),
            _ticketsCounter = Indicator(Currency.Ticket),
            _gemsCounter = Indicator(Currency.Gold),
            _scrollsCounter = Indicator(Currency.Scroll),
        });

        ResourceIndicator Indicator(Currency currency) => counters[(int)currency].Add(new ResourceIndicator
        {
            _resourceType = currency.ToResource()!.Value,
            _icon = counters[(int)currency].Require<CurrencyControl>().Image,
            _bounced = counters[(int)currency].Require<CurrencyControl>()._value.Transform,
        });
    }

    public static UiRect IslandCounters()
    {
        var content = Column().Spaced(-LevelResourceCountersHandler.RowOverlap);
        var scroll = Scroll(out var view, content);

        // With no counter above it, the handler lifts the scroll by one step.
        scroll.Pin(
            Alignment.UpperRight, new Vector2(0f, -LevelResourceCountersHandler.PredefinedStep), new Vector2(ListWidth, 0f));
        // The list stands 5 taller than its rows, and rows overlap; while it scrolls, that room would show the top of the next
        // counter's plate and icon cut off under the last whole one, so the mask ends where the next row begins.
        scroll.Require<RectMask>().Padding = new Insets(-30f, -30f, 0f, 5f + LevelResourceCountersHandler.RowOverlap);
        var list = Node("List", scroll).Pin(Alignment.UpperRight, Vector2.Zero, new Vector2(ListWidth, 0f));
        list.LocalScale = new Vector3(ListScale);
        var resources = Layers(ListWidth * ListScale, 0f, list).Named("Resources").With(new HudArea { _parts = [scroll] });
        return resources.With(new LevelResourceCountersHandler
        {
            _resourceCounterPrefab = Scenes.BuildTemplate(ListCounter),
            _scroll = view,
            _scrollRoot = scroll,
            _scrollViewport = scroll,
            _contentRoot = content,
            _mask = scroll.Require<Image>(),
            _forcedResourceTypes = [.. Everywhere],
        });
    }

    public static UiRect AmountPopups() => Node("Amounts").Fill().With(new CollectResourceCounterFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var number = Number(out var amount, "+", TextStyle.Bold with { Size = 58f });
            return Layers(0f, 0f, number).Add(new CollectResourceCounter { _text = amount.Text, _amountText = amount });
        }),
    });

    public static UiRect IconPopups() => Node("Icons").Fill().With(new ResourceIconPopupFactory
    {
        productTemplate = Scenes.BuildTemplate(() => Icon(out var image).Add(new ResourceIconPopup { _image = image })),
    });

    private static ResourceIndicator ListCounter() => Layers(ListWidth, LevelResourceCountersHandler.RowHeight,
            Slab(Theme.Plate, 22f).Fill(new Insets(20f, 0f, 8f, 8f)),
            Text(out var count, "0", TextStyle.Bold with { Size = 32f }).Fill(new Insets(62f, 12f, 8f, 10f)),
            Icon(out var icon, null, 62f).On(Alignment.MiddleLeft, 30f))
        .Named("Counter").Hidden().Add(new ResourceIndicator { _icon = icon, _counter = count, _bounced = count.Transform });
}
