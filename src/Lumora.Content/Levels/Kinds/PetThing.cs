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
        var sign = Ui.Layers(220f, 80f, Ui.Text(out var time, "", TextStyle.Bold).Fill())
            .With(new Canvas { Space = CanvasSpace.World }).With(new HudClearance());
        sign.SetParent(site.Object.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(Position + Vector3.Up * 2.6f, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.011f);
        site.Object.Add(new CharacterPetSpawnPoint
        {
            _type = Type ?? CharacterPetType.Pig,
            _cyclicSpawnPoint = Type is null,
            _id = Number,
            _timer = sign.Hidden().Add(new CaveTimer { _timer = time }),
        });
    }
}
