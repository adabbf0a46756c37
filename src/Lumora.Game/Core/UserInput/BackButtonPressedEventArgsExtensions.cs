/*
 * Each method overwrites Result. The controller reads it only after the handler returns, so a
 * handler's last call counts.
 */
namespace DadidTools;

/// <summary>A handler's answers.</summary>
internal static class BackButtonPressedEventArgsExtensions
{
    public static void Hold(this IBackButtonPressedEventArgs args) => args.Result = BackButtonPressedEventResult.Hold;

    public static void Suppress(this IBackButtonPressedEventArgs args) => args.Result = BackButtonPressedEventResult.Suppress;

    public static void PassThrough(this IBackButtonPressedEventArgs args) =>
        args.Result = BackButtonPressedEventResult.PassThrough;
}
