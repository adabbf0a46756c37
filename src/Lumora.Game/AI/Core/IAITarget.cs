namespace Lumora.AI;

/// <summary>Something that an AI character can walk up to.</summary>
internal interface IAITarget
{
    /// <summary>Where someone coming from <paramref name="source"/> should stand.</summary>
    Vector3 GetTargetPoint(Transform source);
}
