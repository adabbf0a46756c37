namespace Lumora.Desktop;

/// <summary>
/// Which of the kept shadow map and its twin a frame's copy reads. A software renderer made the copy of a frame whose casters
/// move wait for the whole of the last frame's picture whenever it read the map that the last frame's copy had read: in a
/// crowded plaza 4 to 9 ms a frame, in which the frame's shadow and its culling could have gone on. Read in turns, each is
/// read every other frame, and the copy waits for nothing. The twin is copied from the kept map before it is read after the
/// kept one was drawn again.
/// </summary>
internal sealed class KeptTurns
{
    private int _keptDrawings;
    private int _twinHolds = -1;
    private bool _readsTwin;

    public void KeptIsDrawn() => _keptDrawings++;

    /// <summary>For the next copy: whether it reads the twin, and whether the twin must first be copied from the kept map.</summary>
    public (bool ReadsTwin, bool RefreshesTwin) Next()
    {
        _readsTwin = !_readsTwin;
        if (!_readsTwin)
            return (false, false);

        var refreshes = _twinHolds != _keptDrawings;
        _twinHolds = _keptDrawings;
        return (true, refreshes);
    }
}
