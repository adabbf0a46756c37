namespace Lumora.Hero;

/// <summary>The model of one item on a character.</summary>
internal class CharacterInventoryItem : Component
{
    [Serialized] internal string _id = "";

    public new string Id => _id;

    public virtual void SwitchActive(string id) => SetActive(_id == id);

    public void SetActive(bool value) => SceneObject.SetActive(value);
}
