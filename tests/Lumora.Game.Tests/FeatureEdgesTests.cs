using System.Reflection;

namespace Lumora.Game.Tests;

/// <summary>
/// Every feature folder of the game sees every other through the global usings, so which one leans on which is kept
/// in the table of docs/architecture.md, and this test reads the compiled game to hold the code to it.
/// </summary>
public sealed class FeatureEdgesTests
{
    private static readonly Assembly Game = typeof(ResourceType).Assembly;

    private static readonly string Root = CodeReferences.RepositoryRoot();

    [Fact]
    public void FeaturesReferOnlyToWhatTheArchitectureAllows()
    {
        var allowed = AllowedEdges();
        var actual = ActualEdges();

        var unlisted = actual.Where(edge => !allowed.Contains(edge.Key)).Select(edge => $"{edge.Key} (by {edge.Value})");
        var stale = allowed.Where(edge => !actual.ContainsKey(edge)).Select(edge => $"{edge} is listed but unused");
        var faults = unlisted.Concat(stale).Order().ToList();
        Assert.True(faults.Count == 0, "The table of edges in docs/architecture.md differs from the code:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// The matrix under "Features and their edges": a row for each feature, a column for each feature it may use, and a
    /// mark where it does.
    /// </summary>
    private static HashSet<string> AllowedEdges()
    {
        var text = File.ReadAllText(Path.Combine(Root, "docs", "architecture.md"));
        var rows = text[text.IndexOf("## Features and their edges", StringComparison.Ordinal)..].Split('\n')
            .SkipWhile(line => !line.StartsWith('|')).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim().Trim('*')).ToArray())
            .ToList();
        var columns = rows[0];
        var edges = new HashSet<string>();
        foreach (var row in rows.Skip(2))
        {
            for (var column = 1; column < row.Length; column++)
            {
                if (row[column] == "●")
                    edges.Add($"{row[0]} → {columns[column]}");
            }
        }
        Assert.NotEmpty(edges);
        return edges;
    }

    /// <summary>Each edge between two feature folders, with one type that makes it.</summary>
    private static Dictionary<string, string> ActualEdges()
    {
        var folders = FoldersByTypeName();
        var edges = new Dictionary<string, string>();
        foreach (var type in Game.GetTypes())
        {
            var from = FolderOf(type, folders);
            if (from is null)
                continue;
            foreach (var used in CodeReferences.TypesUsedBy(type))
            {
                var to = FolderOf(used, folders);
                if (to is not null && to != from)
                    edges.TryAdd($"{from} → {to}", CodeReferences.Outermost(type).Name);
            }
        }
        return edges;
    }

    /// <summary>
    /// The game's own namespaces name their folder; the toolkits' types lie in several folders, so those are found by
    /// the file that holds them.
    /// </summary>
    private static string? FolderOf(Type type, Dictionary<string, string> folders)
    {
        if (type.HasElementType)
            return null;
        if (type.IsConstructedGenericType)
            type = type.GetGenericTypeDefinition();
        if (type.Assembly != Game || type.IsGenericParameter)
            return null;
        type = CodeReferences.Outermost(type);
        if (type.Namespace?.Split('.') is ["Lumora", var space])
            return space == "Cheats" ? "DevConsole" : space;
        return folders.GetValueOrDefault(type.Name.Split('`')[0]);
    }

    private static Dictionary<string, string> FoldersByTypeName()
    {
        var source = Path.Combine(Root, "src", "Lumora.Game");
        var folders = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar);
            if (relative.Length > 1)
                folders.TryAdd(Path.GetFileName(file).Split('.')[0], relative[0]);
        }
        return folders;
    }
}
