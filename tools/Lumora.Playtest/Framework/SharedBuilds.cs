namespace Lumora.Playtest;

/// <summary>
/// Wholly built levels kept in a folder that several processes of this program see, so that one builds each level and the
/// others copy it. A process claims a level by being the first to make its claim's file; the level's folder appears, whole,
/// once it is built.
/// </summary>
internal sealed class SharedBuilds(string folder)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly HashSet<string> _claimed = [];

    /// <summary>Whether another process is building the level now.</summary>
    public bool IsUnderWay(string level) =>
        !_claimed.Contains(level) && File.Exists(ClaimOf(level)) && !Directory.Exists(FolderOf(level));

    /// <summary>Makes the level this process's to build, unless it is built or another process has it.</summary>
    public bool TryClaim(string level)
    {
        if (_claimed.Contains(level))
            return true;
        if (Directory.Exists(FolderOf(level)))
            return false;
        try
        {
            File.Open(ClaimOf(level), FileMode.CreateNew).Dispose();
        }
        catch (IOException)
        {
            return false;
        }

        _claimed.Add(level);
        return true;
    }

    /// <summary>The built level, waiting while another process builds it; or none when this process is to build it.</summary>
    public (string Folder, DateTime Time)? Find(string level)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            if (Directory.Exists(FolderOf(level)))
                return (FolderOf(level), new DateTime(long.Parse(File.ReadAllText(TimeOf(level))), DateTimeKind.Utc));
            if (TryClaim(level))
                return null;
            if (waited.Elapsed > Patience)
                throw new PlaytestException($"Another process did not finish building {level}.");
        }
    }

    /// <summary>Hands the level, built in the given folder, to every process; the folder is copied.</summary>
    public void Publish(string level, string built, DateTime time)
    {
        var part = FolderOf(level) + ".part";
        Stage.CopyFiles(built, part);
        File.WriteAllText(TimeOf(level), time.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.Move(part, FolderOf(level));
        _claimed.Remove(level);
    }

    /// <summary>Lets other processes build what this one claimed and did not build, as when its exhibit failed first.</summary>
    public void ReleaseUnbuilt()
    {
        foreach (var level in _claimed)
            File.Delete(ClaimOf(level));
        _claimed.Clear();
    }

    private string FolderOf(string level) => Path.Combine(folder, level);
    private string ClaimOf(string level) => Path.Combine(folder, level + ".claim");
    private string TimeOf(string level) => Path.Combine(folder, level + ".time");
}
