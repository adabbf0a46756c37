namespace Lumora.Engine;

/// <summary>A bump as one side sees it: the normal points away from the other collider.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float ImpactSpeed);
