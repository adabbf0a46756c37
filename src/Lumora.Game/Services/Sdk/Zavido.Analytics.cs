/*
 * Turns things that happen in the game into reports, each a kind with a list of values. The Track
 * methods only choose the kind and the order, and Report does the rest: it appends to the
 * analytics file, if one is open, and then raises Reported. Values are written without names, so
 * their order is part of the format, and changing it alters what readers of the file see.
 */
namespace Lumora.Services;

// Reports are fire and forget. They go to a file in the data folder, and no further.
internal static partial class Zavido
{
    public const string AnalyticsFileName = "analytics.jsonl";

    /// <summary>
    /// Set by Initialize unless consent was revoked in an earlier run, and null again after
    /// RevokeGdprConsent or a reset of the statics. While it is null, listeners still get the
    /// reports but nothing is stored.
    /// </summary>
    private static AnalyticsFile? _analyticsFile;

    /// <summary>Raised for every report, also for those made before the SDK has started, which are not kept.</summary>
    public static event Action<AnalyticsReport>? Reported;

    /// <summary>
    /// The overloads share the kind "event", so a reader can tell them apart only by their values.
    /// The name comes first, then numbers, then texts: ("a", 1, 2, "x") is stored as a, 1, 2, x.
    /// </summary>
    public static void TrackEvent(string name) => Report("event", name);

    public static void TrackEvent(string name, string? text) => Report("event", name, text);

    public static void TrackEvent(string name, string? text1, string? text2) => Report("event", name, text1, text2);

    public static void TrackEvent(string name, int number1, int number2) => Report("event", name, number1, number2);

    public static void TrackEvent(string name, int number1, int number2, string? text) =>
        Report("event", name, number1, number2, text);

    public static void TrackEvent(string name, int number, string? text1, string? text2) =>
        Report("event", name, number, text1, text2);

    public static void TrackEvent(string name, int number1, int number2, string? text1, string? text2) =>
        Report("event", name, number1, number2, text1, text2);

    public static void TrackApplicationLoaded() => Report("application_loaded");

    public static void TrackTutorialStep(string funnel, string? step) => Report("tutorial_step", funnel, step);

    public static void TrackLevelStarted(string? tag, int level) => Report("level_started", tag, level);

    public static void TrackLevelCompleted(string? tag, int level, int score) => Report("level_completed", tag, level, score);

    public static void TrackLevelFailed(int level, int score) => Report("level_failed", level, score);

    public static void TrackChunkStarted(string name, int sequenceNumber) => Report("chunk_started", name, sequenceNumber);

    /// <summary>
    /// Carries no name or number, as does the failure below, so a reader has to match it to a chunk
    /// by its place after a chunk_started report.
    /// </summary>
    public static void TrackChunkCompleted() => Report("chunk_completed");

    public static void TrackChunkFailed() => Report("chunk_failed");

    public static void TrackExtraLevelStarted(string? tag) => Report("extra_level_started", tag);

    public static void TrackExtraLevelCompleted(string? tag, int score) => Report("extra_level_completed", tag, score);

    /// <summary>
    /// In the four currency reports the amount comes before the total. Both are integers, so a
    /// swapped pair would compile.
    /// </summary>
    public static void TrackSoftIncome(int amount, int total, string place) => Report("soft_income", amount, total, place);

    public static void TrackSoftOutcome(int amount, int total, string place) => Report("soft_outcome", amount, total, place);

    public static void TrackHardIncome(int amount, int total, string place) => Report("hard_income", amount, total, place);

    public static void TrackHardOutcome(int amount, int total, string place) => Report("hard_outcome", amount, total, place);

    public static void TrackItem(string? id) => Report("item", id);

    public static void TrackRewardedOffer(string place, string extra) => Report("rewarded_offer", place, extra);

    /// <summary>The product is the store's record of it, written as it stands.</summary>
    public static void TrackPurchase(object product) => Report("purchase", product);

    /// <inheritdoc cref="TrackPurchase"/>
    public static void TrackOfferPurchase(object product, string? payload) => Report("offer_purchase", product, payload);

    /// <summary>
    /// A lone null argument is still wrapped as one value: TrackItem(null) gives a list holding
    /// null, while TrackChunkFailed gives an empty list.
    /// </summary>
    private static void Report(string kind, params object?[] values)
    {
        var report = new AnalyticsReport(kind, values);
        // Append catches I/O and access errors itself, so a locked file does not keep the
        // listeners below from being told.
        _analyticsFile?.Append(report);
        Guard.Raise(Reported, report);
    }
}
