using SkiaSharp;

namespace Lumora.Playtest;

/// <summary>Things side by side on labelled cards, as many as fit the screen. One unit of its world is one card.</summary>
internal static class ContactSheet
{
    /// <summary>As many exhibits as the items need.</summary>
    /// <param name="show">Puts an item on its card, which is one unit wide and looked at along +z.</param>
    /// <param name="wait">Seconds to let pass before the picture is taken.</param>
    public static IEnumerable<Exhibit> Pages<T>(string name, IEnumerable<T> items, int cardPixels, Func<T, string> label,
        Action<T, SceneObject> show, float wait = 0f, Color? paper = null)
    {
        var (columns, rows) = (Math.Max(1, (int)Screen.Size.X / cardPixels), Math.Max(1, (int)Screen.Size.Y / cardPixels));
        return items.Chunk(columns * rows).Select((page, number) => new Exhibit($"{name}-{number + 1}", stage =>
        {
            stage.StartEmpty();
            var camera = new SceneObject("Camera").Add(new Camera
            {
                IsOrthographic = true,
                OrthographicSize = Screen.Size.Y / cardPixels / 2f,
                Background = Paint.Navy,
            });
            camera.Transform.Position = new Vector3((columns - 1) / 2f, (1 - rows) / 2f, -5f);
            foreach (var (i, item) in page.Index())
                show(item, Card(label(item), cardPixels, paper ?? Paint.Ice, new Vector3(i % columns, -(i / columns), 0f)));
            stage.Tick(1 + MathX.RoundToInt(wait * Time.TicksPerSecond));
        }));
    }

    private static SceneObject Card(string label, int pixels, Color paper, Vector3 position)
    {
        var picture = Texture.Paint(pixels, pixels, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(paper.ToHex()) };
            using var font = new SKFont { Size = 13f };
            font.Size *= MathF.Min(1f, (pixels - 12f) / font.MeasureText(label));
            canvas.DrawRoundRect(3f, 3f, pixels - 6f, pixels - 6f, 10f, 10f, paint);
            paint.Color = SKColor.Parse(Paint.Ink.ToHex());
            canvas.DrawText(label, pixels / 2f, pixels - 9f, SKTextAlign.Center, font, paint);
        }, mipmaps: false);

        var card = new SceneObject(label);
        card.Transform.Position = position + Vector3.Up * 0.05f;
        card.AddChild("Paper", new Vector3(0f, -0.05f, 2f))
            .Add(new SpriteRenderer { Sprite = new Sprite(picture) { PixelsPerUnit = pixels } });
        return card;
    }
}
