namespace Lumora.Hero;

/// <summary>A heart that heals the hero. It waits on the ground until he needs it.</summary>
internal sealed class HealthResource : FakeResource
{
    private static CharacterHealth? HeroHealth => Location.NullableInstance?.PlayerCharacter.OrNull()?.Health;

    public static HealthResource Create(Vector3 position)
    {
        var resource = (HealthResource)FakeResourceFactory.Instance.Create(FakeResourceType.Health);
        resource.Initialize(position, default, "");
        return resource;
    }

    public override bool IsReadyToCollect() => base.IsReadyToCollect() && HeroHealth is { IsHealthFull: false };

    protected override void OnCollected(Transform target)
    {
        base.OnCollected(target);
        HeroHealth?.Heal(GameSettings.Instance.HeahthResourceHealValue);
    }
}
