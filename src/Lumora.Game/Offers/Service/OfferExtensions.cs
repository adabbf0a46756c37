namespace DadidTools;

/// <summary>What every offer can be asked, whatever made it.</summary>
internal static class OfferExtensions
{
    extension(IOffer offer)
    {
        /// <summary>An offer that has not started yet counts as expired; one with no times never expires.</summary>
        public bool IsExpired(DateTime time)
        {
            time = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
            return (offer.StartTime is { } start && time < start) || (offer.EndTime is { } end && time >= end);
        }

        public bool IsConsumed() => OffersService.Instance.IsOfferConsumed(offer);

        public void Consume() => OffersService.Instance.ConsumeOffer(offer);

        public void ConsumePublication() => OffersService.Instance.ConsumeOfferPublication(offer);

        public bool IsDismissed() => OffersService.Instance.IsOfferDismissed(offer);

        public void Dismiss() => OffersService.Instance.DismissOffer(offer);

        public void DismissPublication() => OffersService.Instance.DismissOfferPublication(offer);
    }
}
