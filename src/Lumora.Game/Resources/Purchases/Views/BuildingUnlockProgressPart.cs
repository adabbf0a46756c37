/*
 * Shows or hides one piece of a building site by comparing the paid share with its limits.
 * UpdateVisibility is the animated path: a piece that becomes visible waits, grows with its
 * effects, and then shrinks the pieces it replaces. SetAsBuiltAndClear is the other path, which
 * settles the piece in its final state without animation.
 */
namespace Lumora.Resources;

/// <summary>A piece of a building site, which pops in at a share of the price. One that is active already just stays.</summary>
internal sealed class BuildingUnlockProgressPart : Component
{
    public const string FlashPath = "Flash";

    [Serialized] internal CustomVfxType _vfx = CustomVfxType.None;
    [Serialized] internal MinMax _limits;
    [Serialized] internal float _delay;
    [Serialized] internal BuildingUnlockProgressPart[] _partsToHide = [];
    [Serialized] internal float _partsToHideTime = 0.15f;
    [Serialized] internal float _showTime = 0.5f;
    [Serialized] internal bool _showFlash;

    private List<MeshRenderer> _filtersToFlash = [];
    private Material? _flashMaterial;

    /// <summary>
    /// Both ends count: limits of 0.5 and 1 show the piece at exactly half and at full payment.
    /// </summary>
    public bool IsVisibleAt(float fill) => _limits.Min <= fill && fill <= _limits.Max;

    public void UpdateVisibility(float fill)
    {
        if (!IsVisibleAt(fill))
            SceneObject.SetActive(false);
        else if (SceneObject.IsActiveSelf)
            Array.ForEach(_partsToHide, part => part.SceneObject.SetActive(false));
        else
            PopIn();
    }

    public void SetAsBuiltAndClear()
    {
        if (!IsVisibleAt(1f))
        {
            SceneObject.Destroy();
            return;
        }

        Array.ForEach(_partsToHide, part => part.SceneObject.Destroy());
        // Emptied so that a later UpdateVisibility does not reach for the destroyed pieces.
        _partsToHide = [];
        SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        // The flash gets a material of its own, since FlashRoutine rewrites its colour on each
        // frame.
        if (_showFlash)
            (_filtersToFlash, _flashMaterial) = (GetAllInChildren<MeshRenderer>(), new(Assets.Require<Material>(FlashPath)));
    }

    protected override void OnDisable() => Tween.KillAll(this);

    private void PopIn()
    {
        // Set to zero before activation, or the piece would stand at its previous size during the
        // delay.
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        var sequence = Tween.Sequence().AppendInterval(_delay).AppendCallback(Announce)
            .Append(Transform.TweenScale(1f, _showTime).WithEase(Ease.OutBack)).WithId(this);
        // The steps are appended, so the pieces shrink one after another: with the default times
        // and two pieces, 0.5 s of growth is followed by twice 0.15 s.
        foreach (var part in _partsToHide)
        {
            sequence.Append(part.Transform.TweenScale(0f, _partsToHideTime).WithEase(Ease.OutCubic))
                .AppendCallback(() => part.SceneObject.SetActive(false));
        }
    }

    private void Announce()
    {
        if (_vfx != CustomVfxType.None)
            CustomVfx.Create(_vfx, Transform.Position);
        if (_flashMaterial is not null && SceneObject.IsActive)
            StartRoutine(FlashRoutine(_flashMaterial));
    }

    private IEnumerable<Wait> FlashRoutine(Material flash)
    {
        // The countdown doubles as the opacity, so the flash fades over about one second. A drawn
        // mesh lasts a single frame, which is why it is drawn again in each pass.
        for (var t = 1f; t >= 0f; t -= Time.Delta)
        {
            flash.Color = Color.White with { A = t };
            foreach (var renderer in _filtersToFlash)
                Graphics.DrawMesh(renderer.Mesh!, renderer.Transform.LocalToWorld, flash);
            yield return Wait.Frame;
        }
    }
}
