/*
 * Assembles one GameSettings object from JSON files and from content defined in code. The files
 * are read first, then the price pages, the missions, the resource views and the pass themes are
 * added. Resource views must come after the files, because they fill just the gaps the files
 * leave.
 */
namespace Lumora.Content;

/// <summary>Builds the settings asset from <c>content/settings</c>.</summary>
internal static class SettingsContent
{
    public static void Register() =>
        Assets.Register(DadidGameSettings.AssetName, () => Load(Path.Combine(App.ContentFolder, "settings")));

    public static GameSettings Load(string folder)
    {
        var settings = new GameSettings { Name = DadidGameSettings.AssetName, _isDevelopmentBuild = App.IsDevelopmentBuild };
        foreach (var file in FilesIn(folder))
            ContentJson.Populate(File.ReadAllText(file), file, settings);

        foreach (var file in FilesIn(Path.Combine(folder, "prices")))
        {
            var page = ContentJson.ReadFile<PriceDescriptorsPage>(file);
            // The page is named after its file, so gems.json would give "gems".
            page.Name = Path.GetFileNameWithoutExtension(file);
            settings.ProductsSettings._productPriceDescriptorsPages.Add(page);
        }

        settings._missionSettings._missions.AddRange(MissionsContent.Chains);
        AddResourceViews(settings._resourceViewSettings);
        settings._battlePassSettings._passScreenData.AddRange(StoreScreens.PassThemes());
        return settings;
    }

    /// <summary>
    /// Looks at the folder's top level alone, so the price pages are not poured into the settings
    /// by the first loop. Ordinal order is the same under every culture. A missing folder throws.
    /// </summary>
    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal);

    // A resource needs no rows of its own: its icon and its name are found by its type's name.
    private static void AddResourceViews(ResourceViewSettings views)
    {
        // Runs from Money up to, but not including, Count. A row from the files is kept, and a
        // type without an icon asset gets no icon row but still gets a description.
        for (var type = ResourceType.Money; type < ResourceType.Count; type++)
        {
            var icon = $"Icons/{type}";
            if (Assets.Contains(icon) && views._resourceIcons.FindBy(type, row => row.Type) == null)
                views._resourceIcons.Add(new ResourceIcon { _type = type, _sprite = new SpritePath(icon) });
            if (views.GetResourceDescription(type) == null)
                views._resourceDescriptions.Add(new ResourceDescription { _type = type, _nameKey = type.ToLocalizationKey() });
        }
    }
}
