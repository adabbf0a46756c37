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

    /// <summary>
    /// It comes from below, and from above to a target in the lower half of the screen, where the buttons stand in
    /// columns and one under the target would be covered.
    /// </summary>
    public void Initialize(Vector3 position)
    {
        Transform.Position = position;
        var isLow = Transform is UiRect { Parent: UiRect area } arrow && arrow.LocalPosition.Y < area.Rect.Center.Y;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, isLow ? 180f : 0f);
    }
}
