namespace Lumora.Hero;

/// <summary>Has the hero wear the backpack that the saved game names, and none in the intro.</summary>
internal sealed class PlayerCharacterBackpackController : Component
{
    [Serialized] internal required CharacterBackpack _backpack;

    private GameSaveData? _followedSave;

    public void Select(BackpackType type) => _backpack.Select(type);

    protected override void OnEnable()
    {
        if (Location.NullableInstance is { IsIntroScene: true })
        {
            _backpack.SceneObject.SetActive(false);
            return;
        }

        _followedSave = GameSaveData.Instance;
        Select(_followedSave.PlayerCharacterBackpack);
        _followedSave.PlayerCharacterBackpackChanged += Select;
    }

    protected override void OnDisable() => _followedSave?.PlayerCharacterBackpackChanged -= Select;
}
