/*
 * Carries the reply to GetFeedbackRequest, with app, device and user details in nested records.
 * Everything but Timestamp may be null, so readers must check each level; a Timestamp that is not
 * set stays 0.
 */
namespace Zuzori;

/// <summary>A feedback as the support service keeps it.</summary>
internal sealed class GetFeedbackResponse
{
    public string? Id { get; init; }
    public int Timestamp { get; init; }
    public ApplicationModel? Application { get; init; }
    public DeviceModel? Device { get; init; }
    public UserIdentifiersModel? UserIdentifiers { get; init; }
    public string? Message { get; init; }
    public string? GameSaveFileUri { get; init; }

    public sealed record ApplicationModel(string? Id, string? Version, string? EngineVersion);

    public sealed record DeviceModel(string? Platform, string? Model, string? OSFamily, string? OS);

    public sealed record UserIdentifiersModel(string? Idfa, string? NakamaUserId);
}
