namespace Lumora.Engine;

/// <summary>What a state of an animator plays: a clip, or a blend of motions.</summary>
public abstract class Motion : Asset
{
    public abstract bool Loops { get; }

    internal abstract IEnumerable<AnimationClip> Clips { get; }

    internal abstract IEnumerable<string> Parameters { get; }

    /// <summary>Adds the clips that have a share in it now, their shares adding up to the weight.</summary>
    internal abstract void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> shares);
}
