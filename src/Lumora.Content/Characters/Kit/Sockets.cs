namespace Lumora.Content;

/// <summary>The parts that things are attached to: <c>ToolModels.Axe.Spawn(hero.Part(Sockets.Weapon).SceneObject)</c>.</summary>
internal static class Sockets
{
    /// <summary>The right hand's grip, for tools and weapons drawn as in <see cref="ToolModels"/>.</summary>
    public const string Weapon = "Weapon";

    /// <summary>Outside the left hand. A shield is centred on it and faces +z.</summary>
    public const string Shield = "Shield";

    /// <summary>The middle of the <see cref="Skull"/>.</summary>
    public const string Helmet = "Helmet";

    /// <summary>Not a socket: the part to hide under a helmet.</summary>
    public const string Hair = "Hair";

    /// <summary>The bottom of the torso, about which <see cref="Outfits"/> are drawn.</summary>
    public const string Armor = "Armor";

    /// <summary>The nape. It sways, so a cape hangs down from it.</summary>
    public const string Cape = "Cape";

    /// <summary>The left hip.</summary>
    public const string Artifact = "Artifact";

    /// <summary>The middle of the back. A bag reaches out along -z.</summary>
    public const string Bag = "Bag";

    /// <summary>Between the hands of one who is holding something.</summary>
    public const string Carry = "Carry";

    /// <summary>The saddle of a quadruped.</summary>
    public const string Seat = "Seat";

    /// <summary>The mouth of a beast, where its projectiles start.</summary>
    public const string Mouth = "Mouth";
}
