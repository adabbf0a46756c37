namespace Lumora.State;

/// <summary>How one kind of animal moves and how tough it is.</summary>
internal abstract class BaseAnimalDescriptor<TType>
{
    [Serialized] internal TType? _type;
    [Serialized] internal float _walkingSpeed;
    [Serialized] internal float _runingSpeed;
    [Serialized] internal float _arealRadius; // how far it roams
    [Serialized] internal float _health;

    internal TType? Type => _type;
    internal float WalkingSpeed => _walkingSpeed;
    internal float RuningSpeed => _runingSpeed;
    internal float ArealRadius => _arealRadius;
    internal float Health => _health;
}
