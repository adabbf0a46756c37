namespace Lumora.World;

/// <summary>Pops up out of a puff where it was placed.</summary>
internal sealed class BounceResourceBehaviour : ResourceBehaviour
{
    protected override IEnumerable<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        _mesh.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Append(_mesh.TweenScale(1.3f, 0.2f))
            .Append(_mesh.TweenScale(1f, 0.2f))
            .AppendCallback(() => readyToCollect?.Invoke(true))
            .WithId(this);
        yield return Wait.Frame;
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);

        // The pickup's next use may not bounce.
        _mesh.LocalScale = Vector3.One;
    }
}
