namespace Lumora.TestKit;

/// <summary>What can go wrong with one request to the <see cref="LoopbackGameServer"/>.</summary>
public enum ServerFault
{
    /// <summary>An error answer, of the kind that the client does not retry.</summary>
    Refuse,

    /// <summary>The connection breaks before the request is carried out.</summary>
    Drop,

    /// <summary>The connection breaks after the request was carried out.</summary>
    LoseAnswer,

    /// <summary>Every token, refresh tokens too, runs out just before the request.</summary>
    ExpireTokens,

    /// <summary>A 500 answer, as when the server's database fails. The client tries such a request again by itself.</summary>
    Break,
}
