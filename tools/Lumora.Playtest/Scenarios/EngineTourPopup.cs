/*
 * Builds a shop-like popup wholly in code: a window with a ribbon, a scrolling grid of model
 * cards, a text field, a line of mixed scripts, a slider and a button. The constructor does all
 * the work, top to bottom, and keeps the controls in properties so that a caller can operate them
 * and subscribe to their clicks. Plate and Label are the building blocks under the other helpers,
 * and the plates share one white sprite that is tinted and scaled.
 */
using SkiaSharp;

namespace Lumora.Playtest;

/// <summary>A popup with one of everything, made from the bare toolkit so that it depends on no theme.</summary>
internal sealed class EngineTourPopup
{
    private const float SpriteRadius = 32f;

    private static readonly Color Ink = Color.Hex(0x4A2C1A);
    private static readonly Color Sand = Color.Hex(0xE8CFA0);
    private static readonly Color Green = Color.Hex(0x62C83C);

    /// <summary>
    /// The corners end 33 pixels in (1 of margin, 32 of radius), so a border of 34 keeps the curves
    /// out of the stretched middle, which is 72 - 2 * 34 = 4 pixels wide.
    /// </summary>
    private static readonly Sprite Round = new(Texture.Paint(72, 72, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(1f, 1f, 70f, 70f, SpriteRadius, SpriteRadius, paint);
    }))
    {
        Border = new Vector4(34f),
    };

    public EngineTourPopup(Camera camera)
    {
        var canvas = UiRect.Create("Canvas");
        // The layer is the lowest bit set in the camera's mask: 1 << 5 gives 5. The mask must
        // therefore name the one layer meant for the popup.
        canvas.SceneObject.Layer = BitOperations.TrailingZeroCount(camera.CullingMask);
        canvas.Add(new CanvasScaler());
        canvas.Add(new Canvas { Camera = camera });

        Window = Plate(canvas, Color.Hex(0xFFF4DC), 64f).Pin(Alignment.LowerCenter, new(0f, 50f), new(960f, 1180f));
        Window.Add(new UiShadow { Offset = new Vector2(0f, -14f), Color = Color.Hex(0xC9A56B) });
        var ribbon = Plate(Window, Color.Hex(0x3FA4F0), 50f).Pin(Alignment.UpperCenter, new(0f, 56f), new(640f, 130f));
        Heading(ribbon, "Island <color=#FFE14D>Market</color>", 76f);

        var body = UiRect.Create("Body", Window).Stretch(new Insets(50f, 50f, 105f, 50f));
        // Rows stack in the order they are added below. Their heights, 560 + 100 + 70 + 50 + 140,
        // and four gaps of 24 come to 1016, so a taller row soon outgrows the window.
        body.Add(new ColumnLayout { Spacing = 24f, ControlsWidth = true, ExpandsWidth = true });
        Grid = AddGrid(body);
        Name = AddField(body);
        var sampler = UiRect.Create("Scripts", body, new Vector2(70f));
        Label(sampler, "Ünïcödé · Остров · 岛屿 · 섬 · द्वीप · <B>bold</B> <size=28>small</size>", 44f);
        Amount = AddSlider(body);
        Confirm = Plate(body, Green, 44f, 140f).Add(new Button());
        Confirm.TintedGraphic = Confirm.Require<Image>();
        Confirm.UiRect.Add(new UiShadow { Offset = new Vector2(0f, -12f), Color = Color.Hex(0x3C8F22) });
        Heading(Confirm.UiRect, "Buy for 1,250", 66f);
    }

    public UiRect Window { get; }
    public ScrollView Grid { get; }
    public List<Button> Cards { get; } = [];
    public InputField Name { get; }
    public Slider Amount { get; }
    public Button Confirm { get; }

    /// <summary>
    /// Outline and shadow grow with the text: size 76 gives an outline of 7.6 and a shadow 5.32
    /// down.
    /// </summary>
    public static TextLabel Heading(UiRect parent, string text, float size)
    {
        var label = Label(parent, text, size);
        label.Color = Color.White;
        label.UiRect.Add(new UiOutline { Color = Ink, Width = size * 0.1f });
        label.UiRect.Add(new UiShadow { Color = Ink, Offset = new Vector2(0f, -size * 0.07f) });
        return label;
    }

    private static TextLabel Label(UiRect parent, string text, float size) => UiRect.Create("Label", parent).Stretch(new(10f, 0f))
        .Add(new TextLabel { Text = text, FontSize = size, Color = Ink, ShrinksToFit = true });

    /// <summary>
    /// The rect starts as a square of the given height; a layout, Pin or Stretch then sets its real
    /// size. A radius of 64 gives a PixelScale of 2.
    /// </summary>
    private static UiRect Plate(UiRect parent, Color color, float radius, float height = 100f) =>
        UiRect.Create("Plate", parent, new Vector2(height))
            .Add(new Image { Sprite = Round, Kind = ImageKind.Sliced, Color = color, PixelScale = radius / SpriteRadius }).UiRect;

    private static InputField AddField(UiRect parent)
    {
        var plate = Plate(parent, Sand, 30f);
        var area = UiRect.Create("Area", plate).Stretch(new Insets(20f, 0f)).Add(new RectMask()).UiRect;
        // Typed text keeps its size and is cut by the mask, where the hint may shrink to fit.
        var (label, hint) = (Label(area, "", 50f), Label(area, "Name your island", 50f));
        label.Alignment = hint.Alignment = Alignment.MiddleLeft;
        (label.ShrinksToFit, hint.Alpha) = (false, 0.4f);
        return plate.Add(new InputField { Label = label, Placeholder = hint });
    }

    private static Slider AddSlider(UiRect parent)
    {
        var plate = Plate(parent, Sand, 30f, 50f);
        var track = UiRect.Create("Track", plate).Stretch(new Insets(25f, 0f));
        // The fill undoes the track's inset of 25, half the plate's height, and so spans the whole
        // plate.
        var fill = Plate(track, Green, 30f).Stretch(new Insets(-25f, 0f));
        var handle = Plate(track, Color.White, 40f, 76f);
        handle.Add(new UiOutline { Color = Ink });
        return plate.Add(new Slider { Fill = fill, Handle = handle, Max = 10f, WholeNumbers = true });
    }

    private ScrollView AddGrid(UiRect parent)
    {
        var frame = Plate(parent, Sand, 36f, 560f);
        frame.Add(new RectMask { Padding = 8f });
        var content = UiRect.Create("Content", frame).Pin(Alignment.UpperCenter, size: new Vector2(860f));
        // Four cells take 4 * 190 + 3 * 18 + 40 = 854 of the 860; a fifth would wrap.
        content.Add(new GridLayout { CellSize = new Vector2(190f, 220f), Spacing = new Vector2(18f), Padding = 20f });
        // The height follows the rows: 24 cards make six, 1450 high in a frame of 560, which is
        // what leaves something to scroll.
        content.Add(new SizeFitter { Vertical = FitMode.Preferred });
        foreach (var (index, model) in ModelLibrary.All.Take(24).Index())
        {
            var card = Plate(content, Color.White, 28f);
            UiRect.Create("Icon", card).Stretch(new Insets(14f, 14f, 8f, 50f))
                .Add(new Image { Sprite = model.Icon, KeepsAspect = true });
            Label(UiRect.Create("Name", card).Pin(Alignment.LowerCenter, new(0f, 8f), new(190f, 44f)), model.Name, 32f);
            Heading(UiRect.Create("Count", card).Pin(Alignment.UpperRight, size: new(110f, 60f)), $"x{index * 7 + 3}", 42f);
            Cards.Add(card.Add(new Button { TintedGraphic = card.Require<Image>() }));
        }

        return frame.Add(new ScrollView { Content = content });
    }
}
