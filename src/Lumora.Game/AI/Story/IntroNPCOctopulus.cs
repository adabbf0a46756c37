namespace Lumora.AI;

/// <summary>Marks the octopus of a story scene.</summary>
internal sealed class IntroNPCOctopulus : Component;
