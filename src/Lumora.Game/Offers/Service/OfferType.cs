namespace DadidTools;

/// <summary>The kind of an offer, as the offers server gives it. The service carries it and does not branch on it.</summary>
internal enum OfferType
{
    Undefined = 0,
    Simple = 1,
    OneTime = 2,
}
