/*
 * Each shortcut comes down to one AlertOptions record passed to ShowAlert, so the three kinds
 * differ only in the options they set. The longest overload of each kind builds the record, and
 * the shorter ones forward to it with null for whatever they leave out. The returned alert or its
 * tag is the handle for closing it later through the service.
 */
namespace DadidTools;

/// <summary>
/// The three kinds of alert: a shaded message, a loading indicator that only code closes, and an unshaded hint.
/// </summary>
internal static class AlertsServiceExtensions
{
    /// <summary>
    /// CommonAlert schedules its own closing only for a duration above 0, so a negative value
    /// leaves the alert up.
    /// </summary>
    private const float UntilClosed = -1f;
    private const float HintDuration = AlertOptions.DefaultDuration;

    extension(IAlertsService service)
    {
        public IAlert ShowMessage(string? message, string? localizationKey, string? tag, float duration = UntilClosed) =>
            service.ShowAlert(Options(message, localizationKey, tag, duration));

        // The second string here is a localization key, not a tag; the null passed on is the
        // missing tag.
        public IAlert ShowMessage(string? message, string? localizationKey, float duration = UntilClosed) =>
            service.ShowMessage(message, localizationKey, null, duration);

        public IAlert ShowMessage(string? message, float duration = UntilClosed) => service.ShowMessage(message, null, duration);

        public IAlert ShowMessageWithTag(string? message, string? localizationKey, string tag, float duration = UntilClosed) =>
            service.ShowMessage(message, localizationKey, tag, duration);

        // The separate name is needed because ShowMessage with two strings would read the second
        // as a key.
        public IAlert ShowMessageWithTag(string? message, string tag, float duration = UntilClosed) =>
            service.ShowMessage(message, null, tag, duration);

        // With no duration and no closing by click, the caller must close it through the returned
        // alert or the tag.
        public IAlert ShowLoadingIndicator(string? message = null, string? localizationKey = null, string? tag = null) =>
            service.ShowAlert(
                Options(message, localizationKey, tag, UntilClosed) with
                {
                    ShowLoadingIndicator = true,
                    AllowCloseByClick = false
                });

        public IAlert ShowLoadingIndicatorWithTag(string? message, string? localizationKey, string tag) =>
            service.ShowLoadingIndicator(message, localizationKey, tag);

        // The tag is passed by name, since the second position belongs to the key.
        public IAlert ShowLoadingIndicatorWithTag(string? message, string tag) => service.ShowLoadingIndicator(message, tag: tag);

        public IAlert ShowLoadingIndicatorWithTag(string tag) => service.ShowLoadingIndicator(tag: tag);

        public IAlert ShowHint(string? message, string? localizationKey, string? tag, float duration = HintDuration) =>
            service.ShowAlert(Options(message, localizationKey, tag, duration) with { ShowShade = false });

        public IAlert ShowHint(string? message, string? localizationKey, float duration = HintDuration) =>
            service.ShowHint(message, localizationKey, null, duration);

        public IAlert ShowHint(string? message, float duration = HintDuration) => service.ShowHint(message, null, duration);

        public IAlert ShowHintWithTag(string? message, string? localizationKey, string tag, float duration = HintDuration) =>
            service.ShowHint(message, localizationKey, tag, duration);

        public IAlert ShowHintWithTag(string? message, string tag, float duration = HintDuration) =>
            service.ShowHint(message, null, tag, duration);
    }

    /// <summary>
    /// ShowShade and AllowCloseByClick keep their default of true here; callers that need otherwise
    /// change the copy using a with expression.
    /// </summary>
    private static AlertOptions Options(string? message, string? key, string? tag, float duration) =>
        new() { Message = message, LocalizationKey = key, Tag = tag, Duration = duration };
}
