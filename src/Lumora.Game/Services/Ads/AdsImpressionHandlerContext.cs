namespace DadidTools;

/// <summary>Goes on with one of the service's two steps. Only the first decision counts.</summary>
internal sealed class AdsImpressionHandlerContext(
    string placement, Action<IAdsImpressionResult>? callback, AdsImpressionHandlerContext.Step show,
    AdsImpressionHandlerContext.Step skip) : IAdsImpressionHandlerContext
{
    private bool _isDecided;

    public delegate void Step(string placement, Action<IAdsImpressionResult>? callback);

    public string Placement => placement;

    /// <summary>The proposal that the handler is given; its decision does not change it.</summary>
    public AdsImpressionHandlerResult Result => AdsImpressionHandlerResult.Show;

    public void SetResult(AdsImpressionHandlerResult result)
    {
        if (_isDecided)
            return;

        _isDecided = true;
        (result == AdsImpressionHandlerResult.Show ? show : skip)(placement, callback);
    }
}
