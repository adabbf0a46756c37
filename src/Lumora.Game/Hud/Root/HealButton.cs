namespace Lumora.Hud;

/// <summary>Drinks a health potion. It shows once the player has ever had one, and flares when he needs it.</summary>
internal sealed class HealButton : Component
{
    // The gap between the two keeps the flare from flickering.
    private const float FlareBelow = 0.2f;
    private const float CalmFrom = 0.25f;

    // The body's own greying leaves the flask and the count bright, which still read as a potion ready to drink.
    private const float DownAlpha = 0.45f;

    [Serialized] internal required Button _button;
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required UIFlareFx _flareFx;
    [Serialized] internal required CanvasGroup _group;
    [Serialized] internal Color _zeroColor = new(1f, 0f, 0f);

    private GameSaveData _save = null!;
    private StorageWatch? _watch;

    /// <summary>Whether the player sees it: only where fights are, and once he has ever had a potion.</summary>
    public bool IsShown => _button.SceneObject.IsActive;

    private static bool IsHeroDown => Location.NullableInstance?.PlayerCharacter.OrNull()?.Health is { Value: <= 0f };

    public int Count
    {
        get;
        set
        {
            field = value;
            (_counter.Text, _counter.Color) = ($"{value}", value < 1 ? _zeroColor : Color.White);
            _button.SceneObject.SetActive(
                _save.GetUniqueResourceTypes(GameSaveData.PlayerStorage).Contains(ResourceType.HealthPotion));
        }
    }

    /// <summary>
    /// A fallen hero drinks nothing: his death goes on to the revive's offer whatever his health says, so a potion poured
    /// into him then would be lost. The whole button fades while he lies, so that a tap then is seen to be refused.
    /// </summary>
    public void Heal()
    {
        if (!Location.WasPlayerSpawned() || Count < 1
            || Location.Instance.PlayerCharacter!.Health is not { Alive: true, IsHealthFull: false } health)
            return;

        health.Heal(1f);
        _save.RemoveResource(GameSaveData.PlayerStorage, ResourceType.HealthPotion, 1, "player_heal");
    }

    protected override void OnCreate()
    {
        _save = GameSaveData.Instance;
        _button.Clicked += Heal;
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        Count = _save.GetResource(GameSaveData.PlayerStorage, ResourceType.HealthPotion);
        PlayerCharacter.Attacked += OnPlayerCharacterAttacked;
    }

    protected override void OnStart() => _button.SceneObject.SetActive(!Location.Instance.IsRaidHub);

    // A greyed button does not shine: a fallen hero can drink nothing, and a revive stands him up whole.
    protected override void OnFrame()
    {
        var down = IsHeroDown;
        _button.Interactable = !down;
        _group.Alpha = down ? DownAlpha : 1f;
        if (down && _flareFx.Running)
            _flareFx.StopFx();
    }

    protected override void OnDestroy()
    {
        _watch?.Dispose();
        PlayerCharacter.Attacked -= OnPlayerCharacterAttacked;
    }

    private void OnResourceUpdated(ResourceType resourceType, int count, int previousValue, string? placement)
    {
        if (resourceType == ResourceType.HealthPotion)
            Count = count;
    }

    private void OnPlayerCharacterAttacked(CharacterHealth health)
    {
        if (!_flareFx.SceneObject.IsActive)
            return;

        if (health.NormalizedValue < FlareBelow && !_flareFx.Running && Count > 0)
            _flareFx.PlayFx();
        else if (health.NormalizedValue >= CalmFrom && _flareFx.Running)
            _flareFx.StopFx();
    }
}
