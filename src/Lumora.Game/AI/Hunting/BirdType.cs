namespace Lumora.AI;

/// <summary>The kinds of bird.</summary>
internal enum BirdType
{
    Default = 0,
}
