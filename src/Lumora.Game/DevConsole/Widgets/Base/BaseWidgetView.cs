namespace Zuzori;

/// <summary>The scene component of a console widget, made from a template of the console's resources.</summary>
internal abstract class BaseWidgetView : UiComponent, IConsoleWidget
{
    public UiRect RectTransform => UiRect;

    public bool Visible { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    /// <summary>
    /// Whether the canvas groups from this object up let the user work it. A group that forbids it, or that ignores the
    /// groups above, ends the walk; a group's enabled state does not count.
    /// </summary>
    public bool GetParentsAllowInteractions()
    {
        var allows = true;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var stops = false;
            foreach (var component in node.SceneObject.Components)
            {
                if (component is not CanvasGroup group)
                    continue;

                allows &= group.Interactable;
                stops |= !group.Interactable || group.IgnoresParentGroups;
            }

            if (stops)
                break;
        }

        return allows;
    }
}
