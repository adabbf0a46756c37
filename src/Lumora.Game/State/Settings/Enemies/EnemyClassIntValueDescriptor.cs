namespace Lumora.State;

/// <summary>A whole number per enemy class.</summary>
internal sealed class EnemyClassIntValueDescriptor : EnemyClassValueDescriptor<int>;
