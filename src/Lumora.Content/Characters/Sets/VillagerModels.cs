namespace Lumora.Content;

/// <summary>The island's people, named after their <see cref="AINPCType"/>, and its workers.</summary>
[ModelSet]
internal static partial class VillagerModels
{
    public static readonly Character Princess = new(() => new Biped
    {
        Hair = Hairdos.Long(Paint.Yellow),
        OnHead = Headgear.Crown(Paint.Gold, Paint.Magenta),
        Face = Faces.Sweet,
        Shirt = Paint.Pink,
        Gloves = Paint.White,
        Boots = Paint.Magenta,
        Girth = 0.88f,
        Limbs = 0.85f,
        Outfit = [Outfits.Skirt(Paint.Pink, Paint.White, 0.4f), Outfits.Belt(Paint.Magenta), Outfits.Pauldrons(Paint.White)],
    });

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
        Shirt = Paint.Purple,
        Sleeves = Paint.Cream,
        Outfit = [Outfits.Skirt(Paint.Purple, Paint.Yellow, 0.26f), Outfits.Apron(Paint.White)],
    });

    public static readonly Character Worker = new(() => WorkerOf(Paint.Orange));

    /// <summary>A worker whose cap and shirt tell the trade.</summary>
    public static Biped WorkerOf(Color trade) => new()
    {
        Hair = [Hairdos.Cap(Paint.Bark, front: 45f), Headgear.PeakedCap(trade)],
        OnHead = [Headgear.RoundEars(Paint.Skin), Hairdos.Moustache(Paint.Bark)],
        Face = Faces.Eyes(size: 0.9f),
        Shirt = trade,
        Trousers = Paint.Navy,
        Gloves = Paint.Straw,
        Girth = 1.1f,
        Size = 0.92f,
        Outfit = Outfits.Overalls(Paint.Navy),
    };
}
