namespace Lumora.Playtest;

// Arenas and the raid hub, played with the pointer alone.
internal sealed partial class Stage
{
    /// <summary>What the arena's layout is: the level, and each piece's type and place in the order it was laid.</summary>
    public static string ArenaLayout => $"{Location.Instance.LevelName}: " + string.Join(" ", CaveGenerator.Instance.Placed
        .Select(chunk => $"{chunk.Type}@{chunk.Transform.Position.X:0},{chunk.Transform.Position.Z:0}"));

    private bool _wasRoomShut;

    /// <summary>Walks into room after room of a generated arena and fights its waves, up to and including the boss.</summary>
    /// <param name="until">Stops early, also in the middle of a fight.</param>
    public void FightThroughArena(Func<bool>? until = null)
    {
        var generator = CaveGenerator.Instance;
        var rooms = generator.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>()).OfType<CaveRoomTrigger>().ToList();
        while (!generator.IsBossKilled && until?.Invoke() != true)
        {
            // A room just won, he stands a moment and looks for the way on, as a player does; a new level waits for that.
            if (_wasRoomShut && generator.IsDoorsOpened)
                Wait(2f);

            _wasRoomShut = !generator.IsDoorsOpened;

            Survive();
            var enemies = Scenes.FindAll<AIEnemy>().Where(enemy => enemy.IsAlive && enemy.SceneObject.IsActive).ToList();
            var nearest = enemies.MinBy(enemy => GroundDistance(enemy.Transform.Position, Hero.Transform.Position));
            if ((NearestInReach(enemies.Where(Shoots)) ?? NearestInReach(enemies)) is { } enemy)
                Fight(enemy, until);
            else if (!generator.IsDoorsOpened)
            {
                // Between two waves the room is empty for a moment.
                if (nearest is not null)
                    Fight(nearest, until);
                else
                    Tick();
            }
            else if (rooms.Find(room => !room.IsTriggered) is { } room)
                Approach(room.Transform, 1f, () => room.IsTriggered || until?.Invoke() == true);
            else
                Tick();
        }
    }

    /// <summary>
    /// A foe that shoots or throws from afar: he goes for those first, as the raid's advice tells a player, since they hurt
    /// him from across the room for as long as they stand, while those that strike up close come to him anyway.
    /// </summary>
    private static bool Shoots(AIEnemy enemy) => !enemy.IsBoss
        && enemy.Descriptor.Attacks.All(attack => attack.BulletType != BulletType.MeleeAttack);

    /// <summary>Walks into the pad of a portal of the hub, and waits for its screen.</summary>
    public T EnterPortal<T>(Component pad) where T : class
    {
        WalkTo(pad, until: () => UIScreenLayout.FindScreen<T>() is not null);
        var screen = WaitFor(UIScreenLayout.FindScreen<T>, typeof(T).Name);
        Wait(1f);
        return screen;
    }
}
