/*
 * Takes a body of the given animal type from its factory and initializes it with the given pose.
 */
namespace Lumora.AI;

/// <summary>The body of a hunted animal.</summary>
internal sealed class AIAnimalDeath : AIBaseDeath<AIAnimalType>
{
    public static AIAnimalDeath Create(AIAnimalType type, Transform pose, bool fast)
    {
        var body = AIAnimalDeathFactory.Instance.Create(type);
        body.Initialize(pose, fast);
        return body;
    }
}
