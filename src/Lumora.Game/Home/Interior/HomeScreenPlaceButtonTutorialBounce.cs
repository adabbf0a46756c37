/*
 * Decides once, on being enabled, whether to pulse its transform, so the piece must already be
 * selected by then. The pulse itself checks nothing further, and disabling resets the scale.
 */
namespace Lumora.Home;

/// <summary>Pulses the place button while the first tutorial product waits to be placed.</summary>
internal sealed class HomeScreenPlaceButtonTutorialBounce : Component
{
    protected override void OnEnable()
    {
        if (UIScreenLayout.FindScreen<HomeScreen>() is { Selected: { } selected }
            && selected.Type == GameSettings.Instance.FirstTutorialHomeProductPurchaseId
            && !GameSaveData.Instance.WasHomeProductPlaced(selected.Type))
            StartRoutine(BounceRoutine());
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;

    private IEnumerable<Wait> BounceRoutine()
    {
        while (true)
        {
            // The sine plus one runs from 0 to 2, so the scale swings between 1 and 1.25.
            Transform.LocalScale = new Vector3(1f + 0.125f * (MathF.Sin(8f * Time.SinceLevelLoad) + 1f));
            yield return Wait.Frame;
        }
    }
}
