namespace Lumora.UI;

/// <summary>Makes a size fitter lay out once more after the first frames.</summary>
internal sealed class ContentSizeFitterUpdater : Component
{
    [Serialized] internal required SizeFitter _fitter;
    [Serialized] internal int _updateInterval = 1;

    protected override void OnStart() => StartRoutine(UpdateRoutine());

    private IEnumerable<Wait> UpdateRoutine()
    {
        _fitter.Enabled = false;
        for (var frame = 0; frame < _updateInterval; frame++)
            yield return Wait.Frame;
        _fitter.Enabled = true;
    }
}
