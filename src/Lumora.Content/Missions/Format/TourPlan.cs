namespace Lumora.Content;

/// <summary>How the camera and the arrow show a mission's target.</summary>
internal sealed record TourPlan
{
    public bool Arrow { get; init; } = true;

    /// <summary>Of the arrow, over the target.</summary>
    public float Height { get; init; } = 2f;

    /// <summary>Seconds more than usual before the camera leaves.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds more than usual at the target.</summary>
    public float Stay { get; init; }

    /// <summary>Plays at the target when the camera arrives.</summary>
    public CustomVfxType Effect { get; init; } = CustomVfxType.None;

    /// <summary>With no target on this level, point at the way off it.</summary>
    public bool Fallback { get; init; } = true;

    /// <summary>The target is a button of the HUD.</summary>
    public bool OnScreen { get; init; }

    public FocusCameraMissionAction CreateAction() => new()
    {
        _showArrow = Arrow,
        _showArrowUI = OnScreen,
        _arrowOffset = Vector3.Up * Height,
        _additionalDelayTime = Delay,
        _additionalFocusTime = Stay,
        _vfx = Effect,
        _disableCameraFallback = OnScreen || !Fallback,
    };
}
