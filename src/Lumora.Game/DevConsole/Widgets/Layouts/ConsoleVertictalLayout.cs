/*
 * Builds a container from the vertical layout resource; its settings come from the base class.
 */
namespace Zuzori;

/// <summary>Widgets one under another.</summary>
internal sealed class ConsoleVertictalLayout : HorizontalOrVerticalLayout
{
    public static ConsoleVertictalLayout Create() =>
        InternalResources.CreateFromResource<ConsoleVertictalLayout>("Controls/ConsoleVerticalLayout");
}
