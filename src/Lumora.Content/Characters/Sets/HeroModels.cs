namespace Lumora.Content;

/// <summary>The player's character.</summary>
[ModelSet]
internal static partial class HeroModels
{
    /// <summary>With empty hands and a bare back: tools, equipment and the bag go on its <see cref="Sockets"/>.</summary>
    public static readonly Character Hero = new(() => new Biped
    {
        Hair = [Hairdos.Spiky(Paint.Orange), Headgear.Headband(Paint.Blue).Scale(1.07f).Up(0.07f)],
        OnHead = Headgear.RoundEars(Paint.Skin),
        Face = [Faces.Eyes(Paint.Blue), Faces.Smile(), Faces.Cheeks()],
        Shirt = Paint.Blue,
        Sleeves = Paint.White,
        Trousers = Paint.Cream,
        Outfit = [Outfits.Skirt(Paint.Blue, Paint.Gold, 0.08f), Outfits.Belt(Paint.Leather), Outfits.Scarf(Paint.Red)],
    });

    public static readonly Model HeroBackpack = new(() => Outfits.Backpack(Paint.Wood), IconPose.Of(yaw: 150f, pitch: 20f));
}
