namespace Lumora.Home;

/// <summary>Hands out its points in turn to whoever comes to the house.</summary>
internal sealed class House : Singleton<House>, IAITarget
{
    [Serialized] internal Transform[] _targetPoints = [];

    private int _targetPointIndex;

    public Vector3 GetTargetPoint(Transform source)
    {
        var point = _targetPoints[_targetPointIndex].Position;
        _targetPointIndex = (_targetPointIndex + 1) % _targetPoints.Length;
        return point;
    }
}
