namespace Lumora.Content;

/// <summary>
/// A bed of straw with a pet on it. Without a type it offers the pets of the settings' order, one after another.
/// </summary>
[Kind("pet")]
internal sealed record PetThing : Thing
{
    public CharacterPetType? Type { get; init; }

    /// <summary>Unique over all levels, and not 0, which is the pet that the hero brings along.</summary>
    public int Number { get; init; } = 1;

    // The pet faces the spawn point's back.
    internal override float DefaultYaw => 30f;

    public override void Build(Site site)
    {
        ShoreModels.PetBed.Spawn(site.Object);
        site.Object.Add(new CharacterPetSpawnPoint
        {
            _type = Type ?? CharacterPetType.Pig,
            _cyclicSpawnPoint = Type is null,
            _id = Number,
            _timer = CountdownSign.Create(site.Object, Position + Vector3.Up * 2.6f),
        });
    }
}
