namespace Lumora.AI;

/// <summary>Fills the hero's health once, as he steps in.</summary>
internal sealed class HealthRestoreZone : BehaviourTrigger<PlayerCharacter>
{
    /// <summary>Shown until it is used.</summary>
    [Serialized] internal required SceneObject _state;

    [Serialized] internal bool _active = true;

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            _state.SetActive(value);
        }
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (!_active)
            return;

        hero._characterHealth.Value += float.MaxValue;
        Active = false;
    }
}
