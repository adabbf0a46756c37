namespace Lumora.Offers;

/// <summary>The bundle traders' floating buttons.</summary>
internal sealed class SpecialOfferButtonFactory : Factory<SpecialOfferButtonFactory, SpecialOfferButton>;
