/*
 * Builds sample scenes that show the theme's widgets without any game flow behind them. Recipes
 * such as GlyphSheet and HudSheet put together a widget tree, and Sheet or Alert wraps a recipe or
 * an alert call into an Exhibit, which prepares the stage, shows the content and then waits.
 * Nothing is built while the list of exhibits is made, since each exhibit holds a delegate that
 * runs when the exhibit does. Text and values that a widget does not take as an argument are set
 * through the handles it gives back as out parameters, so those lines come after the tree is
 * built.
 */
using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>The theme's widgets and glyphs, and a sample popup over the diorama.</summary>
internal sealed class ThemeSheets : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        Sheet("theme-glyphs", GlyphSheet),
        Sheet("theme-controls", ControlSheet),
        Sheet("theme-hud", HudSheet),
        Sheet("theme-popup", SamplePopup),
        Alert("theme-alert", alerts => alerts.ShowMessage("", "not_internet_connection_key")),
        Alert("theme-loading", alerts => alerts.ShowLoadingIndicator("", "wait_please_key")),
        new("theme-transit", stage =>
        {
            // This exhibit is written out in full because it has to act on the loaded scene before
            // it waits, which neither Sheet nor Alert has room for.
            ScreenExhibit.Prepare(stage);
            // The handle to the shade is discarded here, as it is created inside the scene's
            // recipe; the next line looks the shade up in the scene instead.
            Scenes.Load("Hud", () => ScreenRoot("Hud").Holding(TransitShade(out _)));
            // The shade must already be in the loaded scene: Find is taken to succeed, and a
            // missing shade would throw here.
            Scenes.Find<UIShadow>()!.Show(null, 0f, 0f);
            stage.Wait(0.2f);
        }),
    ];

    /// <summary>
    /// The name serves twice, as the exhibit's and as the loaded scene's. The recipe runs within
    /// Scenes.Load, so it needs no stage of its own.
    /// </summary>
    private static Exhibit Sheet(string name, Action recipe) => new(name, stage =>
    {
        ScreenExhibit.Prepare(stage);
        Scenes.Load(name, recipe);
        // Sheets differ in what they hold, so this line and the next do nothing where the scene
        // has no such control. They run after the load, as there is nothing to find before it.
        Scenes.Find<TabsControl>()?.SelectedIdx = 0;
        Scenes.Find<DadidToggle>()?.InitWith(true);
        stage.Wait(0.5f);
    });

    /// <summary>
    /// Unlike Sheet, it loads no scene: the alert is shown over whatever Prepare leaves on the
    /// stage. The service is looked up only when the exhibit runs, after that preparation.
    /// </summary>
    private static Exhibit Alert(string name, Action<IAlertsService> show) => new(name, stage =>
    {
        ScreenExhibit.Prepare(stage);
        show(AlertsService.Instance);
        stage.Wait(0.5f);
    });

    /// <summary>
    /// Gives a bare label for use as an argument within a larger tree, dropping the text handle
    /// that Text also hands out. A null style is passed on as it is.
    /// </summary>
    private static UiRect Sample(string text, TextStyle? style = null) => Text(out _, text, style);

    /// <summary>
    /// Callers fill the returned popup through its Body. A null colour is handed on to
    /// Popup.Create, while the width falls back to the theme's own.
    /// </summary>
    private static Popup Titled(string title, Color? color = null, float width = Theme.PopupWidth)
    {
        // The title is written straight to the label after creation, and the popup must have one,
        // or the next line throws.
        var popup = Popup.Create("", color, width);
        popup.Title!.Text = title;
        return popup;
    }

    /// <summary>
    /// The cells come from Glyphs.All, each glyph over its own name, so a newly added glyph shows
    /// up here with no change to this method.
    /// </summary>
    private static void GlyphSheet() => Titled("Glyphs", width: 1100f).Body.Column(Grid(7, 136f, 156f, Glyphs.All.Select(glyph =>
        Column(Icon(glyph, 112f), Sample(glyph.Name, TextStyle.Body with { Size = 26f })).Spaced(0f))).Spaced(4f));

    private static void ControlSheet()
    {
        // Built ahead of the popup because the first tab below takes it as its scrolling content.
        // Its four rows share one pattern: icon, left-aligned label, then a control.
        var list = Column(
            Strip(Icon(Glyphs.Music), Sample("Music", TextStyle.Body).Left(), Switch(out _)),
            Strip(Icon(Glyphs.Sound), Sample("Sounds", TextStyle.Body).Left(), Switch(out _)),
            Strip(Icon(Glyphs.Globe), Sample("Language", TextStyle.Body).Left(), IconButton(out _, Glyphs.Next, size: 96f)),
            Strip(Icon(Glyphs.Cloud), Sample("Cloud save", TextStyle.Body).Left(), Switch(out _))).Spaced(12f);
        Titled("Controls").Body.Column(
            Tabs(out _, (Sample("Game"), Well(Scroll(out _, list).Tall(500f))), (Icon(Glyphs.Bag, 76f), Well()),
                (Sample("More"), Well())),
            Row(SliderBar(out var slider), Spinner(88f)),
            Divider(),
            Row(FatButton(out _, Theme.Green, Sample("Confirm")),
                FatButton(out _, Theme.Blue, Icon(Glyphs.Map, 72f), Sample("Show"))),
            Row(
                FatButton(out _, Theme.Yellow, Amount(out _, out _, ResourceModels.Gold.Icon, "25")),
                FatButton(out _, Theme.Purple, Icon(Glyphs.Video, 72f), Sample("Free")),
                FatButton(out _, Theme.Grey, Icon(Glyphs.Lock, 72f), Sample("MAX"))),
            Sample("A caption, for the small print under a button.", TextStyle.Caption));
        // The slider's handle exists only once the row above has been built, so its value is set
        // last.
        slider.Value = 0.6f;
    }

    private static void HudSheet()
    {
        // Widgets are pinned to different corners and edges of one root so that they can be seen
        // together. Only the money and experience labels keep their handles, to be filled in
        // below; the other counters keep the text they are created with.
        ScreenRoot("Hud").Holding(
            Row(
                Counter(out _, out var money, ResourceModels.Money.Icon),
                Counter(out _, out _, ResourceModels.Gold.Icon),
                Counter(out _, out _, ResourceModels.Ticket.Icon)).At(Alignment.UpperRight, -30f, -30f),
            Column(
                IconButton(out _, Glyphs.Gear),
                IconButton(out _, Glyphs.Mail, Theme.Orange).Holding(Badge(out _, "3").On(Alignment.UpperRight, -10f, -10f)),
                IconButton(out _, Glyphs.Cart, Theme.Green).Holding(Badge(out _).On(Alignment.UpperRight, -10f, -10f)),
                Icon(Glyphs.Gift, 128f).Pressable(out _)).At(Alignment.UpperLeft, 30f, -30f),
            Bubble(Sample("Bring me some wood!", TextStyle.Body),
                Amount(out _, out _, ResourceModels.Wood.Icon, "4/10", TextStyle.Body))
                .At(Alignment.MiddleCenter, y: 260f),
            Pill(Icon(Glyphs.Clock, 60f), Sample("04:59", TextStyle.SmallBold)).At(Alignment.MiddleCenter, y: -200f),
            Bar(out _, Theme.Red, 0.7f, height: 28f).Wide(160f).At(Alignment.MiddleCenter, y: -300f),
            Bar(out _, out var experience, Theme.Blue, 0.4f).Wide(600f).Holding(Icon(Glyphs.Star, 110f).On(Alignment.MiddleLeft))
                .At(Alignment.LowerCenter, y: 80f));
        (money.Text, experience.Text) = ("12.4K", "120/300");
    }

    private static void SamplePopup()
    {
        // The last reward carries a sticker turned and hung over its corner, which shows that a
        // card can hold something reaching past its edge.
        Titled("Island chest").Body.Column(
            Showcase(Icon(PropModels.Chest.Icon, 320f), 340f),
            Sample("The tide has washed something ashore. Open it before it drifts away!", TextStyle.Paragraph),
            Well(Row(
                Reward(ResourceModels.Money, "250", Theme.Paper),
                Reward(ResourceModels.WoodenPlank, "40", Theme.Blue.Lighter(0.4f)),
                Reward(ToolModels.Sword, "1", Theme.Purple.Lighter(0.25f))
                    .Holding(Sticker(Sample("New", TextStyle.SmallBold), Theme.Red).On(Alignment.UpperRight, -44f)
                        .Turned(-10f)))),
            Bar(out _, out var progress, amount: 0.6f),
            Row(
                FatButton(out _, Theme.Purple, Icon(Glyphs.Video, 72f), Sample("Double")),
                FatButton(out _, Theme.Green, Sample("Collect"))));
        // The text is set by hand and has to agree with the bar's fill: 3/5 is the 0.6 given
        // above. Changing one means changing the other.
        progress.Text = "3/5";

        // Takes the base Model, so that resources and tools can share one card layout.
        static UiRect Reward(Model model, string count, Color color) => Card(color, Icon(model.Icon, 140f), Sample(count)).Grow();
    }
}
