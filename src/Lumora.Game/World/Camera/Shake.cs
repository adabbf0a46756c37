namespace Lumora.World;

/// <summary>How one kind of camera shake moves: <see cref="Count"/> swings in <see cref="Time"/> seconds.</summary>
internal sealed class Shake
{
    [Serialized] internal ShakeType _type;
    [Serialized] internal float _amplitude = 1f;
    [Serialized] internal float _time = 0.3f;
    [Serialized] internal int _count = 3;
    [Serialized] internal Curve _curve = Curve.Constant(1f);

    public ShakeType Type => _type;
    public float Amplitude => _amplitude;
    public float Time => _time;
    public int Count => _count;

    /// <summary>Scales each swing by how far the shake has come.</summary>
    public Curve Curve => _curve;
}
