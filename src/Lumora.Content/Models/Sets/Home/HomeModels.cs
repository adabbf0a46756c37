/*
 * Turns lists of product ids and shape builders into the models for the home. Three iterators
 * yield each id with a delegate, and furniture also with a pose; the static lists read them once
 * when the class is initialised and wrap every entry in a Model named after its id. Find then
 * looks an id up in those lists. Yielding an entry builds no geometry, since the private Shape
 * methods run only when the delegate is invoked. A new product therefore needs one entry here, and
 * a shape method if no existing one fits.
 */
namespace Lumora.Content;

/// <summary>
/// Everything for sale in the home, each named after its product id. Furniture stands on the origin facing forward;
/// what hangs on a wall has its back on the origin and its middle at the origin's height.
/// </summary>
[ModelSet]
internal static partial class HomeModels
{
    // What lies flat has no outline, which would cover it.
    public static readonly IReadOnlyList<Model> Furniture =
        [.. FurnitureShapes().Select(entry => new Model(entry.Build, entry.Pose, name: entry.Id) { Outlined = !entry.Id.Contains("_Carpet_") })];

    /// <summary>
    /// Tiles are pictured from above, as their pattern is on the top face. The spread runs the
    /// iterator to its end once, so later lookups return these same Model objects.
    /// </summary>
    public static readonly IReadOnlyList<Model> Floors = [.. FloorShapes().Select(entry => new Model(entry.Build, IconPose.Above, name: entry.Id) { Outlined = false })];

    public static readonly IReadOnlyList<Model> Wallpapers =
        [.. WallShapes().Select(entry => new Model(entry.Build, IconPose.Front, name: entry.Id) { Outlined = false })];

    /// <summary>
    /// Compares names exactly, including case, and searches furniture, then floors, then
    /// wallpapers. "Walls_Brick" misses in the first two lists and is found in the third; an
    /// unknown id gives null, which the caller must handle. If two entries shared an id, the
    /// earlier one would win.
    /// </summary>
    public static Model? Find(string id) =>
        Furniture.FirstOrDefault(model => model.Name == id) ?? Floors.FirstOrDefault(model => model.Name == id)
        ?? Wallpapers.FirstOrDefault(model => model.Name == id);

    /// <summary>
    /// The id is more than a label: Furniture switches the outline off for ids that contain
    /// "_Carpet_", so a new carpet must have that text in its id. A null pose is passed on to Model
    /// as it is.
    /// </summary>
    private static IEnumerable<(string Id, Func<Shape> Build, Quaternion? Pose)> FurnitureShapes()
    {
        Quaternion? wall = IconPose.Front;
        // Carpets are only about 0.05 high, so they need a steep view for their pattern to show.
        Quaternion? flat = IconPose.Of(yaw: 20f, pitch: 55f);

        // Beds.
        yield return ("Tropical_Bed_Brown", () => Bed(Paint.Timber, Paint.Leaf, Paint.Cream, bamboo: true), null);
        yield return ("Tropical_Bed_Green", () => Bed(Paint.Wood, Paint.Teal, Paint.Yellow, bamboo: true), null);
        // Without bamboo the headboard is an arch with a disc in the pillow's colour.
        yield return ("Vintage_Bed_Red", () => Bed(Paint.Bark, Paint.Crimson, Paint.Cream, bamboo: false), null);
        yield return ("Cosy_Bed_Blue", () => Bed(Paint.Bone, Paint.Sky, Paint.White, bamboo: false), null);

        // Tables, which others can stand on.
        yield return ("Tropical_Table_Round", () => RoundTable(Paint.Wood, Paint.Timber), null);
        yield return ("Vintage_Table_Long", () => LongTable(Paint.Bark, Paint.Crimson), null);
        yield return ("Cosy_Table_Square", () => SquareTable(Paint.Bone, Paint.Wood), null);
        yield return ("Cosy_Desk_Wood", () => Desk(Paint.Wood, Paint.Sky), null);
        yield return ("Vintage_Dresser_Brown", () => Dresser(Paint.Bark, Paint.Gold), null);
        yield return ("Cosy_Nightstand_White", () => Nightstand(Paint.Bone, Paint.Wood), null);

        // Seats.
        yield return ("Tropical_Chair_Bamboo", () => Chair(Paint.Straw, Paint.Leaf, bamboo: true), null);
        // The same method makes all three chairs, so a change to its measurements alters each of
        // these products.
        yield return ("Vintage_Chair_Red", () => Chair(Paint.Bark, Paint.Crimson, bamboo: false), null);
        yield return ("Cosy_Chair_Blue", () => Chair(Paint.Bone, Paint.Sky, bamboo: false), null);
        yield return ("Vintage_Armchair_Red", () => Armchair(Paint.Crimson, Paint.Bark), null);
        // The colours are cloth, seat cushions and loose pillows, in that order.
        yield return ("Cosy_Sofa_Grey", () => Sofa(Paint.Slate, Paint.Bone, Paint.Yellow), null);
        yield return ("Tropical_Sofa_Wicker", () => Sofa(Paint.Straw, Paint.Teal, Paint.Orange), null);

        // Cupboards and big pieces.
        yield return ("Vintage_Wardrobe_Brown", () => Wardrobe(Paint.Bark, Paint.Gold), null);
        yield return ("Cosy_Bookcase_White", () => Bookcase(Paint.Bone), null);
        // Fireplace takes no arguments, so the method itself serves as the delegate; builders with
        // colours need a lambda to fix them.
        yield return ("Vintage_Fireplace_Stone", Fireplace, null);
        yield return ("Vintage_Clock_Tall", () => TallClock(Paint.Bark, Paint.Gold), null);
        // This shape is borrowed from PropModels and shrunk here, so changes to ChestOf also reach
        // this product.
        yield return ("Tropical_Chest_Sea", () => PropModels.ChestOf(Paint.Teal, Paint.Sand).Scale(0.8f), null);
        yield return ("Bath_Tub_White", Bathtub, null);
        yield return ("Cosy_Lamp_Floor", () => FloorLamp(Paint.Iron, Paint.Cream), null);

        // Plants.
        yield return ("Tropical_Plant_Palm", () => PalmPlant(Paint.Clay), null);
        yield return ("Cosy_Plant_Fern", () => Fern(Paint.White), null);
        yield return ("Vintage_Plant_Ficus", () => Ficus(Paint.Copper), null);
        yield return ("Tropical_Plant_Cactus", () => Cactus(Paint.Orange), null);

        // Carpets, which lie under anything.
        yield return ("Vintage_Carpet_Round", () => RoundCarpet(1.5f, Paint.Crimson, Paint.Gold, Paint.Cream), flat);
        yield return ("Bath_Carpet_Big", () => Rug(3f, 2f, Paint.Sky, Paint.White, stripes: 5), flat);
        yield return ("Tropical_Carpet_Mat", () => Rug(2f, 1.4f, Paint.Straw, Paint.Leaf, stripes: 3), flat);
        yield return ("Cosy_Carpet_Striped", () => Rug(3f, 2f, Paint.Teal, Paint.Cream, stripes: 7), flat);
        // Stripes run along the width, here the long side. Two of them on a depth of 1.4 are 0.28
        // deep each and lie at z = -0.28 and 0.28.
        yield return ("Vintage_Carpet_Long", () => Rug(4f, 1.4f, Paint.Purple, Paint.Gold, stripes: 2), flat);

        // On tables.
        yield return ("Vintage_Lamp_Table", () => TableLamp(Paint.Gold, Paint.Crimson), null);
        yield return ("Cosy_Lamp_Desk", () => TableLamp(Paint.Bone, Paint.Yellow), null);
        yield return ("Tropical_Lamp_Shell", ShellLamp, null);
        yield return ("Vintage_Candles", Candles, null);
        yield return ("Cosy_Vase_Flowers", Vase, null);
        yield return ("Vintage_Books_Stack", Books, null);
        yield return ("Tropical_Bowl_Fruit", FruitBowl, null);

        // On walls.
        yield return ("Vintage_Picture_Sea", () => Picture(Paint.Gold, Paint.Sky, Paint.Sea, Paint.White), wall);
        yield return ("Cosy_Picture_Forest", () => Picture(Paint.Wood, Paint.Sky, Paint.Pine, Paint.Leaf), wall);
        // The order is frame, sky, land and accent, so orange fills the background and yellow the
        // small glowing disc.
        yield return ("Tropical_Picture_Sunset", () => Picture(Paint.Bark, Paint.Orange, Paint.Crimson, Paint.Yellow), wall);
        yield return ("Vintage_Mirror_Gold", Mirror, wall);
        yield return ("Cosy_Clock_Wall", WallClock, wall);
        yield return ("Tropical_Mask_Wood", Mask, wall);
        yield return ("Cosy_Shelf_Wall", WallShelf, wall);
    }

