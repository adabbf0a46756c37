namespace Lumora.Core;

/// <summary>The layers that physics and cameras tell apart. A layer's number is its place in the table.</summary>
internal static class ObjectLayer
{
    private static readonly string[] Names =
    [
        "Default", "Player", "PlayerTrigger", "Resource", "ResourceTrigger", "DefaultTrigger", "Projectile",
        "InreriorObject", "Sand", "SandTrigger", "3D to 2D 2nd", "3D to 2D", "UI", "Ground",
    ];

    public static readonly int Default = FromName("Default");
    public static readonly int Player = FromName("Player");
    public static readonly int PlayerTrigger = FromName("PlayerTrigger");
    public static readonly int Resource = FromName("Resource");
    public static readonly int ResourceTrigger = FromName("ResourceTrigger");
    public static readonly int DefaultTrigger = FromName("DefaultTrigger");
    public static readonly int Projectile = FromName("Projectile");
    public static readonly int InreriorObject = FromName("InreriorObject");
    public static readonly int Sand = FromName("Sand");
    public static readonly int SandTrigger = FromName("SandTrigger");
    public static readonly int Render3Dto2DSecond = FromName("3D to 2D 2nd");
    public static readonly int Render3Dto2D = FromName("3D to 2D");
    public static readonly int UI = FromName("UI");

    /// <summary>What projectiles land on, and the part of a grenade that does the landing. Nothing else feels it.</summary>
    public static readonly int Ground = FromName("Ground");

    /// <summary>-1 when no layer has the name.</summary>
    public static int FromName(string name) => Array.IndexOf(Names, name);

    /// <summary>A trigger layer meets only the layer it is named after, and what is only for show meets nothing.</summary>
    public static void ApplyContactRules()
    {
        (int Layer, int? Partner)[] rules =
        [
            (PlayerTrigger, Player), (ResourceTrigger, Resource), (DefaultTrigger, Default), (SandTrigger, Sand),
            (Render3Dto2D, null), (Render3Dto2DSecond, null), (UI, null), (Ground, Ground),
        ];
        foreach (var (layer, partner) in rules)
        {
            for (var other = 0; other < Names.Length; other++)
                Physics.SetLayersMeet(layer, other, other == partner);
        }

        for (var other = 0; other < Names.Length; other++)
            Physics.SetLayersMeet(Projectile, other, other == Default || other == Player || other == Ground);
    }
}
