namespace Lumora.AI;

internal sealed partial class CaveGenerator
{
    /// <summary>A class of enemy and what it counts towards a room's difficulty.</summary>
    internal sealed class EnemyClassDescriptor
    {
        public AIEnemyClass Class;
        public int Difficulty;
    }

    /// <summary>The enemy that stands for a class in an enemy set.</summary>
    internal sealed class EnemyDescriptor
    {
        public AIEnemyClass Class;
        public AIEnemyType Type;
    }
}
