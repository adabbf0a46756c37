namespace Lumora.World;

/// <summary>A pooled source for a sound that has to come from a place in the world.</summary>
internal sealed class AudioPoint : FactoryProduct
{
    [Serialized] internal required AudioSource _audioSource;
    [Serialized] internal float _timeAlive = 3f;

    private float _timer;

    public AudioSource AudioSource => _audioSource;

    public static AudioPoint Create(Vector3 position)
    {
        var point = AudioPointFactory.Instance.Create();
        point.Transform.Position = position;
        return point;
    }

    protected override void OnEnable() => _timer = 0f;

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer >= _timeAlive)
            Destroy();
    }
}
