namespace Lumora.AI;

/// <summary>Marks the princess of a story scene.</summary>
internal sealed class IntroNPCPrincess : Component;
