namespace Lumora.State;

/// <summary>How the hero moves, rolls and hits. The developer console changes the settable values.</summary>
internal sealed class PlayerCharacterDescriptor
{
    [Serialized] internal float _criticalValue = 3f; // damage multiplier
    [Serialized] internal float _criticalChance = 0.1f;
    [Serialized] internal float _resourceCollectInterval = 0.6f;
    [Serialized] internal float _playerSpeed = 5f;
    [Serialized] internal float _petSpeed = 10f;
    [Serialized] internal bool _useRoll = true;
    [Serialized] internal float _rollTime = 0.5f;
    [Serialized] internal float _attackDelaAfterRoll = 0.5f;
    [Serialized] internal float _rollSpeed = 10f;
    [Serialized] internal float _rollSwipeTime = 0.5f; // the longest swipe that rolls
    [Serialized] internal float _rollSwipeSize = 0.5f; // and the shortest

    internal float CriticalValue => _criticalValue;
    internal float ResourceCollectInterval => _resourceCollectInterval;
    internal float PlayerSpeed { get => _playerSpeed; set => _playerSpeed = value; }
    internal float PetSpeed { get => _petSpeed; set => _petSpeed = value; }
    internal bool UseRoll => _useRoll;
    internal float RollTime { get => _rollTime; set => _rollTime = value; }
    internal float AttackDelaAfterRoll => _attackDelaAfterRoll;
    internal float RollSpeed { get => _rollSpeed; set => _rollSpeed = value; }
    internal float RollSwipeTime { get => _rollSwipeTime; set => _rollSwipeTime = value; }
    internal float RollSwipeSize { get => _rollSwipeSize; set => _rollSwipeSize = value; }

    internal bool AllowWalking { get; set; }

    /// <summary>A slower hero. Only the two speeds come from this descriptor; the rest are the defaults.</summary>
    internal PlayerCharacterDescriptor GetReducedValues(float percent) => new()
    {
        _playerSpeed = _playerSpeed - _playerSpeed / 100f * percent,
        _petSpeed = _petSpeed - _petSpeed / 100f * percent,
    };
}
