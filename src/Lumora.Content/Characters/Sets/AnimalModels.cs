/*
 * Declares a sheep, a hen and a fish by filling in the Quadruped, Fowl and Finned records, which
 * turn those settings into shapes. The ModelSet attribute covers the whole partial class, so its
 * other declarations need no second one.
 */
namespace Lumora.Content;

/// <summary>Living animals. Their names differ from those of the resources they give, because model names are unique.</summary>
[ModelSet]
internal static partial class AnimalModels
{
    /// <summary>
    /// At a droop of 105 the ears' height works out at -19 degrees and is clamped to 5, so they
    /// hang from just above the skull's equator.
    /// </summary>
    public static readonly Character FarmSheep = new(() => new Quadruped
    {
        Skin = Paint.Tan,
        Face = [Faces.Eyes(), Faces.Smile(0.06f)],
        OnHead = [Headgear.PointedEars(Paint.Tan, 0.34f, droop: 105f),
            Blob(Paint.White, 0.36f).Scale(1.15f, 0.7f, 1f).At(0f, 0.36f, -0.06f)],
        OnBack = Blob(Paint.White, 0.58f, seed: 2).Scale(1f, 0.88f, 1.3f).At(0f, 0.08f, -0.05f).Part("Wool"),
        Tail = Ball(Paint.White, 0.15f, sides: 5).At(0f, 0f, -0.18f),
        Size = 0.85f,
    });

    public static readonly Character FarmHen = new(() => new Fowl
    {
        Skin = Paint.White,
        Face = Faces.Eyes(apart: 0.25f),
        OnHead =
        [
            Headgear.Beak(Paint.Gold), Ball(Paint.Red, 0.1f, sides: 5).Scale(1f, 1.5f, 1f).At(0f, -0.38f, 0.4f),
            Ball(Paint.Red, 0.16f, sides: 6).Scale(0.7f, 1.3f, 1f).Smooth().Row(3, z: 0.2f).Up(0.48f),
        ],
        Size = 0.85f,
    });

    public static readonly Character ReefFish = new(() => new Finned { Skin = Paint.Orange, Stripes = Paint.White });
}
