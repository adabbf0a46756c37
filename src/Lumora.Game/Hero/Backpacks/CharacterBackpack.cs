namespace Lumora.Hero;

/// <summary>Every backpack that one character can wear, of which one shows at most.</summary>
internal sealed class CharacterBackpack : Component
{
    [Serialized] internal List<Backpack> _backpacks = [];

    public void Select(BackpackType type) => _backpacks.ForEach(skin => skin._object.SetActive(skin._type == type));

    internal sealed class Backpack
    {
        [Serialized] internal BackpackType _type;
        [Serialized] internal required SceneObject _object;
    }
}
