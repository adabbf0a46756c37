/*
 * Builds the axe, pickaxe and sword from methods that take their colours, so that one shape serves
 * several metals. AxeOf and PickaxeOf derive their darker and lighter shades from the one metal
 * and stand on Handle, while SwordOf has a hilt of its own. Heads are drawn in the XY plane and
 * then turned about y to point forward.
 */
namespace Lumora.Content;

/// <summary>Things held in a hand: the grip is at the origin, the handle points up and the edge faces forward.</summary>
[ModelSet]
internal static partial class ToolModels
{
    public static readonly Model Axe = new(() => AxeOf(Paint.Iron), IconPose.Diagonal);
    public static readonly Model Pickaxe = new(() => PickaxeOf(Paint.Iron), IconPose.Diagonal);
    public static readonly Model Sword = new(() => SwordOf(Paint.Steel, Paint.Gold), IconPose.Diagonal);

    public static Shape AxeOf(Color metal) =>
    [
        Handle(1.15f),
        Box(metal.Darker(0.15f), 0.18f, 0.26f, 0.3f).At(0f, 0.56f, -0.03f),
        Group(
            Extrude(metal, 0.12f, (0.08f, -0.1f), (0.36f, -0.25f), (0.42f, 0f), (0.38f, 0.23f), (0.08f, 0.1f)),
            Extrude(metal.Lighter(0.75f), 0.09f, (0.31f, -0.23f), (0.44f, -0.31f), (0.53f, 0f), (0.47f, 0.29f), (0.33f, 0.21f)))
            .Turn(y: -90f).Up(0.69f),
    ];

    /// <summary>
    /// Only one half of the head is drawn, tapering to its tip. It is painted before Mirror because
    /// the shade grows with X: both tips come out bright, where a mirrored half would have negative
    /// X.
    /// </summary>
    public static Shape PickaxeOf(Color metal) =>
    [
        Handle(1.15f),
        Box(metal.Darker(0.15f), 0.2f, 0.24f, 0.22f).Up(0.6f),
        Tube(metal, 0.125f, 0.015f, Arc(0.75f, 90f, 38f, steps: 3), sides: 4)
            .Painted((point, color) => color.Lighter(point.X * 1.3f)).Mirror().Turn(y: 90f),
    ];

    /// <summary>
    /// The four-sided blade is turned by 45 degrees before it is squeezed in x, which gives a flat
    /// diamond section with its edges fore and aft.
    /// </summary>
    public static Shape SwordOf(Color blade, Color hilt) =>
    [
        Cylinder(Paint.Leather, 0.055f, 0.32f, sides: 6).Up(-0.16f),
        Ball(hilt, 0.09f, sides: 6).Up(-0.2f),
        Box(hilt, 0.14f, 0.11f, 0.52f).Up(0.13f),
        Ball(Paint.Red, 0.065f, sides: 5).Row(2, x: 0.1f).Up(0.185f),
        Lathe(blade, 4, (0.12f, 0.22f), (0.155f, 0.9f), (0f, 1.15f)).Turn(y: 45f).Scale(0.4f, 1f, 1f),
    ];

    /// <summary>
    /// The shaft runs from -0.25 to length - 0.25, so 1.15 ends at 0.9. The crimson grip covers
    /// -0.14 to 0.12, around the hand at the origin.
    /// </summary>
    public static Shape Handle(float length) =>
    [
        Cylinder(Paint.Wood, 0.058f, length, top: 0.068f, sides: 6).Up(-0.25f),
        Cylinder(Paint.Crimson, 0.075f, 0.26f, sides: 6).Up(-0.14f),
    ];
}
