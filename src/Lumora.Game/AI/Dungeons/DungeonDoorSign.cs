namespace Lumora.AI;

/// <summary>Says over a shut door what opens it: its floor buttons, and how many of them are down.</summary>
internal sealed class DungeonDoorSign : Component
{
    [Serialized] internal List<DungeonButton> _buttons = [];
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required SceneObject _sign;

    protected override void OnCreate() => _buttons.ForEach(button => button.StateChanged += Show);

    protected override void OnEnable() => Show();

    private void Show()
    {
        var pressed = _buttons.Count(button => button.Pressed);
        _counter.Text = $"{pressed}/{_buttons.Count}";
        _sign.SetActive(pressed < _buttons.Count);
    }
}
