/*
 * Dresses the settlers for their trades by altering the body from VillagerModels.WorkerOf. The
 * colour passed in sets helmet and shirt, and a with expression then swaps whole slots, so a
 * replaced Hair takes the helmet away and leaves the shirt in the trade's colour. The cottage is
 * built by BuildingModels instead.
 */
namespace Lumora.Content;

/// <summary>The settlers at work. From above, the hat tells the trade.</summary>
[ModelSet]
internal static class WorkerModels
{
    /// <summary>
    /// Has no trade, so the helmet gives way to a headband, skin-coloured gloves leave the hands
    /// bare and a belt and scarf replace the overalls.
    /// </summary>
    public static readonly Character IdleSettler = new(() => VillagerModels.WorkerOf(Paint.Cream) with
    {
        Hair = [Hairdos.Cap(Paint.Coal, front: 45f), Headgear.Headband(Paint.White)],
        Gloves = Paint.Skin,
        Outfit = [Outfits.Belt(Paint.Bark), Outfits.Scarf(Paint.Green)],
    });

    public static readonly Character Woodcutter = new(() => VillagerModels.WorkerOf(Paint.Red) with
    {
        Hair = [Hairdos.Cap(Paint.Bark, front: 45f), Headgear.PeakedCap(Paint.Red)],
        OnHead = Hairdos.Beard(Paint.Bark),
        Outfit = Outfits.Overalls(Paint.Navy),
    });

    public static readonly Character Stonecutter = new(() => VillagerModels.WorkerOf(Paint.Yellow));

    /// <summary>
    /// Keeps the purple helmet, but the moustache takes the slot that held the ears.
    /// </summary>
    public static readonly Character Prospector = new(() => VillagerModels.WorkerOf(Paint.Purple) with
    {
        OnHead = Hairdos.Moustache(Paint.Coal),
    });

    public static readonly Character FruitPicker = new(() => VillagerModels.WorkerOf(Paint.Orange) with
    {
        Hair = [Hairdos.Pigtails(Paint.Straw), Headgear.Headband(Paint.Red)],
        Face = Faces.Sweet,
        Outfit = Outfits.Apron(Paint.White),
    });

    /// <summary>
    /// The hair has to be given again along with the hat, since both live in the one slot.
    /// </summary>
    public static readonly Character Gardener = new(() => VillagerModels.WorkerOf(Paint.Lime) with
    {
        Hair = [Hairdos.Cap(Paint.Bark, front: 45f), Headgear.BrimmedHat(Paint.Straw, Paint.Green)],
    });

    public static readonly Character Angler = new(() => VillagerModels.WorkerOf(Paint.Sky) with
    {
        Hair = [Hairdos.Cap(Paint.Snow, front: 45f), Headgear.BrimmedHat(Paint.Navy, Paint.White)],
    });

    public static readonly Model SettlerCottage = new(() => BuildingModels.HouseOf(Paint.Teal, Paint.Orange));
}
