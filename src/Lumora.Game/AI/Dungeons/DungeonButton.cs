namespace Lumora.AI;

/// <summary>A plate that the hero presses by standing on it.</summary>
internal sealed class DungeonButton : DungeonButtonBase
{
    [Serialized] internal required DungeonButtonView _view;
    [Serialized] internal required PlayerTrigger _trigger;

    /// <summary>Once pressed, it stays pressed.</summary>
    [Serialized] internal bool _hold;

    public void Press(bool pressed)
    {
        if (Pressed == pressed || (Pressed && _hold))
            return;

        Pressed = pressed;
        _view.Press(pressed);
        FeedbacksLibrary.Instance.DoorButton?.Play();
    }

    protected override void OnCreate() => _trigger.Triggered += Press;
}
