/*
 * Builds the teleport popup from the Maps table. Register makes one layer per level through Map,
 * which turns the places of pads and products from level units into offsets on a square map and
 * adds a button or an indicator at each. The finished maps are then collected from the tree and
 * given to the TeleportScreen. A new level needs only a new row in the table, with an area that
 * encloses its pads and marks.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The teleport screen: a drawn map of each level with pads, where the player picks one. A level's map lists its pads by
/// their ids and places, in the level's x and z.
/// </summary>
internal static class TeleportContent
{
    /// <summary>As wide as the popup's body holds it in its well.</summary>
    private const float MapSize = 750f;

    /// <summary>The levels with more than two pads: where each pad is, and the products shown on the map.</summary>
    private static readonly (string Level, Rect Area, (string Id, Vector2 At)[] Pads, (string Product, ResourceType Icon, Vector2 At)[] Marks)[] Maps =
    [
        ("DistantIsland_4_Bamboo", new Rect(-30f, -24f, 60f, 54f),
            [("Teleport_Beach", new(0f, -16f)), ("Teleport_Grove", new(-20f, 6f)), ("Teleport_Ridge", new(20f, 20f))],
            [("BambooMill", ResourceType.BambooTissue, new(-14f, 12f)), ("SakuraYard", ResourceType.SakuraPlank, new(14f, 4f))]),
    ];

    public static void Register() => Catalogue.RegisterScene(nameof(TeleportScreen), () =>
    {
        var popup = Popup.Create(title: "teleport_title_key", Theme.Purple);
        // The maps lie over one another in the same square and are told apart by the level that
        // each one carries.
        var maps = Layers(MapSize, MapSize, [.. Maps.Select(Map)]).Named("Maps");
        popup.Body.Column(Label("teleport_hint_key", TextStyle.Paragraph), Well(maps));
        // Inactive maps are collected too, so a map that is switched off still reaches the screen.
        popup.Root.Add(new TeleportScreen
        {
            _rootContent = popup.Root.Require<CanvasGroup>(),
            _closeButton = popup.View.CloseButton!,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _maps = [.. maps.GetAllInChildren<TeleportScreenMap>(includeInactive: true)],
        });
    });

    private static UiRect Map((string Level, Rect Area, (string Id, Vector2 At)[] Pads, (string Product, ResourceType Icon, Vector2 At)[] Marks) map)
    {
        // Takes a place's distance from the area's centre as a share of the area's size and
        // spreads it over 630, which leaves a rim of 60 on each side. With the area above, whose
        // centre is (0, 3), the ridge at (20, 20) gives (20 / 60, 17 / 54) and lands at about
        // (210, 198). Each axis is scaled by itself, so an area that isn't square is stretched,
        // and neither of its sides may be zero.
        Vector2 Place(Vector2 at) => (at - map.Area.Center) / map.Area.Size * (MapSize - 120f);

        var content = Layers(MapSize, MapSize, Node("Ground").Fill().With(new Image { Sprite = Ground(map.Area), TakesHits = false }))
            .Named("Content");
        // Making a button also puts it on the map, so the ToList at the end matters: without it
        // the query would not run here, and the pads would be added late or not at all.
        var buttons = map.Pads.Select(pad =>
        {
            // The ring is 150 across and comes before the icon of 100, so it shows around the icon
            // and not over it.
            var pulse = Icon(out var ring, ThemeSprites.Circle, 150f).Named("Pulse");
            var rect = Layers(130f, 130f, pulse.On(Alignment.MiddleCenter), Icon(out var icon, Glyphs.Person, 100f).On(Alignment.MiddleCenter))
                .Named(pad.Id).On(Alignment.MiddleCenter, Place(pad.At).X, Place(pad.At).Y);
            var button = rect.Holding(HitArea()).Add(new DadidButton());
            content.Holding(rect);
            // The button starts with the person icon and holds the pictures and pulse colours for
            // both states: green for the pad where the player is, purple for the others.
            return rect.Add(new TeleportScreenButton
            {
                _button = button,
                _icon = icon,
                _currentIcon = Glyphs.Person,
                _targetIcon = VoyageModels.TeleportPad.Icon,
                _teleportId = pad.Id,
                _pulse = ring,
                _pointPulseColor = Theme.Purple,
                _currentPointPulseColor = Theme.Green,
            });
        }).ToList();
        // The marks are added after the pads, so a mark that overlaps a pad is drawn on top. The
        // picture is left empty for the indicator to fill from its resource.
        var marks = map.Marks.Select(mark =>
        {
            var rect = Icon(out var image, null, 90f).Named(mark.Product).On(Alignment.MiddleCenter, Place(mark.At).X, Place(mark.At).Y);
            content.Holding(rect);
            return rect.Add(new MapResourceIndicator { _resourceType = mark.Icon, productsId = [mark.Product], _image = image });
        }).ToList();
        return Node(map.Level, content.Fill()).Fill().With(new TeleportScreenMap
        {
            _level = map.Level,
            _teleportButtons = buttons,
            _contentRT = content,
            _mapResourceIndicators = marks,
        });
    }

    /// <summary>
    /// The area goes into the sprite's name only; the shapes are the same for every level. They are
    /// drawn in a square of 256 and stretched to the map, each over the one before: water, sand,
    /// grass inside the sand, and a path 10 wide.
    /// </summary>
    private static Sprite Ground(Rect area) => ThemeAtlas.Add($"TeleportMap{area}", 256, 256, canvas =>
    {
        canvas.Draw("M0 0 H256 V256 H0 Z", Color.Hex(0x4FB6C9));
        canvas.Draw("M40 60 Q60 20 128 30 Q210 24 222 80 Q250 150 210 210 Q150 246 90 226 Q24 200 30 130 Z", Theme.Sand);
        canvas.Draw("M56 74 Q76 40 128 46 Q196 42 204 90 Q228 150 196 196 Q148 226 96 210 Q44 188 48 132 Z", Color.Hex(0x7CC04B));
        canvas.Draw("M80 150 Q128 100 176 120", Theme.Sand, 10f);
    });
}
