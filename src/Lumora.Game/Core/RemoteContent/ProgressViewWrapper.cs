/*
 * Each method asks If for the view, naming the part it touches, and makes its call on the answer.
 * The answer is null when the part was not chosen or there is no view, and the call is then
 * skipped, so callers need no checks of their own.
 */
namespace DadidTools;

/// <summary>Drives only the chosen parts of a view, which may be missing.</summary>
internal static class ProgressViewWrapper
{
    public static void ShowDescription(
        IProgressView? view, ProgressViewControl controls, string text, string? localizationKey, bool animate) =>
        If(view, controls, ProgressViewControl.Description)?.ShowDescription(text, localizationKey, animate);

    public static void HideDescription(IProgressView? view, ProgressViewControl controls) =>
        If(view, controls, ProgressViewControl.Description)?.HideDescription();

    public static void ShowProgressBar(IProgressView? view, ProgressViewControl controls, bool animate) =>
        If(view, controls, ProgressViewControl.ProgressBar)?.ShowProgressBar(animate);

    public static void HideProgressBar(IProgressView? view, ProgressViewControl controls) =>
        If(view, controls, ProgressViewControl.ProgressBar)?.HideProgressBar(animate: true);

    /// <summary>
    /// Progress belongs to the bar: without the ProgressBar flag, the value is dropped.
    /// </summary>
    public static void SetProgress(IProgressView? view, ProgressViewControl controls, float value) =>
        If(view, controls, ProgressViewControl.ProgressBar)?.SetProgress(value);

    public static void ShowLoadingIndicator(IProgressView? view, ProgressViewControl controls, bool animate) =>
        If(view, controls, ProgressViewControl.LoadingIndicator)?.ShowLoadingIndicator(animate);

    public static void HideLoadingIndicator(IProgressView? view, ProgressViewControl controls, bool animate) =>
        If(view, controls, ProgressViewControl.LoadingIndicator)?.HideLoadingIndicator(animate);

    /// <summary>
    /// With Description and LoadingIndicator chosen (1 | 4 = 5), asking for ProgressBar (2) gives
    /// null, as 5 &amp; 2 is 0, while asking for LoadingIndicator gives the view.
    /// </summary>
    private static IProgressView? If(IProgressView? view, ProgressViewControl controls, ProgressViewControl part) =>
        controls.HasFlag(part) ? view : null;
}
