/*
 * Carries how an ad request ended; the bool constructor implies Ok, while the one that takes a
 * code leaves IsWatched false until it is set.
 */
namespace DadidTools;

/// <inheritdoc cref="IAdsImpressionResult"/>
internal sealed class AdsImpressionResult(AdsImpressionResultCode resultCode) : IAdsImpressionResult
{
    public AdsImpressionResult(bool isWatched)
        : this(AdsImpressionResultCode.Ok) => IsWatched = isWatched;

    public AdsImpressionResultCode ResultCode => resultCode;
    public bool IsWatched { get; set; }

    public override string ToString() => $"AdsImpressionResult: ResultCode = {ResultCode}, IsWatched = {IsWatched}";
}
