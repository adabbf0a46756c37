namespace Lumora.Hero;

/// <summary>Steadily gives a living character health back.</summary>
internal sealed class CharacterHealthRestore : Component
{
    [Serialized] internal required CharacterHealth _health;
    [Serialized] internal float _value;

    /// <summary>Health a second.</summary>
    public float Value { get => _value; set => _value = value; }

    protected override void OnFrame()
    {
        if (_value > 0f && _health.Value > 0f)
            _health.Value += _value * Time.Delta;
    }
}
