/*
 * Defines the first of the island's people and the body that every worker starts from. The named
 * villagers are written out in full, while WorkerOf takes one colour and uses it for both helmet
 * and shirt. It returns a new Biped on each call, so that Worker here and the trades in
 * WorkerModels can each alter their own. A change in WorkerOf shows in all of those that do not
 * override the slot.
 */
namespace Lumora.Content;

/// <summary>The island's people, named after their <see cref="AINPCType"/>, and its workers.</summary>
[ModelSet]
internal static partial class VillagerModels
{
    /// <summary>
    /// The skirt's last value, 0.4, is larger than the 0.26 of Settler_02, and the slim Girth and
    /// short Limbs go with it.
    /// </summary>
    public static readonly Character Princess = new(() => new Biped
    {
        Hair = Hairdos.Long(Paint.Purple.Lighter(0.35f)),
        OnHead = Headgear.Crown(Paint.Gold, Paint.Teal),
        Face = Faces.Sweet,
        Shirt = Paint.White,
        Boots = Paint.Gold,
        Girth = 0.88f,
        Limbs = 0.85f,
        Outfit = [Outfits.Skirt(Paint.Shallows, Paint.Gold, 0.4f), Outfits.Belt(Paint.Gold, Paint.Teal)],
        Cape = Outfits.Cape(Paint.Teal),
    });

    /// <summary>
    /// The hair under the hat, the beard and the brows share one snowy colour and sit in three
    /// different slots, so a new hair colour has to be set in each.
    /// </summary>
    public static readonly Character Settler_01 = new(() => new Biped
    {
        Hair = [Hairdos.Cap(Paint.Snow, front: 50f), Headgear.BrimmedHat(Paint.Straw, Paint.Red)],
        OnHead = Hairdos.Beard(Paint.Snow),
        Face = [Faces.Eyes(size: 0.85f), Faces.Brows(Paint.Snow)],
        Shirt = Paint.Green,
        Girth = 1.2f,
        Outfit = Outfits.Belt(Paint.Bark),
    });

    public static readonly Character Settler_02 = new(() => new Biped
    {
        Skin = Paint.Tan,
        Hair = Hairdos.Bun(Paint.Bark.Darker(0.35f)),
        Face = [Faces.Eyes(lashes: true), Faces.Smile(0.08f)],
        Shirt = Paint.Red,
        Sleeves = Paint.Cream,
        Outfit = [Outfits.Skirt(Paint.Red, Paint.Yellow, 0.26f), Outfits.Apron(Paint.White)],
    });

    public static readonly Character Worker = new(() => WorkerOf(Paint.Orange));

    /// <summary>A worker whose helmet and shirt tell the trade.</summary>
    public static Biped WorkerOf(Color trade) => new()
    {
        Hair = [Hairdos.Cap(Paint.Coal, front: 45f), Headgear.Helmet(trade)],
        OnHead = Headgear.RoundEars(Paint.Skin),
        Face = [Faces.Eyes(size: 0.9f), Faces.Smile(0.12f)],
        Shirt = trade,
        Sleeves = Paint.Skin,
        Gloves = Paint.Straw,
        Girth = 1.1f,
        Size = 0.92f,
        Outfit = Outfits.Overalls(Paint.Bark),
    };
}
