/*
 * Drives a villager through a routine that first deals with fear and then repeats short walks with
 * pauses. ScaredRoutine holds the walks back for as long as it runs, which for a villager created
 * with forceScared is for good. Where there is a home room set, walks stay within the current
 * room; elsewhere they circle the position stored by OnEnable or Initialize.
 */
namespace Lumora.AI;

/// <summary>A villager: strolls about the place where it was put, and stands still while it has a quest to give.</summary>
internal class AINPC : AICharacter<AINPC, AINPCType>, ITriggerTarget
{
    [Serialized] internal float _areaRadius = 10f;
    [Serialized] internal SceneObject? _scaredSign;
    [Serialized] internal required QuestMissionTrigger _questMissionTrigger;

    private Vector3 _initialPosition;
    private bool _forceScared;

    public TriggerWatchers Disabled { get; } = new();

    public static AINPC Create(AINPCType type, Vector3 position, bool forceScared)
    {
        var npc = AINPCFactory.Instance.Create(type);
        npc.Initialize(position, forceScared);
        return npc;
    }

    public void Initialize(Vector3 position, bool forceScared)
    {
        (_forceScared, _initialPosition) = (forceScared, position);
        StandAt(position);
    }

    /// <summary>Facing the camera.</summary>
    public void StandAt(Vector3 position)
    {
        Agent.Warp(position);
        (Transform.Position, Transform.Forward) = (position, -Vector3.Forward);
    }

    public void ShowScaredSign(bool value) => _scaredSign?.SetActive(value);

    protected override void OnEnable()
    {
        // Serves a villager placed in the scene; one made through Create gets its position from
        // Initialize.
        _initialPosition = Transform.Position;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Disabled.Tell(this);
        base.OnDisable();
    }

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        yield return Wait.For(ScaredRoutine());
        // Tested only between walks, so a villager finishes the current walk and pause before
        // stopping. The routine then ends.
        while (!_questMissionTrigger.InPriority)
        {
            var spread = Rng.InsideUnitSphere().Flat;
            if (HomeRoomSet.NullableInstance is { } home)
            {
                // In the home she keeps to the room the hero is in.
                yield return Wait.Until(() => home.CurrentRoom is not null);
                var bounds = home.CurrentRoom!.Bounds;
                // Keeps goals 2.5 units off the walls. With an extent of 6 and a spread of -0.5 on
                // X, the goal lies 3.5 * 0.5 = 1.75 to the left of the centre. In a room too small
                // for that margin the reach turns negative, and ClosestPoint still holds the goal
                // within the bounds.
                var reach = bounds.Extents - new Vector3(2.5f);
                var goal = bounds.Center + new Vector3(reach.X * spread.X, 0f, reach.Z * spread.Z);
                yield return Wait.For(MoveTo(bounds.ClosestPoint(goal)));
            }
            else
            {
                yield return Wait.For(MoveTo(_initialPosition + spread * _areaRadius));
            }

            yield return Wait.Seconds(Rng.Range(3f, 9f));
        }
    }

    private IEnumerable<Wait> ScaredRoutine()
    {
        if (Type == AINPCType.Princess && RescuePrincessMissionSet.HasActiveMission())
        {
            SetScared(true);
            yield return Wait.While(RescuePrincessMissionSet.HasActiveMission);
            SetScared(false);
        }

        // Also takes the sign from one who was a captive in its last life.
        ShowScaredSign(false);
        if (!_forceScared)
            yield break;

        SetScared(true);
        // Never finishes, so BehaviourRoutine does not get to its walks.
        yield return Wait.While(static () => true);
    }

    private void SetScared(bool scared)
    {
        Animator.DoCharacterAction(scared ? CharacterAction.Scared : CharacterAction.Walking);
        ShowScaredSign(scared);
    }
}
