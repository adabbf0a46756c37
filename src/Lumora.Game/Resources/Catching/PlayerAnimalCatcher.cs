/*
 * Keeps the list of carried animals and the way they are carried. Walking into an animal runs
 * OnBeginInteraction, then the target's BeginHunt, which calls back FinishHunt; the first catch
 * picks the view handler, and it stays until ResetCatchingState. Animals leave either through
 * SendCount, when handed over, or through HandleDrop, when the hero starts collecting, attacks or
 * boards a boat. The view handlers write to CoughtAnimals directly.
 */
namespace Lumora.Resources;

/// <summary>Picks up the farm animals that the hero walks into, and lets them go when he needs his hands.</summary>
internal sealed class PlayerAnimalCatcher : BehaviourTrigger<AnimalCatchTarget>
{
    [Serialized] internal required ResourceCollector _resourceCollector;
    [Serialized] internal required CharacterAnimator _playerAnimator;
    [Serialized] internal required PlayerCharacterAttack _attack;
    [Serialized] internal required CharacterToolController _tools;
    [Serialized] internal required PlayerCharacter _playerCharacter;
    [Serialized] internal HoldingViewHandler _holdingViewHandler = null!;
    [Serialized] internal SackViewHandler _sackViewHandler = null!;
    [Serialized] internal float _catchingCooldownTime = 5f;
    [Serialized] internal required MessageInfoHandlerResource _messageInfoHandlerResource;

    private IAnimalViewHandler? _currentViewHandler;
    private CatchingType _currentCatchingType;
    /// <summary>
    /// Runs on below zero; at zero or less catching is allowed, as it is from the start.
    /// </summary>
    private float _catingCooldownTimer;

    /// <summary>Oldest first.</summary>
    public List<CoughtAnimal> CoughtAnimals { get; } = [];

    public bool CatcherCanCollect => _catingCooldownTimer <= 0f;

    public CatchingType GetCatchingState() => _currentCatchingType;

    public bool IsCharacterHoldingAnimalOfType(ResourceType type) =>
        _currentCatchingType == CatchingType.SingleAnimal && CoughtAnimals is [var first, ..] && first.ResourceType == type;

    /// <summary>
    /// The count check is needed because TrueForAll is true for an empty list.
    /// </summary>
    public bool IsCharacterHoldingSackOfType(ResourceType type) => _currentCatchingType == CatchingType.AnimalSack
        && CoughtAnimals.Count > 0 && CoughtAnimals.TrueForAll(animal => animal.ResourceType == type);

    public void FinishHunt(AnimalCatchTarget target)
    {
        // Later catches keep the handler chosen by the first, so its IsAnimalCanBeCought can
        // refuse animals of another catching type.
        if (_currentViewHandler is null)
        {
            _currentCatchingType = target.CatchingType;
            _currentViewHandler = target.CatchingType == CatchingType.AnimalSack ? _sackViewHandler : _holdingViewHandler;
        }

        _tools.RemoveTool();
        _currentViewHandler.AddAnimalView(target);
        GameSaveData.Instance.IsHoldingAnimal = true;
        _playerCharacter.UpdateMovementSpeed();
    }

    /// <summary>That many animals were handed over.</summary>
    public void SendCount(int count) => _currentViewHandler?.RemoveCount(count);

    /// <summary>The carried animals turn up again, grown, at the edge of their farm.</summary>
    public void HandleDrop()
    {
        // With nothing carried, an ordinary attack must not start the catching cooldown.
        if (_currentCatchingType == CatchingType.None)
            return;

        // Keeps the hero from picking up again at once what he has just dropped.
        _catingCooldownTimer = _catchingCooldownTime;
        foreach (var type in CoughtAnimals.Select(animal => animal.AIAnimalType))
        {
            // With no farm manager the animal appears where the hero stands.
            var position = AnimalFarmManager.NullableInstance?.ClosestPointToFarm(type, Transform) ?? Transform.Position;
            CustomVfx.Create(CustomVfxType.FxFirePoof, position);
            AIFarmAnimal.Create(type, position, Quaternion.Identity, addCooldown: false).TryGrow(true);
        }

        // Has to follow the loop, whose lazy query still reads the list that this clears.
        SetDefaultState();
    }

    /// <summary>
    /// Also resets the animator and the tool, which ResetCatchingState alone leaves as they are.
    /// </summary>
    public void SetDefaultState()
    {
        _playerAnimator.DoCharacterAction(CharacterAction.Empty);
        _tools.SelectDefaultTool();
        ResetCatchingState();
    }

    public void ResetCatchingState()
    {
        // Comes before the list is cleared, because HoldingViewHandler finds the models to destroy
        // through it.
        _currentViewHandler?.ResetView();
        _currentViewHandler = null;
        CoughtAnimals.Clear();

        // Before the speed, which reads it.
        GameSaveData.Instance.IsHoldingAnimal = false;
        _playerCharacter.UpdateMovementSpeed();
        _currentCatchingType = CatchingType.None;
    }

    protected override void OnStart()
    {
        ResetCatchingState();
        _resourceCollector.OnCollectingStarted += HandleDrop;
        _resourceCollector.EnterTheBoat += HandleDrop;
        _attack.OnAttackStarted += HandleDrop;
    }

    protected override void OnDestroy()
    {
        _resourceCollector.OnCollectingStarted -= HandleDrop;
        _resourceCollector.EnterTheBoat -= HandleDrop;
        _attack.OnAttackStarted -= HandleDrop;
    }

    protected override void OnLateFrame() => _catingCooldownTimer -= Time.Delta;

    /// <summary>
    /// While one animal is in Targets, others are turned away, so they are dealt with one at a
    /// time.
    /// </summary>
    protected override bool IsValid(AnimalCatchTarget target) => Targets.Count == 0 || Targets.Contains(target);

    /// <summary>
    /// A farm that is missing or has no active factory brings up a message instead of a catch.
    /// Otherwise empty hands, meaning no current handler, accept any catching type, provided that
    /// both the animal's and the catcher's cooldowns are over.
    /// </summary>
    protected override void OnBeginInteraction(AnimalCatchTarget target)
    {
        if (BaseFarm.GetInstance(target.FarmAnimal.Type) is not { HasActiveFactory: true })
            _messageInfoHandlerResource.ShowMessage(target.FarmAnimal.Type);
        else if ((_currentViewHandler?.IsAnimalCanBeCought(target) ?? true) && target.IsReadyToCollect && CatcherCanCollect)
            target.BeginHunt(this);
    }

    protected override void OnEndInteraction(AnimalCatchTarget target) => _messageInfoHandlerResource.HideMessage();
}
