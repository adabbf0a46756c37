/*
 * Lays out the revive screen and wires it up in one pass. The calls that compose the centred
 * column hand back controls and canvas groups through out variables, and the RevivePlayerScreen
 * added to the root then takes them as its fields. Both ways to revive, by ticket or ad and by
 * price, are built here; which of them shows is not decided in this code.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The scene of <see cref="RevivePlayerScreen"/>.</summary>
internal static class ReviveScreen
{
    private const float ButtonWidth = 560f;

    public static void Build()
    {
        var body = Column(
            Ribbon(Label(out var title, "revive_title_key", TextStyle.Title), color: Theme.Red)
                .Holding(CloseButton(out var close).On(Alignment.UpperRight)).Grouped(out var titleGroup),
            Showcase(CountdownRing(out var ring, 340f, Theme.Red), 500f, Theme.Red).Grouped(out var ringGroup),
            Row(
                    Icon(SymbolModels.HeartSymbol.Icon, 130f),
                    Label("revive_info_key", TextStyle.Bold with { Wraps = true }).Sized(600f, 150f))
                .Grouped(out var infoGroup),
            Place(TicketOrAdButton(out var ticketOrAd, "revive_key")).Grouped(out var adGroup),
            Place(PriceButton(out var price, out var priceView, "revive_key")).Grouped(out var priceGroup))
            .Spaced(40f).At(Alignment.MiddleCenter);

        var root = ScreenRoot(nameof(RevivePlayerScreen)).Holding(Shade(out var shade), body);
        root.Add(new RevivePlayerScreen
        {
            _canvas = root.Require<Canvas>(),
            _rootCanvasGroup = root.Require<CanvasGroup>(),
            _shade = shade,
            _closeButton = close,
            _timerRing = ring,
            _title = title,
            _ticketRewardedVideoButtonModule = ticketOrAd,
            _resourceButton = price,
            _resourceButtonView = priceView,
            _titleCanvasGroup = titleGroup,
            _timerRingCanvasGroup = ringGroup,
            _infoCanvasGroup = infoGroup,
            _buttonCanvasGroup = adGroup,
            _resourceButtonCanvasGroup = priceGroup,
        });

        // The wrapper has the button's own size, 560 wide, so that Grouped, called on the result,
        // puts the canvas group on the wrapper and not on the button itself.
        static UiRect Place(UiRect button) =>
            Layers(ButtonWidth, Theme.ButtonHeight, button.Sized(ButtonWidth, Theme.ButtonHeight));
    }
}
