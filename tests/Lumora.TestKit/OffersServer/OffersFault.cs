namespace Lumora.TestKit;

/// <summary>What the <see cref="LoopbackOffersServer"/> can do wrong with each request while it is told to.</summary>
public enum OffersFault
{
    None,

    /// <summary>A 503 answer, as from a server that is down behind its proxy.</summary>
    Unavailable,

    /// <summary>The connection breaks before any answer.</summary>
    Drop,

    /// <summary>No answer until the fault is cleared or the client gives up.</summary>
    Stall,

    /// <summary>The list of offers is cut off in the middle.</summary>
    MalformedJson,

    /// <summary>The list begins with a number and ends with an offer whose version is not a number.</summary>
    MalformedOffer,
}
