namespace Lumora.Hero;

/// <summary>Several lines that fill together.</summary>
internal sealed class BaseAimMultyLine : Component
{
    [Serialized] internal List<BaseAimLine> _aimLines = [];

    // Made once, and filled line by line with no closure, since a boss shows them at every strike and fills them every frame.
    private Action<bool>? _show;
    private Action<float>? _fill;

    public IEnumerable<Wait> BeginAttack(float time) => EnemyAimShape.Telegraph(time, _show ??= Show, _fill ??= Fill);

    private void Show(bool shown)
    {
        foreach (var line in _aimLines)
            line.Enable(shown);
    }

    private void Fill(float t)
    {
        foreach (var line in _aimLines)
            line.UpdateFill(t);
    }
}
