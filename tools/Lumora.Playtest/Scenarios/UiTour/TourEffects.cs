/*
 * Build puts together a bare popup with a blurred backdrop, a shade with a hole, three pages and
 * one tick button, and stores the references that later code needs in the serialized fields. When
 * the screen starts, OnStart updates the blurred image and makes the button hide the current page
 * and show the next. UiTourScenario drives the pages through that button.
 */
using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>A popup over the blurred world, with a page of computed images and a page for each kind of gift.</summary>
internal sealed class TourEffects : PopupScreen<TourEffects>
{
    [Serialized] internal required BluredBackgroundImage _backdrop;
    [Serialized] internal required SceneObject[] _pages;
    [Serialized] internal required DadidButton _next;
    private int _page;

    /// <summary>
    /// Each read generates a new texture: a blue disc of radius 0.22 in the middle, red where uv.Y
    /// is below 0.5 and green elsewhere. At (0.5, 0.1) the distance is 0.4, so the pixel is red.
    /// </summary>
    private static Sprite Tricolour => new(Texture.Generate(48, 48, uv =>
        (uv - new Vector2(0.5f)).Length() < 0.22f ? Color.Blue : uv.Y < 0.5f ? Color.Red : Color.Green));

    public static void Build()
    {
        var popup = Popup.Bare(shade: 0.45f);
        popup.Root.Holding(BlurredBackdrop(out var backdrop), HoleShade(out var hole));
        // As the first sibling it is drawn before the rest of the popup, and so behind it.
        backdrop.Transform.SetAsFirstSibling();
        hole.RectLerp = 0f;

        var money = new CurrencyDefinition { _name = "Money", _icon = ResourceModels.Money.Icon };
        UiRect[] pages =
        [
            Images(),
            Column(Text(out var percent, "", TextStyle.Title), GiftItem(out _, percent: percent)).Hidden(),
            Column(BoxedGift(out _), CurrencyReward(out _, money)).Hidden(),
        ];
        popup.Body.Column([.. pages, IconButton(out var next, Glyphs.Tick, Theme.Green).Wide(340f).Flaring(out _)]);
        popup.Root.Add(new TourEffects
        {
            _popup = popup.View,
            _backdrop = backdrop,
            _pages = [.. pages.Select(page => page.SceneObject)],
            _next = next,
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        _backdrop.UpdateImage();
        _next.OnClick += () =>
        {
            // The old page must be hidden before the index moves on. Three pages allow two steps,
            // from 0 to 1 to 2.
            _pages[_page].SetActive(false);
            _pages[++_page].SetActive(true);
        };
    }

    private static UiRect Images()
    {
        var page = Column(
            Layers(700f, 620f,
                ShiningRays(out _, 860f), Outline3D(out _), View3D(out _, model: PropModels.Chest),
                Poof(out _), ResourcePoof(out _)),
            Row(
                Snapshot3D(out _, 280f, PropModels.Boat, Theme.Blue),
                Snapshot3D(out _, 280f, HeroModels.Hero),
                AscensionFrame(out var brush, 220f)),
            Row(
                RoundedPlate(out var plate, Theme.Cream).Sized(150f, 150f),
                Layers(150f, 150f, Fade(out _, Theme.Yellow, Theme.Red)),
                Layers(150f, 150f, Spectrum(out _, Theme.Red, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple)),
                Dyed(out _, Tricolour, Theme.Orange, Theme.Blue, Theme.White, 150f),
                DimmableIcon(out var dimmed, ResourceModels.Wood.Icon, 150f)));
        brush.SetColors((Theme.Purple, Theme.Yellow, Theme.White));
        (plate.IsCornersLinked, plate.LeftTopRadius, plate.RightBottomRadius, dimmed.OverlayIntensity) = (false, 75f, 8f, 1f);
        return page;
    }
}
