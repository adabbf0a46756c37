namespace Lumora.Playtest;

/// <summary>
/// The exhibits of a check, shared out among its processes as each comes free through a folder that they all see: a process
/// takes an exhibit by being the first to make its file there. Those on a wholly built level come first, so that each such
/// level is built early and once; while one process builds it, the others take other work, and then copy it.
/// </summary>
internal sealed class ExhibitQueue(string folder)
{
    private readonly string _taken = Directory.CreateDirectory(Path.Combine(folder, "taken")).FullName;

    public SharedBuilds Builds { get; } = new(Directory.CreateDirectory(Path.Combine(folder, "built")).FullName);

    /// <summary>The exhibits of the list that this process is to run, one by one as it asks for the next.</summary>
    public IEnumerable<Exhibit> Take(IEnumerable<Exhibit> exhibits)
    {
        var left = exhibits.OrderBy(exhibit => exhibit.BuiltLevel is null).ToList();
        while (left.Count > 0)
        {
            var next = left.FindIndex(exhibit => exhibit.BuiltLevel is not { } level || !Builds.IsUnderWay(level));
            if (next < 0)
            {
                Thread.Sleep(50);
                continue;
            }

            var exhibit = left[next];
            left.RemoveAt(next);
            if (!TryTake(exhibit))
                continue;
            if (exhibit.BuiltLevel is { } built)
                Builds.TryClaim(built);
            yield return exhibit;
            Builds.ReleaseUnbuilt();
        }
    }

    private bool TryTake(Exhibit exhibit)
    {
        try
        {
            File.Open(Path.Combine(_taken, exhibit.Name), FileMode.CreateNew).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
