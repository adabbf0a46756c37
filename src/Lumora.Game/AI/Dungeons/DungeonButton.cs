namespace Lumora.AI;

/// <summary>A plate that the hero presses by standing on it.</summary>
internal sealed class DungeonButton : DungeonButtonBase
{
    /// <summary>In metres: how far from its middle the drawn plate's stone reaches.</summary>
    private const float PlateRadius = 1f;

    private static readonly List<DungeonButton> Active = [];

    [Serialized] internal required DungeonButtonView _view;
    [Serialized] internal required PlayerTrigger _trigger;

    /// <summary>Once pressed, it stays pressed.</summary>
    [Serialized] internal bool _hold;

    static DungeonButton() => Statics.OnReset(Active.Clear);

    /// <summary>
    /// Where each plate still to be stepped on shows on the screen, in pixels: the hero walks up to it from the camera's side,
    /// and his bar over his head covered it just as he came to it, so that he had to step blind.
    /// </summary>
    public static void CollectUnpressed(List<Rect> into)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return;

        var size = new Vector3(2f * PlateRadius, 0f, 2f * PlateRadius);
        for (var i = 0; i < Active.Count; i++)
        {
            if (!Active[i].Pressed && KeptInView.OnScreen(camera, new Bounds(Active[i].Transform.Position, size)) is { } rect)
                into.Add(rect);
        }
    }

    public void Press(bool pressed)
    {
        if (Pressed == pressed || (Pressed && _hold))
            return;

        Pressed = pressed;
        _view.Press(pressed);
        FeedbacksLibrary.Instance.DoorButton?.Play();
        if (pressed)
            PassOnArrow();
    }

    /// <summary>
    /// The card's arrow over this plate goes on to what the way waits for next, another plate or the boss: left over it, it
    /// pointed back at a plate that was down, and nothing showed where the door's other plate lay. It hangs as high over the
    /// next as over this one: set down on the floor, it stood in the next plate and in the boss's legs.
    /// </summary>
    private void PassOnArrow()
    {
        if (HintArrow.IsArrowAlreadyExist(out var arrow) && arrow.Marks == Transform && Nearest.WayThroughCave() is { } next)
            HintArrow.Create(next.Position + Vector3.Up * (arrow.Transform.Position.Y - Transform.Position.Y), marks: next);
    }

    protected override void OnCreate() => _trigger.Triggered += Press;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
