namespace Lumora.AI;

/// <summary>
/// Says over a shut door what opens it: its floor buttons, and how many of them are down. As each goes down the count rises
/// over it too, where the player looks then: the door may be out of sight from a button across the room.
/// </summary>
internal sealed class DungeonDoorSign : Component
{
    [Serialized] internal List<DungeonButton> _buttons = [];
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required SceneObject _sign;
    [Serialized] internal Color _pressedColor = Color.White;

    /// <summary>Over a button's middle, where its count starts to rise.</summary>
    [Serialized] internal float _countHeight = 1f;

    protected override void OnCreate() => _buttons.ForEach(button => button.StateChanged += () => OnChanged(button));

    protected override void OnEnable() => Show();

    private void OnChanged(DungeonButton button)
    {
        Show();
        if (button.Pressed && SimpleCounterFactory.NullableInstance is not null)
            SimpleCounter.Create(_counter.Text, button.Transform.Position + Vector3.Up * _countHeight, _pressedColor);
    }

    private void Show()
    {
        var pressed = _buttons.Count(button => button.Pressed);
        _counter.Text = $"{pressed}/{_buttons.Count}";
        _sign.SetActive(pressed < _buttons.Count);
    }
}
