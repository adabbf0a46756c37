/*
 * Derives bit masks from the layer numbers, which follow the order of the table in ObjectLayer, so
 * moving a name there moves its bit here.
 */
namespace Lumora.Core;

/// <summary>The one-bit masks of the <see cref="ObjectLayer"/>s.</summary>
internal static class ObjectLayerMask
{
    public static readonly int Default = 1 << ObjectLayer.Default;
    public static readonly int Player = 1 << ObjectLayer.Player;
    public static readonly int PlayerTrigger = 1 << ObjectLayer.PlayerTrigger;
    public static readonly int Resource = 1 << ObjectLayer.Resource;
    public static readonly int ResourceTrigger = 1 << ObjectLayer.ResourceTrigger;
    public static readonly int DefaultTrigger = 1 << ObjectLayer.DefaultTrigger;
    public static readonly int Projectile = 1 << ObjectLayer.Projectile;
    /// <summary>
    /// Bits 0 and 1, so 3: what the sight ray in Helpers can hit. It must stay below Default and
    /// Player, because static fields are initialised in textual order and would still be 0.
    /// </summary>
    public static readonly int ProjectileTarget = Default | Player;
    public static readonly int InreriorObject = 1 << ObjectLayer.InreriorObject;
    public static readonly int Sand = 1 << ObjectLayer.Sand;
    public static readonly int SandTrigger = 1 << ObjectLayer.SandTrigger;
    public static readonly int Render3Dto2DSecond = 1 << ObjectLayer.Render3Dto2DSecond;
    public static readonly int Render3Dto2D = 1 << ObjectLayer.Render3Dto2D;
    public static readonly int UI = 1 << ObjectLayer.UI;
}
