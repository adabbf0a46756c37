namespace Lumora.Home;

/// <summary>The pool of the animal stations' popups.</summary>
internal sealed class AnimalPurchasePopupFactory : Factory<AnimalPurchasePopupFactory, AnimalPurchasePopup>;
