namespace Zuzori;

/// <summary>A gap that takes the room its layout has left, as its template's flexible size says.</summary>
internal sealed class ConsoleFlexibleSpace : BaseWidgetView
{
    public static ConsoleFlexibleSpace Create() =>
        InternalResources.CreateFromResource<ConsoleFlexibleSpace>("Controls/ConsoleFlexibleSpace");
}
