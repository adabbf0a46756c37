/*
 * Moves between three states: animated, simulated and blending. EnableRagdoll stops a running
 * blend and releases the bodies; DisableRagdoll ends the simulation in a still pose;
 * BlendToAnimator records how the bones lie and starts a routine that mixes that record with the
 * animated pose. Pose is the shared step that puts the animated pose on the bones while the
 * animator is off.
 */
namespace Zized;

/// <summary>Hands a two-legged character from its animator to its ragdoll, and blends it back.</summary>
internal sealed class RagdollAnimator : Component
{
    private const float CollisionsDelay = 0.5f;

    [Serialized] internal required Animator _animator;
    [Serialized] internal required Ragdoll _ragdoll;
    [Serialized] internal float _blendTime = 0.5f;
    [Serialized] internal string _bodyPartTag = "BodyPart";
    [Serialized] internal bool _keepCharacterLookToRagdoll = true;
    [Serialized] internal AnimationGraph? _defaultController;
    private readonly List<RagdollBodyPart> _bodyParts = [];
    /// <summary>
    /// Local pose of each bone with a body, taken at creation, before a fall can disturb it.
    /// </summary>
    private readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> _standingPose = [];
    private Routine? _blend;

    public Animator Animator => _animator;

    public Ragdoll Ragdoll => _ragdoll;

    /// <summary>Where the head is from the feet, along the ground.</summary>
    private Vector3 Lean => (PositionOf("Head") - (PositionOf("LegL") + PositionOf("LegR")) / 2f).Flat;

    /// <summary>
    /// Without a graph the animator is switched off but still receives the default one. The result
    /// tells whether a graph was given.
    /// </summary>
    public bool InitAnimator(AnimationGraph? controller)
    {
        _animator.Enabled = controller is not null;
        _animator.Graph = controller ?? _defaultController;
        return controller is not null;
    }

    public void SetBlendTime(float seconds) => _blendTime = seconds;

    public void EnableRagdoll(Vector3 startedVelocity)
    {
        if (_ragdoll.IsActive)
            return;

        // A blend left running would go on writing the bones and finally switch the animator on in
        // the middle of the fall.
        this.TryKillRoutine(ref _blend);
        _animator.Enabled = false;
        _ragdoll.SetActive(true, CollisionsDelay);
        // Set after SetActive, once the bodies are no longer kinematic.
        _ragdoll.SetVelocity(startedVelocity);
        _ragdoll.AddTorque(Random.Vector3(60f, 180f), ForceKind.Impulse);
    }

    /// <summary>Snaps the character into the animator's pose, where it stays frozen.</summary>
    public void DisableRagdoll()
    {
        if (!_ragdoll.IsActive)
            return;

        DisableRagdollInner(resetRotation: true);
        Pose();
        // Pose has already written the bones, so switching the animator off holds them there.
        _animator.Enabled = false;
    }

    public void BlendToAnimator()
    {
        this.TryKillRoutine(ref _blend);
        DisableRagdollInner(resetRotation: false);
        // The bones are recorded and Lean is measured while the character still lies, because the
        // routine's first Pose overwrites both.
        CacheBodyParts();
        _blend = StartRoutine(BlendRoutine(Lean));
    }

    protected override void OnCreate() =>
        _standingPose.AddRange(_ragdoll.GetAllInChildren<PhysicsBody>().Select(body => body.Transform)
            .Select(bone => (bone, bone.LocalPosition, bone.LocalRotation)));

    /// <summary>
    /// The animator must have each part that Lean asks for: Head, LegL and LegR.
    /// </summary>
    private Vector3 PositionOf(string bone) => _animator.FindPart(bone)!.Position;

    private void DisableRagdollInner(bool resetRotation)
    {
        _ragdoll.Transform.LocalPosition = Vector3.Zero;
        if (resetRotation)
            _ragdoll.Transform.LocalRotation = Quaternion.Identity;
        _ragdoll.SetActive(false);
        _ragdoll.SetVelocity(Vector3.Zero);
    }

    private void CacheBodyParts()
    {
        var hips = _ragdoll.Hips.SceneObject;
        // The parts are added on the first blend only; later blends just refresh their record.
        if (_bodyParts.Count == 0)
        {
            hips.DoRecursively(bone =>
            {
                if (bone.Tag != _bodyPartTag)
                    return;
                _bodyParts.Add(bone.Add(new RagdollBodyPart()));
                // The hips alone blend position too. The other bones keep their offsets from their
                // parents and only turn.
                _bodyParts[^1].Init(blendRotationOnly: bone != hips);
            });
        }

        _bodyParts.ForEach(part => part.Cache());
    }

    // The animator writes only what its clips move, so the rest of the fall has to be undone first.
    private void Pose()
    {
        foreach (var (bone, position, rotation) in _standingPose)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        _animator.Rebind();
        _animator.Update(Time.Delta);
    }

    /// <summary>
    /// A blend time of zero skips the loop and switches the animator on directly.
    /// </summary>
    private IEnumerable<Wait> BlendRoutine(Vector3 fallenLean)
    {
        for (var progress = 0f; progress < _blendTime;)
        {
            // Advanced before use, so the first frame already moves: at 0.5 seconds and steps of
            // 0.2 the shares are 0.4, 0.8 and 1.2.
            progress += Time.Delta;
            // Each part reads its target from its own transform, so the animated pose must be
            // restored every frame, or the mix would build on the previous one.
            Pose();

            // About the vertical: the shortest turn between opposite directions could tip the character over.
            if (_keepCharacterLookToRagdoll)
                _animator.Transform.Rotation *= Quaternion.AngleAxis(Lean.SignedAngleTo(fallenLean, Vector3.Up), Vector3.Up);
            // Blend writes world rotations, so parents must come before children, which is the
            // order CacheBodyParts collected them in.
            foreach (var part in _bodyParts)
                part.Blend(progress / _blendTime);
            yield return Wait.Frame;
        }

        _animator.Enabled = true;
    }
}
