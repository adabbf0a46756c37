namespace Lumora.Playtest;

/// <summary>
/// Every resource's icon at the sizes the HUD draws it at 540×960: a price tag's or the "+1" pop's, and the counter
/// column's. Look-alikes show here first.
/// </summary>
internal sealed class ResourceIconSheets : IExhibitSource
{
    private const int CardPixels = 90;

    /// <summary>On-screen sizes in pixels of the upright window: a price's icon, the resource column's.</summary>
    private static readonly float[] Sizes = [30f, 42f];

    public IEnumerable<Exhibit> GetExhibits() => ContactSheet.Pages("resource-icons",
        PickupsContent.AllResources.Where(type => Assets.Contains($"Icons/{type}")), CardPixels, type => $"{type}", Show,
        paper: Theme.Cream);

    private static void Show(ResourceType type, SceneObject card)
    {
        var sprite = Assets.Load<Sprite>($"Icons/{type}")!;
        foreach (var (i, pixels) in Sizes.Index())
        {
            var icon = card.AddChild($"Icon{pixels}", new Vector3(i * 0.5f - 0.22f, 0.08f, 0f))
                .Add(new SpriteRenderer { Sprite = sprite });
            icon.Transform.LocalScale = new Vector3(pixels / CardPixels * sprite.PixelsPerUnit / sprite.Size.X);
        }
    }
}
