namespace Lumora.Missions;

/// <summary>An arrow that points at a piece of the HUD.</summary>
internal sealed class HintArrowUI : FactoryProduct
{
    public static HintArrowUI Create(Vector3 position)
    {
        var arrow = HintArrowUIFactory.Instance.Create();
        arrow.Initialize(position);
        return arrow;
    }

    public void Initialize(Vector3 position) => Transform.Position = position;
}
