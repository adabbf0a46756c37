/*
 * Defines two oversized bipeds whose bulk comes from Girth, TorsoLength and Limbs, with Size set
 * beside them. Clothes and headgear come from the same kit that smaller figures use, at their
 * usual measurements.
 */
namespace Lumora.Content;

// The distant island's giants: the bound Cthulhu of the deep and the greedy Fatman who blocks the road.
internal static partial class EnemyModels
{
    /// <summary>
    /// The tentacles are centred by subtracting 2.5 from the index, so six roots lie from -0.225 to
    /// 0.225 across the mouth. Their tips spread further than the roots, to about 0.575 on either
    /// side.
    /// </summary>
    public static readonly Character Cthulhu = new(() => new Biped
    {
        Skin = Paint.Teal.Darker(0.2f),
        Face = [Faces.Glare(Paint.Yellow, Paint.Crimson), Faces.Frown(0.22f)],
        OnHead = [
            Many(6, i => Tube(Paint.Teal, 0.09f, 0.02f,
                [new(0f, 0f, 0f), new((i - 2.5f) * 0.08f, -0.3f, 0.15f), new((i - 2.5f) * 0.14f, -0.55f, 0.05f)], sides: 5)
                .FadeUp(Paint.Purple).At((i - 2.5f) * 0.09f, -0.25f, 0.45f)),
            Leaf(Paint.Purple, 0.9f, 0.5f, curl: 0.4f).Turn(z: 70f, y: -20f).At(0.45f, 0.05f, -0.1f).Mirror(),
        ],
        Hair = Headgear.Horns(Paint.Bone, 0.5f),
        Shirt = Paint.Teal.Darker(0.35f),
        Trousers = Paint.Navy,
        Boots = Paint.Teal.Darker(0.4f),
        Outfit = [Outfits.Belt(Paint.Gold, Paint.Magenta), Outfits.Pauldrons(Paint.Purple, Paint.Bone)],
        Cape = Outfits.Cape(Paint.Purple.Darker(0.3f), 0.95f),
        Girth = 1.5f,
        TorsoLength = 1.35f,
        Limbs = 1.5f,
        HeadSize = 1.1f,
        Size = 2.1f,
        Fights = FightingStyle.Throw,
    });

    /// <summary>
    /// The hat covers only the top of the head, so a cap of hair goes under it to show round the
    /// sides and back.
    /// </summary>
    public static readonly Character Fatman = new(() => new Biped
    {
        Skin = Paint.Skin.Darker(0.05f),
        Face = [Faces.Eyes(size: 0.8f), Faces.Smile(0.14f), Faces.Cheeks()],
        Hair = [Hairdos.Cap(Paint.Bark, front: 40f), Headgear.BrimmedHat(Paint.Red, Paint.Yellow)],
        OnHead = Hairdos.Beard(Paint.Bark),
        Shirt = Paint.White,
        Trousers = Paint.Navy,
        Outfit = [Outfits.Overalls(Paint.Sky), Outfits.Scarf(Paint.Red)],
        Girth = 2.1f,
        TorsoLength = 1.2f,
        Limbs = 1.3f,
        Size = 1.9f,
    });
}
