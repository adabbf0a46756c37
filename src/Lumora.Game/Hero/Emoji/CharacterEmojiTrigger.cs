namespace Lumora.Hero;

/// <summary>Lets the character above it greet the passing hero with an emoji.</summary>
internal sealed class CharacterEmojiTrigger : Component
{
    private const float Pause = 2f;

    [Serialized] internal EmojiGroup _emojiGroups = EmojiGroup.Joy;

    private bool _isPaused;
    private Renderer? _renderer;

    protected override void OnCreate() => _renderer = Transform.Parent?.GetInChildren<MeshRenderer>();

    // Deactivating ends the routine that would lift the pause.
    protected override void OnEnable() => _isPaused = false;

    // Villagers, passers-by and animals share the hero's layer, and a character's own body stands in its reach: only the
    // hero is greeted, or faces rose all over the hub wherever two passers-by met, and over each one as it came in.
    protected override void OnTriggerEntered(Collider other)
    {
        if (_isPaused || other.SceneObject.Layer != ObjectLayer.Player || other.Source.Get<PlayerCharacter>() is null
            || (_renderer.Exists() && !_renderer.IsVisible))
            return;

        StartRoutine(CreateEmoji());
    }

    private IEnumerable<Wait> CreateEmoji()
    {
        _isPaused = true;
        Emoji.Create(_emojiGroups, Transform.Position + Vector3.Up * 2f, Transform.Parent ?? Transform);
        yield return Wait.Seconds(Pause);

        _isPaused = false;
    }
}
