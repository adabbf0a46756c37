namespace Lumora.AI;

/// <summary>Counts as pressed while all of its buttons are.</summary>
internal sealed class DungeonButtonSet : DungeonButtonBase
{
    [Serialized] internal List<DungeonButton> _buttons = [];

    protected override void OnCreate() => _buttons.ForEach(button => button.StateChanged += OnButtonChanged);

    private void OnButtonChanged() => Pressed = _buttons.TrueForAll(button => button.Pressed);
}
