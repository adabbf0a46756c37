/*
 * Hangs four factories on a level's HUD: those for worker and building buttons on its back layer,
 * those for the job list and its items on the front one. Register passes LevelRig a callback, and
 * the callback gives the factories templates built by the private methods below. Those methods
 * compose a tree of rects, collect its parts through out variables and add the component that
 * drives it.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The buttons over workers and buildings, and the list of jobs.</summary>
internal static class SettlementHud
{
    /// <summary>
    /// Four cells of 170 with three gaps of 12 take 716, which leaves 114 of the job list's 830 for
    /// margins; a wider cell has to stay within that.
    /// </summary>
    private const float JobWidth = 170f;
    private const float JobHeight = 216f;

    public static void Register() => LevelRig.Add(level =>
    {
        level.Hud.Back.Holding(
            Node("Worker buttons").Fill()
                .With(new WorkerControlButtonFactory { productTemplate = Scenes.BuildTemplate(WorkerButton) }),
            Node("Building buttons").Fill()
                .With(new SettlementControlButtonFactory { productTemplate = Scenes.BuildTemplate(BuildingButton) }));
        level.Hud.Front.Holding(Node("Job lists").Fill()
            .With(new WorkerTypeSelectionPopupFactory { productTemplate = Scenes.BuildTemplate(JobList) })
            .With(new WorkerTypeItemFactory { productTemplate = Scenes.BuildTemplate(Job) }));
    });

    private static WorkerControlButton WorkerButton()
    {
        // The button carries two icons: one without a glyph, left for the component to fill, and a
        // question mark handed over as the icon of an unemployed worker.
        var face = FatButton(out var button, Theme.Blue,
            Icon(out var icon, size: 84f), Icon(out var idle, Glyphs.Question, 64f), Label("job_button_key", TextStyle.Bold));
        return Floating(face, 270f, out var group)
            .Add(new WorkerControlButton { _canvasGroup = group, _button = button, _icon = icon, _unemployedIcon = idle });
    }

    /// <summary>
    /// Over a building, or a station of the raid hub, that opens its screen: an icon and a word for what the screen does, so
    /// that the pad before the door reads as where to stand and the button as the way in.
    /// </summary>
    private static SettlementControlButton BuildingButton()
    {
        // In the order of the control types.
        (Sprite Glyph, string Key)[] kinds =
        [
            (Glyphs.Book, "building_button_library_key"), (Glyphs.Trophy, "building_button_museum_key"),
            (Glyphs.Search, "building_button_lab_key"), (Glyphs.Cart, "building_button_shop_key"),
            (Glyphs.ArrowUp, "building_button_ascend_key"), (Glyphs.ArrowDown, "building_button_descend_key"),
            (Glyphs.Cart, "building_button_trade_key"), (Glyphs.Refresh, "building_button_draw_key"),
            (Glyphs.Swap, "building_button_merge_key"), (Glyphs.Heart, "building_button_potions_key"),
            (Glyphs.Sparkle, "building_button_shards_key"),
        ];
        // ConvertAll keeps length and order, so a face has the index of its control type: index 2
        // is the lab's magnifier. An entry put in the middle of the table would shift the faces
        // after it to the wrong types. The eleven faces share one button.
        var faces = Array.ConvertAll(kinds, kind => Row(Icon(kind.Glyph, 64f), Label(kind.Key, TextStyle.Bold)).Spaced(6f));
        return Floating(FatButton(out var button, Theme.Green, faces), 290f, out var group).Add(new SettlementControlButton
        {
            _canvasGroup = group,
            _button = button,
            _faces = Array.ConvertAll(faces, face => face.SceneObject),
        });
    }

    private static UiRect Floating(UiRect face, float width, out CanvasGroup group)
    {
        var rect = Layers(width, 120f, face.Fill()).Named("Floating button").Grouped(out group);
        // With the pivot in the middle of the lower edge, the button's position means that edge,
        // and the button stands above the point it is placed at.
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect;
    }

    private static WorkerTypeSelectionPopup JobList()
    {
        var jobs = Grid(4, JobWidth, JobHeight).Spaced(12f).CenteringLastRow().Aligned(Alignment.UpperCenter);
        var window = Panel(Label("choose_job_key", TextStyle.Heading), jobs).Wide(830f)
            .Holding(CloseButton(out var close).On(Alignment.UpperRight, -22f, -22f)).On(Alignment.MiddleCenter)
                .Grouped(out var group);
        // The position now refers to the window's lower edge, so a list with more rows grows
        // upwards from it.
        window.Pivot = new Vector2(0.5f, 0f);
        return Node("Job list", window).Fill()
            .Add(new WorkerTypeSelectionPopup { _canvasGroup = group, _closeButton = close, _itemsRoot = jobs });
    }

    /// <summary>
    /// Both faces fill the same cell and both captions take the same place, so the item's states
    /// are pairs that would cover one another if shown together. WorkerTypeItem gets references to
    /// both halves of the pairs.
    /// </summary>
    private static WorkerTypeItem Job() => Layers(JobWidth, JobHeight,
            Face(Theme.Sand, Theme.Paper, out var icon).Pressable(out var choose),
            Face(Theme.Green, Theme.Green.Lighter(0.7f), out var chosenIcon).Pressable(out var chosen)
                .Holding(Icon(Glyphs.Tick, 56f).Tinted(Theme.Green).At(Alignment.UpperRight, -10f, -10f)),
            Caption(Text(out var count, "", TextStyle.Body)),
            Caption(Label("job_full_key", TextStyle.Body with { Color = Theme.Red }).Out(out TextLabel full)))
        .Named("Job")
        .Add(new WorkerTypeItem
        {
            _defaultStateButton = choose,
            _selectedStateButton = chosen,
            _defaultStateIcon = icon,
            _selectedStateIcon = chosenIcon,
            _normalDescription = count,
            _maxLimitDescription = full,
        });

    /// <summary>
    /// The ground is inset from the rim by 6 on three sides and 14 on the fourth, which leaves the
    /// rim's colour showing as a border.
    /// </summary>
    private static UiRect Face(Color rim, Color ground, out Image icon) => Node("Face",
        Slab(rim, 30f).Fill(),
        Slab(ground, 24f).Fill(new Insets(6f, 6f, 6f, 14f)),
        Icon(out icon, size: 124f).At(Alignment.UpperCenter, 0f, -14f)).Fill();

    private static UiRect Caption(UiRect label)
    {
        // The caption lies over the pressable faces; if it took hits, a tap on the text would not
        // reach the button beneath. The rect passed in must carry a TextLabel itself, since
        // Require looks for one on it.
        label.Require<TextLabel>().TakesHits = false;
        return label.Sized(JobWidth - 24f, 56f).At(Alignment.LowerCenter, 0f, 20f);
    }
}
