namespace Lumora.Resources;

/// <summary>The figure at a mine, who works while there is room.</summary>
internal sealed class ResourceMineNPC : Component
{
    [Serialized] internal required Animator _animator;

    private bool _working;

    public bool IsWorking
    {
        get => _working;
        set
        {
            if (value == _working)
                return;

            _working = value;
            _animator.SetTrigger(value ? "Working" : "Idle");
        }
    }

    protected override void OnEnable() => _working = false;
}
