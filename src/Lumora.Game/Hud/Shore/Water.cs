namespace Lumora.Hud;

/// <summary>Water to swim in, which is closed until the hero has the swimming tool.</summary>
internal sealed class Water : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal required NavObstacle _obstacle;

    private CharacterPetSpawnPointId _currentPet = CharacterPetSpawnPointId.None;

    public bool Locked { get => _obstacle.Enabled; set => _obstacle.Enabled = value; }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameplayData.Instance.SwimmingTool.Subscribe(OnToolChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayData.NullableInstance?.SwimmingTool.Unsubscribe(OnToolChanged);
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (Locked)
        {
            hero.ResourceCollector.MessageInfoHandlerResource?.ShowMessage(UpgradeType.SwimmingTool, 1);
            return;
        }

        if (hero.IsOnPet)
        {
            _currentPet = hero.GetCurrentPet();
            hero.SelectPet(CharacterPetSpawnPointId.None);
        }

        hero.FisherState = true;
    }

    protected override void OnEndInteraction(PlayerCharacter hero)
    {
        if (!hero.Exists())
            return;

        if (Locked)
        {
            hero.ResourceCollector.MessageInfoHandlerResource?.HideMessage();
            return;
        }

        // A hero who is being switched off mounts again by himself, when he is back.
        hero.FisherState = false;
        if (hero.IsActiveAndEnabled && CharacterPetOfferController.NullableInstance?.HasActive(_currentPet) == true)
            hero.SelectPet(_currentPet);
        _currentPet = CharacterPetSpawnPointId.None;
    }

    private void OnToolChanged(float value)
    {
        var opens = Locked && value > 0f;
        Locked = value <= 0f;

        // One who waits at the barrier has entered already, and would walk on under water.
        if (opens && Targets is [var hero])
        {
            hero.ResourceCollector.MessageInfoHandlerResource?.HideMessage();
            OnBeginInteraction(hero);
        }
    }
}
