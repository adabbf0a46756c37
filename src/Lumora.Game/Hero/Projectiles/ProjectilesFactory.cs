namespace Lumora.Hero;

/// <summary>The pool of projectiles and grenades.</summary>
internal sealed class ProjectilesFactory : TypedFactory<ProjectilesFactory, BaseProjectile, BulletType>;