    /// <summary>
    /// Yields no pose, because Floors gives every tile the same one.
    /// </summary>
    private static IEnumerable<(string Id, Func<Shape> Build)> FloorShapes()
    {
        yield return ("Floor_Planks_Oak", () => Planks(Paint.Wood, Paint.Timber));
        yield return ("Floor_Planks_Dark", () => Planks(Paint.Bark, Paint.Umber));
        // The count is per side: 4 makes sixteen boxes of 0.48, while the 2 below makes four of
        // 0.98.
        yield return ("Floor_Tiles_Checker", () => Tiles(Paint.Cream, Paint.Slate, 4));
        yield return ("Floor_Tiles_Sand", () => Tiles(Paint.Sand, Paint.Clay, 2));
        yield return ("Floor_Stone", StoneFloor);
        // Has the plank layout of the first two floors, and differs from them only in its colours
        // and the shades drawn from them.
        yield return ("Floor_Locked", () => Planks(Paint.Slate, Paint.Stone));
    }

    /// <summary>
    /// For Wallpaper the first colour is the paper and the second the pattern drawn on it.
    /// </summary>
    private static IEnumerable<(string Id, Func<Shape> Build)> WallShapes()
    {
        // Plain is not blank: it draws one thin rail in the second colour at a height of 1.1.
        yield return ("Walls_Plaster_Cream", () => Wallpaper(Paint.Cream, Paint.Bone, WallPattern.Plain));
        yield return ("Walls_Stripes_Mint", () => Wallpaper(Paint.Teal.Lighter(0.45f), Paint.White, WallPattern.Stripes));
        yield return ("Walls_Paper_Rose", () => Wallpaper(Paint.Pink.Lighter(0.3f), Paint.Crimson, WallPattern.Dots));
        yield return ("Walls_Logs", LogWall);
        // Every third brick takes the pattern colour, which is four of the ten (0, 3, 6 and 9);
        // the others are a lighter shade of the paper.
        yield return ("Walls_Brick", () => Wallpaper(Paint.Brick, Paint.Clay, WallPattern.Bricks));
        // Uses the same brick layout as the entry above, so a change to that pattern shows on both
        // walls.
        yield return ("Walls_Locked", () => Wallpaper(Paint.Slate, Paint.Stone, WallPattern.Bricks));
    }
}
