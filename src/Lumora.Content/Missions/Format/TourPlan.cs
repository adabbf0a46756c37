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

    /// <summary>The ship sails in to the dock while the camera looks.</summary>
    public bool Ship { get; init; }

    /// <summary>The arrow hangs over the pad where the price is paid, rather than over what it buys.</summary>
    public bool Pad { get; init; }

    public FocusCameraMissionAction CreateAction() => Ship ? Fill(new ShipIncomingAction()) : Fill(new FocusCameraMissionAction());

    private T Fill<T>(T action) where T : FocusCameraMissionAction
    {
        (action._showArrow, action._showArrowUI, action._arrowOffset) = (Arrow, OnScreen, Vector3.Up * Height);
        action._arrowOverPad = Pad;
        (action._additionalDelayTime, action._additionalFocusTime, action._vfx) = (Delay, Stay, Effect);
        action._disableCameraFallback = OnScreen || !Fallback;
        return action;
    }
}
