namespace Zuzori;

/// <summary>Whether a container sizes its children, and whether it counts each of them as flexible.</summary>
internal interface ILayoutChildControlApi
{
    bool ControlChildWidth { get; set; }

    bool ControlChildHeight { get; set; }

    bool ExpandChildWidth { get; set; }

    bool ExpandChildHeight { get; set; }
}
