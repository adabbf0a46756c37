using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>
/// A pad to stand on, which opens its <paramref name="halo"/> round the hero while he is in the reach of the triggers on the
/// pad, or, where it has none, of those on the object that it lies on.
/// </summary>
internal sealed class PadModel(Func<Shape> build, Model halo, [CallerMemberName] string name = "") : Model(build, name: name)
{
    public override SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, float yaw = 0f)
    {
        var pad = base.Spawn(parent, position, yaw);
        var ring = halo.Spawn(pad);
        pad.Add(new PadHalo { _halo = ring, _reach = pad });
        return pad;
    }
}
