namespace Lumora.Hero;

/// <summary>
/// The pool of health bars, on the HUD's canvas. The hero's own bar goes to a layer over the others': in a crowd of foes
/// their bars, drawn later, hid his, the one that he most needs to read.
/// </summary>
internal sealed class HealthBarFactory : TypedFactory<HealthBarFactory, BaseHealthBar, HealthBarType>
{
    [Serialized] internal Transform? _heroLayer;

    public override BaseHealthBar Create(HealthBarType type, Transform? parent = null) =>
        base.Create(type, parent ?? (type == HealthBarType.Player ? _heroLayer : null));
}
