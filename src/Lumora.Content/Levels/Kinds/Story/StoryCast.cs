namespace Lumora.Content;

/// <summary>Makes the story's actors: characters that answer to its directors' triggers.</summary>
internal static class StoryCast
{
    /// <summary>A character of the story at a place under the parent, facing the yaw.</summary>
    public static Animator Actor(SceneObject parent, Character character, Vector3 position, float yaw = 0f)
    {
        var actor = character.Spawn(parent, position, yaw);
        var animator = actor.Require<Animator>();
        animator.Graph = StoryGraphs.Actor;
        return animator;
    }

    /// <summary>A tentacle standing at its place under the parent, at rest under the water until it is told to rise.</summary>
    public static Animator Tentacle(SceneObject parent, Vector3 position, float scale = 1f, float yaw = 0f)
    {
        var tentacle = StoryModels.SeaTentacle.Spawn(parent, position, yaw);
        tentacle.Transform.LocalScale = new Vector3(scale);
        return tentacle.Add(new Animator { Graph = StoryGraphs.Tentacle });
    }

    /// <summary>A walk-in volume for the hero or the boat, of the area's size, at the level's coordinates.</summary>
    public static SceneObject Area(Site site, string name, Rect area)
    {
        var volume = site.Level.World.AddChild($"{site.Object.Name} {name}", area.Center.ToXZ(0f));
        volume.Layer = ObjectLayer.PlayerTrigger;
        volume.Add(new BoxCollider { Size = new Vector3(area.Width, 4f, area.Height), IsTrigger = true });
        return volume;
    }

    /// <summary>An empty object at a place of the level: a camera's goal or a walker's.</summary>
    public static Transform Mark(Site site, string name, Vector3 position) =>
        site.Level.World.AddChild($"{site.Object.Name} {name}", position).Transform;
}
