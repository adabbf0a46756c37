/*
 * Carries starting values that UIScreenLayout.Configure copies into its own properties, so
 * changing an instance afterwards does nothing until it is passed to Configure again.
 */
namespace DadidTools;

/// <summary>The settings of <see cref="UIScreenLayout"/>.</summary>
internal sealed class UIScreenConfig
{
    public const int DefaultOrder = 0;
    public const float DefaultPlaneDistance = 900f;
    /// <summary>
    /// With the defaults, screens added in turn get plane distances 900, 890 and 880.
    /// </summary>
    public const float DefaultPlaneDistanceStep = -10f;
    public const bool DefaultUnloadUnusedAssetsAfterClose = true;

    public int Order { get; set; } = DefaultOrder;

    public float PlaneDistance { get; set; } = DefaultPlaneDistance;

    public float PlaneDistanceStep { get; set; } = DefaultPlaneDistanceStep;

    public bool UnloadUnusedAssetsAfterClose { get; set; } = DefaultUnloadUnusedAssetsAfterClose;
}
