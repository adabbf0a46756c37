/*
 * Creates typed dropdowns straight inside a container and returns the new dropdown for further
 * setup, the titled forms placing it in a property row that they add first.
 */
namespace Zuzori;

/// <summary>Adds dropdowns to a container, alone or in a titled row.</summary>
internal static class ConsoleDropdownExtensions
{
    extension(IConsoleContainerWidget container)
    {
        // The list starts empty; EnumDropdown fills it when a value or index is set, or in
        // OnConsoleOpening.
        public EnumDropdown<T> AddEnumDropdown<T>() where T : struct, Enum => container.Adding(new EnumDropdown<T>());

        public EnumDropdown<T> AddEnumDropdownProperty<T>(string title) where T : struct, Enum =>
            container.AddPropertyLayout(title).AddEnumDropdown<T>();

        public IntDropdown AddIntDropdown() => container.Adding(new IntDropdown());

        public IntDropdown AddIntDropdownProperty(string title) => container.AddPropertyLayout(title).AddIntDropdown();

        public StringDropdown AddStringDropdown() => container.Adding(new StringDropdown());

        public StringDropdown AddStringDropdownProperty(string title) => container.AddPropertyLayout(title).AddStringDropdown();
    }
}
