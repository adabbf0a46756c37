/*
 * Spares callers the check for a missing back-button controller: without one, both calls do
 * nothing and the handler is not kept.
 */
namespace DadidTools;

/// <summary>Registers back-button handlers.</summary>
internal static class UserInputServiceExtensions
{
    public static void AddBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Add(handler);

    public static void RemoveBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Remove(handler);
}
