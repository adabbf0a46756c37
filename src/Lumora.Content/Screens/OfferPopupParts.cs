/*
 * Builds the pieces of a remote offer's popup in one colour and exposes them for a caller to
 * arrange. The constructor makes everything but the frame, and the caller then passes the pieces
 * it wants to Panel, which wraps them in a card and adds the close button and the sale sticker.
 * Close and Sale are set only by Panel, so it has to run before they are read.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The pieces that both forms of a remote offer's popup are made of, tinted by the offer's colour: its time, its
/// picture, two rows of reward cards, the button that takes it, the sale sticker, the close button and the last chance.
/// </summary>
internal sealed class OfferPopupParts
{
    public OfferPopupParts(ResourceSpecialOfferColor color, float width, float iconSize)
    {
        // The enum's value is the index, so OfferColors needs an entry for each colour in the
        // enum's order. The other shades are derived from this one, darker for the picture's rim,
        // the heading and the cards, and lighter for the panel.
        Tint = StoreScreens.OfferColors[(int)color];
        // The width inside the panel, 30 less on each side. Panel adds the 60 back, so a width of
        // 900 gives pieces of 840 in a card of 900.
        Width = width - 60f;
        Grid2 = Grid(4, 170f, 178f).CenteringLastRow().Named("Grid2").Wide(Width).With(new SizeFitter { Vertical = FitMode.Preferred });
        Grid1 = Grid(4, 170f, 178f).CenteringLastRow().Named("Grid1").Wide(Width).With(new SizeFitter { Vertical = FitMode.Preferred });
        // Grid2 stands above Grid1 despite the numbers. The fitters on the grids and on this
        // column let the height follow the cards.
        Rewards = Column(Grid2, Grid1).Named("Rewards").Spaced(10f).With(new SizeFitter { Vertical = FitMode.Preferred });
        Timer = Pill(Icon(Glyphs.Clock, 60f), Label("remote_offer_ends_key", TextStyle.SmallBold).Out(out SceneObject subtitle),
                Text(out var time, "00:00:00", TextStyle.Bold))
            .Named("Timer zone").Grouped(out var timerGroup);
        (Subtitle, Time, TimerGroup) = (subtitle, time, timerGroup);
        // Icon is called here as the helper method elsewhere in this constructor and assigned as
        // the property: in a call the compiler passes over members that cannot be invoked.
        Icon = Layers(Width, iconSize, Snapshot3D(out var view, iconSize, rim: Tint.Darker(0.4f))).Named("Icon root");
        View = view;
        Take = PurchaseButton(out var buy, Theme.Yellow).Sized(480f, 140f);
        Buy = buy;
        LastChance = Column(
                Label("remote_offer_last_chance_key", TextStyle.Title with { Color = Tint.Darker(0.35f), IsOutlined = false })
                    .Tall(100f).Out(out SceneObject chanceTitle),
                Label("remote_offer_last_chance_text_key", TextStyle.Paragraph).Wide(Width - 40f)
                    .Out(out SceneObject chanceText),
                Row(TextButton(out var letGo, "remote_offer_let_go_key", Theme.Red).Wide(330f),
                        TextButton(out var keep, "remote_offer_keep_key", Theme.Green).Wide(330f))
                    .Spaced(30f).Out(out SceneObject chanceButtons))
            .Named("Last chance").Spaced(30f);
        (ChanceTitle, ChanceText, ChanceButtons, LetGo, Keep) = (chanceTitle, chanceText, chanceButtons, letGo, keep);
        // The three children are switched off and not the column around them, so LastChance can be
        // placed in the layout from the start and its heading, text and buttons brought in
        // separately.
        chanceTitle.SetActive(false);
        chanceText.SetActive(false);
        chanceButtons.SetActive(false);
        // Takes the tint along in the builder, so the reward cards match the offer without the
        // caller passing a colour.
        Card = Scenes.BuildTemplate(() => StoreScreens.RewardItem(Tint.Darker(0.2f)));
    }

    public Color Tint { get; }
    public float Width { get; }
    public UiRect Grid1 { get; }
    public UiRect Grid2 { get; }
    public UiRect Rewards { get; }
    public UiRect Timer { get; }
    public SceneObject Subtitle { get; }
    public TextLabel Time { get; }
    public CanvasGroup TimerGroup { get; }
    public UiRect Icon { get; }
    public UI3DScene View { get; }
    public UiRect Take { get; }
    public IapButtonModule Buy { get; }
    public UiRect LastChance { get; }
    public SceneObject ChanceTitle { get; }
    public SceneObject ChanceText { get; }
    public SceneObject ChanceButtons { get; }
    public DadidButton LetGo { get; }
    public DadidButton Keep { get; }
    public StoreScreenBundleItem Card { get; }
    /// <summary>
    /// Null until Panel has run, although the type says otherwise; the same holds for Sale.
    /// </summary>
    public DadidButton Close { get; private set; } = null!;
    public ValueLabel Sale { get; private set; } = null!;

    /// <summary>The card that holds the pieces from top to bottom, with the close button and the sale sticker on its rim.</summary>
    public UiRect Panel(string name, float height, params IEnumerable<UiRect> children)
    {
        // Card in this call is the helper method and not the property of that name. Each call
        // makes a new close button and sticker and points Close and Sale at them, so one instance
        // serves one panel.
        var rect = Card(out _, Tint.Lighter(0.72f), children).Sized(Width + 60f, height).Named(name)
            .Holding(CloseButton(out var close).On(Alignment.UpperRight, -10f, -10f),
                Sticker(Text(out var percent, "", TextStyle.Bold), Theme.Red).On(Alignment.UpperLeft, 40f, -30f)
                    .Grouped(out var saleGroup).Out(out SceneObject sale));
        Close = close;
        // The label is added to the sticker itself, so its group fades the sticker and the
        // percentage together. The text is empty until a sale is set.
        Sale = sale.Add(new ValueLabel { _canvasGroup = saleGroup, _percentText = percent, _outlinesBase = sale.UiRect });
        return rect;
    }
}
