/*
 * Registers what purchase points show: the flash material, the product's picture and the price
 * lines, and has IslandRegister run for levels as they are built. The pool callbacks call Picture
 * and PriceLine, which lay out the UI and hand its parts to the component that drives them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>What purchase points show, and the register of an island's objects.</summary>
internal static class PurchasesContent
{
    public static void Register()
    {
        Assets.Register(
            BuildingUnlockProgressPart.FlashPath, () => new Material(Shader.Transparent, BuildingUnlockProgressPart.FlashPath));
        Pools.Register(() => new ProductUnlockProgressFactory { productTemplate = Picture() });
        // Makes one template per indicator type except None, so a new enum value gets its price
        // line without a change here.
        Pools.Register(() => new ResourceReceiverCounterFactory
        {
            _templates =
                [.. Enum.GetValues<ResourceIndicatorType>().Where(type => type != ResourceIndicatorType.None).Select(PriceLine)],
        });
        LevelRig.Add(IslandRegister.AddTo);
    }

    private static ResourceReceiverCounter PriceLine(ResourceIndicatorType type)
    {
        var line = Pill(
            Icon(out var icon, size: 104f),
            Text(out var count, "0", TextStyle.Title),
            Icon(Glyphs.Tick, 80f).Tinted(Theme.Green).Hidden().Out(out SceneObject check));
        return line.Named($"{type} price").Padded(new Insets(18f, 30f, 4f, 4f)).Add(new ResourceReceiverCounter
        {
            _type = type,
            _icon = icon,
            _counter = count,
            _isCheckEnable = true,
            _checkImage = check,
        });
    }

    private static ProductUnlockProgress Picture()
    {
        // Later layers cover earlier ones: the 216 disc on the 230 one leaves a rim 7 wide, and
        // the shade lies exactly over the icon.
        var picture = Layers(230f, 230f,
            Icon(ThemeSprites.Circle, 230f).Tinted(Theme.Ink),
            Icon(ThemeSprites.Circle, 216f).Tinted(Theme.Paper),
            Icon(out var icon, size: 190f),
            Icon(out var shade, size: 190f).Tinted(Theme.Ink with { A = 0.45f }));
        shade.Fill = ImageFill.FromTop;
        return picture.Named("Product").Add(new ProductUnlockProgress { _icon = icon, _shade = shade });
    }
}
