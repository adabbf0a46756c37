/*
 * Builds two tiles that show one resource with its count: a pressable one for a grid and a plain
 * one for loot. Each method stacks its layers from back to front, then adds to the outermost
 * rectangle a component that holds the parts to be changed later. The caller gets that component
 * through the out parameter and the rectangle, still without a parent, as the result.
 */
namespace Lumora.Content;

// Cells and cards of resources.
internal static partial class Ui
{
    /// <summary>A cell for a grid of resources, about 180 by 200.</summary>
    public static UiRect InventoryCell(out InventoryElement element)
    {
        // In a cell of 180 by 200 the icon gets 136 by 146. The count spans 10 to 70 from the
        // bottom and so overlaps the icon's lowest 30.
        var face = Node("Face",
            Icon(out var icon).Fill(new Insets(22f, 22f, 14f, 40f)),
            Text(out var count, "", TextStyle.Bold with { Size = 46f }).Sized(160f, 60f).At(Alignment.LowerCenter, y: 10f));
        // The selection lies at the back and reaches 9 past the cell, so it shows as a rim.
        var cell = Layers(180f, 200f,
            Slab(Theme.Green, 40f).Named("Selection").Fill(-9f).Out(out Image selection).Hidden(),
            Slab(Theme.Brown with { A = 0.45f }, 32f).Fill(),
            Slab(Theme.White, 28f).Fill(new Insets(4f, 4f, 4f, 9f)).Out(out Image back),
            Icon(ThemeSprites.Circle, 36f).Tinted(Theme.Brown with { A = 0.15f }).Out(out SceneObject empty),
            face.Fill().Pressable(out var button)).Named("Cell");
        element = cell.Add(new InventoryElement
        {
            _back = back,
            _icon = icon,
            _selection = selection,
            _counter = count,
            _lock = empty,
            _lockBackColor = Theme.Sand.Darker(0.04f),
            _button = button,
        });
        return cell;
    }

    /// <summary>A card with one resource of some loot.</summary>
    public static UiRect LootCell(out LootResourceIndicator indicator, float size = 180f)
    {
        // The star's middle is 14 inside the corner, so at 72 wide it sticks out by 22.
        var cell = Layers(size, size,
            Slab(Theme.Brown, 36f).Fill().Out(out Image outline),
            Slab(Theme.Paper, 31f).Fill(6f).Out(out Image back),
            Icon(out var icon).Fill(new Insets(22f, 22f, 14f, 36f)),
            Text(out var count).Sized(size - 20f, 64f).At(Alignment.LowerCenter, y: 6f),
            Icon(Glyphs.Star, 72f).On(Alignment.UpperRight, -14f, -14f).Out(out SceneObject lucky).Hidden()).Named("Loot");
        indicator = cell.Add(new LootResourceIndicator
        {
            _icon = icon,
            _counter = count,
            _outline = outline,
            _back = back,
            _luckyIndicator = lucky,
        });
        return cell;
    }
}
