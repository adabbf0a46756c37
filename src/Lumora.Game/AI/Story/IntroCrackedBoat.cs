namespace Lumora.AI;

/// <summary>The wreck that takes the boat's place when the tentacle strikes, and goes down with the hero.</summary>
internal sealed class IntroCrackedBoat : Component
{
    private const float HeroDepth = 6f;

    public void Move(Vector3 position)
    {
        Transform.Position = position;
        SceneObject.SetActive(true);
        if (Location.Instance.PlayerCharacter.OrNull() is { } hero)
        {
            hero.BoatDeath();
            hero.Transform.Position = position + Vector3.Down * HeroDepth;
            hero.SceneObject.SetActive(false);
        }

        Transform.TweenLocalY(Transform.LocalPosition.Y - 1f, 2f).WithId(this);
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
