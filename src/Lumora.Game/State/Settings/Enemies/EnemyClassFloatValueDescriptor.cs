namespace Lumora.State;

/// <summary>A number per enemy class.</summary>
internal sealed class EnemyClassFloatValueDescriptor : EnemyClassValueDescriptor<float>;
