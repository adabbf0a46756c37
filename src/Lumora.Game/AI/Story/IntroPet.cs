namespace Lumora.AI;

/// <summary>A pet waiting in a story scene, which becomes the hero's own when he comes to it.</summary>
internal sealed class IntroPet : BehaviourTrigger<CharacterPetController>
{
    [Serialized] internal CharacterPet? _characterPet;

    protected override void OnBeginInteraction(CharacterPetController holder)
    {
        if (!_characterPet.Exists())
            return;

        holder.PetType = _characterPet.PetType == CharacterPetType.None
            ? CharacterPetSpawnPointId.Create(CharacterPetType.Pig, 0)
            : _characterPet.SpawnpointId;
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        _characterPet.Destroy();
        SceneObject.SetActive(false);
    }
}
