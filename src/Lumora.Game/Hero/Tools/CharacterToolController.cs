/*
 * Offers an action to each tool on the character and keeps the one that accepts it as the
 * selection. SelectTool then passes that selection to the attack trigger and may start the tool's
 * walking animation. SelectDefaultTool and RemoveTool go through it too, so the trigger hears of
 * each change made here.
 */
namespace Lumora.Hero;

/// <summary>Puts the tool for an action into a character's hands and the others away.</summary>
internal sealed class CharacterToolController : Component
{
    [Serialized] internal List<CharacterTool> _tools = [];
    [Serialized] internal CharacterAnimator? _characterAnimator;
    [Serialized] internal PlayerCharacter? _playerCharacter;
    [Serialized] internal CharacterAction _characterWalkingState = CharacterAction.None;

    [Serialized] internal PlayerAttackTrigger? _attackTrigger;
    [Serialized] internal CharacterPetController? _characterPetController;

    private CharacterTool? _selected;

    public CharacterTool? Selected => _selected;

    public PlayerAttackTrigger? AttackTrigger => _attackTrigger;

    /// <summary><see cref="CharacterAction.None"/> empties the hands.</summary>
    public void SelectTool(CharacterAction action)
    {
        // Cleared first, so an action that no tool accepts leaves nothing selected.
        _selected = null;
        foreach (var tool in _tools)
        {
            // Select must run on each tool, even after a match, so the loop can't stop early. If
            // several accept, the last one without DontSelect wins.
            if (tool.Select(action) && !tool.DontSelect)
                _selected = tool;
        }

        _attackTrigger?.OnToolSelected(_selected);
        var walk = _selected?.CharacterWalkingState ?? CharacterAction.None;
        // A missing character or pet controller counts as being on foot, because the patterns
        // match only an object that is there.
        var isOnFoot = _playerCharacter is not { FisherState: true } && _characterPetController is not { IsOnPet: true };
        if (walk != CharacterAction.None && walk != _characterWalkingState && isOnFoot)
            _characterAnimator?.DoCharacterAction(walk);
    }

    public void SelectDefaultTool()
    {
        if (_selected is null)
            SelectTool(CharacterAction.UseAxe);
    }

    public void RemoveTool() => SelectTool(CharacterAction.None);

    public float GetActionTime(CharacterAction action) => FindTool(action)?.CharacterActionTime ?? 0f;

    public void SetToolActionTimeMultiplier(CharacterAction action, float multiplier) =>
        FindTool(action)?.SetActionTimeMultiplier(multiplier);

    protected override void OnCreate()
    {
        // SelectTool reads IsOnPet, so the pet controller is initialized before the default tool
        // is chosen.
        if (_characterPetController is { Enabled: true })
            _characterPetController.Initialize();
        SelectDefaultTool();
    }

    private CharacterTool? FindTool(CharacterAction action) => _tools.Find(tool => tool.CharacterAction == action);
}
