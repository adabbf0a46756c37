/*
 * Declares the chainable steps, which return the descriptor, and Apply, which returns nothing
 * because it registers the service.
 */
namespace Zuzori;

/// <summary>The steps that every registration has.</summary>
internal interface IFluentGeneral<out TDescriptor>
{
    TDescriptor SetLifetime(ServiceLifetime lifetime);

    TDescriptor BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.Default);

    TDescriptor ExclusivelyBindTo<TAbstraction>();

    void Apply();
}
