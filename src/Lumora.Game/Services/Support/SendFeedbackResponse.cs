namespace Zuzori;

/// <summary>Under which id and at what time a feedback was filed.</summary>
internal sealed record SendFeedbackResponse(string? Id, int Timestamp);
