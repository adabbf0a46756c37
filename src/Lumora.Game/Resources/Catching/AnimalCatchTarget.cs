/*
 * Marks an animal as catchable, and handles its flashing and its removal once caught.
 * PlayerAnimalCatcher checks IsReadyToCollect and then calls BeginHunt, which hands the target
 * back to the catcher before destroying the animal. ReadyToCollectCooldown clears that flag for a
 * while, and disabling the component sets it again and tells the Disabled watchers.
 */
namespace Lumora.Resources;

/// <summary>The catchable part of a farm animal.</summary>
internal sealed class AnimalCatchTarget : Component, ITriggerTarget
{
    private const string MainColor = "_MainColor";

    [Serialized] internal ResourceType _animalResourceType;
    [Serialized] internal CatchingType _catchingType;
    [Serialized] internal AIBaseAnimal _farmAnimal = null!;

    /// <summary>One for each jointed part.</summary>
    [Serialized] internal List<MeshRenderer> _meshRenderers = [];

    [Serialized] internal int _flashMaterialIndex = 1;
    [Serialized] internal Color _strokeColor = Color.White;
    [Serialized] internal CustomVfxType _catchVfx;

    public TriggerWatchers Disabled { get; } = new();

    public bool IsReadyToCollect { get; set; } = true;

    public CatchingType CatchingType => _catchingType;

    public AIBaseAnimal FarmAnimal => _farmAnimal;

    public ResourceType GetAnimalResourceType() => _animalResourceType;

    /// <summary>
    /// Blends from _strokeColor at 0 to the given colour at 1; values outside that range are
    /// clamped.
    /// </summary>
    public void SetFlash(float t, Color color)
    {
        foreach (var renderer in _meshRenderers)
        {
            // Renderers with too few materials are skipped: index 1 needs at least two.
            if (renderer.Materials.Count > _flashMaterialIndex)
                renderer.OverridesOf(_flashMaterialIndex).Set(MainColor, Color.Lerp(_strokeColor, color, MathX.Clamp01(t)));
        }
    }

    public void BeginHunt(PlayerAnimalCatcher hunter)
    {
        // Must come before Destroy, since the catcher's view handlers read the type from
        // FarmAnimal.
        hunter.FinishHunt(this);
        FeedbacksLibrary.Instance.GetAnimal?.Play();
        CustomVfx.TryCreate(_catchVfx, Transform.Position);
        _farmAnimal.Destroy();
    }

    /// <summary>The animal flashes red for a while, and cannot be caught until then.</summary>
    public void ReadyToCollectCooldown() => StartRoutine(CooldownRoutine());

    protected override void OnEnable() => SetFlash(0f, Color.Red);

    protected override void OnDisable()
    {
        // The pooled animal's next life must not inherit a cooldown that was cut off.
        IsReadyToCollect = true;
        Disabled.Tell(this);
    }

    private IEnumerable<Wait> CooldownRoutine()
    {
        IsReadyToCollect = false;
        for (var t = 0f; t < GameSettings.Instance.AnimalCatchCooldownTime; t += Time.Delta)
        {
            // One flash takes 2π / 8, about 0.79 seconds. At t = 0.2 the value is about 2 and
            // clamps to full red; at t = 0.5 it is about -1.5 and clamps to the stroke colour.
            SetFlash(2f * MathF.Sin(8f * t), Color.Red);
            yield return Wait.Frame;
        }

        // The loop can end in the middle of a flash, so the colour is put back by hand.
        SetFlash(0f, Color.Red);
        IsReadyToCollect = true;
    }
}
