/*
 * Lets widget settings be written as one chain of calls. Each method is open to a widget type that
 * implements the contract it needs, and passes a small change to With, which applies it at once
 * and returns the same widget. Because the methods are generic over the widget's type instead of
 * taking the interface, the chain keeps the concrete type, and settings of other contracts can
 * follow.
 */
namespace Zuzori;

/// <summary>The fluent settings that every widget with the matching contract takes; each hands the widget back.</summary>
internal static class ConsoleWidgetSettings
{
    public static T SetMinWidth<T>(this T widget, float value) where T : ILayoutWidthApi => widget.With(w => w.MinWidth = value);

    public static T SetPreferredWidth<T>(this T widget, float value) where T : ILayoutWidthApi =>
        widget.With(w => w.PreferredWidth = value);

    public static T SetFlexibleWidth<T>(this T widget, float value) where T : ILayoutWidthApi =>
        widget.With(w => w.FlexibleWidth = value);

    /// <summary>Neither smaller nor larger than the value.</summary>
    public static T SetFixedWidth<T>(this T widget, float value) where T : ILayoutWidthApi =>
        widget.With(w => (w.FlexibleWidth, w.MinWidth, w.PreferredWidth) = (-1f, value, value));

    public static T SetMinHeight<T>(this T widget, float value) where T : ILayoutHeightApi =>
        widget.With(w => w.MinHeight = value);

    public static T SetPreferredHeight<T>(this T widget, float value) where T : ILayoutHeightApi =>
        widget.With(w => w.PreferredHeight = value);

    public static T SetFlexibleHeight<T>(this T widget, float value) where T : ILayoutHeightApi =>
        widget.With(w => w.FlexibleHeight = value);

    /// <summary>
    /// Minimum and preferred get the same value, so 30 gives 30 for both, and any flexible height
    /// set earlier is overwritten with -1. A later SetFlexibleHeight in the chain would replace
    /// that again.
    /// </summary>
    public static T SetFixedHeight<T>(this T widget, float value) where T : ILayoutHeightApi =>
        widget.With(w => (w.FlexibleHeight, w.MinHeight, w.PreferredHeight) = (-1f, value, value));

    public static T SetPadding<T>(this T widget, Insets padding) where T : ILayoutPaddingApi =>
        widget.With(w => w.Padding = padding);

    /// <summary>
    /// Reads the padding, changes one side in a copy and writes the whole back, so the other three
    /// sides stay: with 4 all round, a value of 10 leaves 4 on the rest. SetPadding later in the
    /// chain replaces all four.
    /// </summary>
    public static T SetLeftPadding<T>(this T widget, int value) where T : ILayoutPaddingApi =>
        widget.With(w => w.Padding = w.Padding with { Left = value });

    public static T SetRightPadding<T>(this T widget, int value) where T : ILayoutPaddingApi =>
        widget.With(w => w.Padding = w.Padding with { Right = value });

    public static T SetTopPadding<T>(this T widget, int value) where T : ILayoutPaddingApi =>
        widget.With(w => w.Padding = w.Padding with { Top = value });

    public static T SetBottomPadding<T>(this T widget, int value) where T : ILayoutPaddingApi =>
        widget.With(w => w.Padding = w.Padding with { Bottom = value });

    public static T SetSpacing<T>(this T widget, float value) where T : ILayoutSpacingApi => widget.With(w => w.Spacing = value);

    public static T SetAlignment<T>(this T widget, Alignment alignment) where T : ILayoutAlignmentApi =>
        widget.With(w => w.Alignment = alignment);

    public static T SetControlChildWidth<T>(this T widget, bool value) where T : ILayoutChildControlApi =>
        widget.With(w => w.ControlChildWidth = value);

    public static T SetControlChildHeight<T>(this T widget, bool value) where T : ILayoutChildControlApi =>
        widget.With(w => w.ControlChildHeight = value);

    public static T SetExpandChildWidth<T>(this T widget, bool value) where T : ILayoutChildControlApi =>
        widget.With(w => w.ExpandChildWidth = value);

    public static T SetExpandChildHeight<T>(this T widget, bool value) where T : ILayoutChildControlApi =>
        widget.With(w => w.ExpandChildHeight = value);

    public static T SetInteractable<T>(this T widget, bool value) where T : IConsoleInteractableWidget =>
        widget.With(w => w.Interactable = value);

    /// <summary>
    /// The handler is given a T, the widget's own type, not the bare value. It is added with +=, so
    /// a caller who wants to remove it later must keep the delegate.
    /// </summary>
    public static T AddValueChangedHandler<T>(this T widget, Action<T> handler) where T : IValueChangedApi<T> =>
        widget.With(w => w.ValueChanged += handler);

    public static T AddEndEditHandler<T>(this T widget, Action<T> handler) where T : IEndEditChangedApi<T> =>
        widget.With(w => w.EndEdit += handler);

    /// <summary>
    /// The change works on the parameter, so widgets need to be classes: a struct would be changed
    /// only in the copy returned.
    /// </summary>
    private static T With<T>(this T widget, Action<T> change)
    {
        change(widget);
        return widget;
    }
}
