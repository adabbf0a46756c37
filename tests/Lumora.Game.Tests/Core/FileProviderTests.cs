/*
 * Puts the file provider through failed saves, damaged, locked and newer files, and checks that a
 * readable document survives and that files it cannot use are kept. Saving twice leaves the latest
 * document in n.json and the one before it in n.bak.json, which loading falls back on. Two
 * storages wrap the real disk to inject errors: one refuses to open files, the other fails after a
 * set number of operations. Most tests end by comparing the names in the data folder, since a
 * wrong rename or leftover shows there.
 */
namespace Lumora.Game.Tests;

public sealed class FileProviderTests : EngineTest
{
    public enum Fault { Error, FullDisk, PowerCut }

    internal sealed class Note : IAfterLoadedHandler, INewerVersionDocument
    {
        public string Text = "new";
        /// <summary>
        /// Makes the document long enough for a save to take several counted writes; its length is
        /// checked after loading to show that the document is whole.
        /// </summary>
        public int[] Padding = new int[600];
        public int Version = 1;

        public bool IsFromNewerVersion => Version > 1;

        /// <summary>
        /// Throws for this one text, so a file that parses well can still fail to load.
        /// </summary>
        public void OnAfterLoad() => ArgumentOutOfRangeException.ThrowIfEqual(Text, "unmigratable");
    }

    /// <summary>The data folder as another user's files look: there, but closed to this one.</summary>
    private sealed class ForbiddenStorage : IFileSystemStorage
    {
        private readonly IFileSystemStorage _disk = new LocalFileSystemStorage(AppFolderRoot.PersistentDataPath);

        public string ResolvePath(string path) => _disk.ResolvePath(path);

        public bool FileExists(string path) => _disk.FileExists(path);

        public Stream CreateFile(string path) => _disk.CreateFile(path);

        /// <summary>
        /// Only opening fails. Moves still work, so a wrong attempt to set the file aside would
        /// succeed and show up in the folder.
        /// </summary>
        public Stream OpenFile(string path) => throw new UnauthorizedAccessException($"Access to '{path}' is denied.");

        public void DeleteFile(string path) => _disk.DeleteFile(path);

        public void MoveFile(string source, string destination, bool overwrite) =>
            _disk.MoveFile(source, destination, overwrite);
    }

    /// <summary>Fails its n-th operation, counting every few hundred bytes written as one.</summary>
    private sealed class FailingStorage(string folder, Fault fault, int operationsLeft) : IFileSystemStorage
    {
        private readonly IFileSystemStorage _disk = new LocalFileSystemStorage(AppFolderRoot.PersistentDataPath, folder);

        public string ResolvePath(string path) => _disk.ResolvePath(path);

        public bool FileExists(string path) => Step(false)._disk.FileExists(path);

        /// <summary>
        /// Step runs before the base constructor opens the path, so a failed creation neither
        /// leaves a new file nor empties an existing one.
        /// </summary>
        public Stream CreateFile(string path) => new FailingFile(Step(true), ResolvePath(path));

        public Stream OpenFile(string path) => Step(false)._disk.OpenFile(path);

        public void DeleteFile(string path) => Step(false)._disk.DeleteFile(path);

        public void MoveFile(string source, string destination, bool overwrite) =>
            Step(false)._disk.MoveFile(source, destination, overwrite);

        private FailingStorage Step(bool needsSpace)
        {
            // The counter starts at the operations allowed: with 2, the third call brings it to -1
            // and fails. Error fails that call alone, PowerCut that call and those after it, and
            // FullDisk from then on just the calls that need space, so moves and deletes still go
            // through.
            var fails = (fault, --operationsLeft) is (Fault.Error, -1) or (Fault.PowerCut, < 0)
                || (fault == Fault.FullDisk && needsSpace && operationsLeft < 0);
            return fails ? throw new IOException(fault.ToString()) : this;
        }

        private sealed class FailingFile(FailingStorage storage, string path) : FileStream(path, FileMode.Create)
        {
            public override void Write(byte[] buffer, int offset, int count)
            {
                foreach (var chunk in buffer.Skip(offset).Take(count).Chunk(300))
                {
                    // Keeps small writes from counting one by one: 20 bytes at position 300 count,
                    // since 0 < 20, but at 320 they do not. A full chunk of 300 counts at any
                    // position. When a step fails, the chunks before it have already been written,
                    // which leaves a partial file.
                    if (Position % 300 < chunk.Length)
                        storage.Step(true);
                    base.Write(chunk, 0, chunk.Length);
                }
            }

            /// <summary>
            /// A flush counts as one operation and needs space only when it must reach the disk.
            /// </summary>
            public override void Flush(bool flushToDisk) => storage.Step(flushToDisk);
        }
    }

    public static IEnumerable<object[]> Faults =>
        from fault in Enum.GetValues<Fault>()
        from bson in new[] { false, true }
        from history in new[] { "one save", "two saves", "backup only", "damaged" }
        select new object[] { fault, bson, history };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_failing_at_any_operation_leaves_the_old_document_or_the_new(Fault fault, bool bson, string history)
    {
        IDataSerializer serializer = bson ? new BsonDataSerializer() : new JsonDataSerializer();
        // Each round allows one more operation before the fault, in a folder of its own, until a
        // save reports no failure. That save must have got past more than four operations, or the
        // faults would have missed the writes.
        for (var operation = 0; ; operation++)
        {
            var folder = $"try{operation}";
            var sound = new FileProvider<Note>(
                new LocalFileSystemStorage(AppFolderRoot.PersistentDataPath, folder), serializer, "n.json");
            if (history == "two saves")
                Save(sound, "older");
            Save(sound, "old");
            // Renaming the main file leaves the backup as the only copy. The damaged history then
            // adds a broken main file, which Load has to pass over in favour of that backup.
            if (history is "backup only" or "damaged")
                File.Move(sound.GetAbsolutePath(), DataFolder.File($"{folder}/n.bak.json"));
            if (history == "damaged")
            {
                File.WriteAllText(sound.GetAbsolutePath(), "{");
                sound.Load();
            }

            var failing = new FileProvider<Note>(new FailingStorage(folder, fault, operation), serializer, "n.json");
            var failure = Record.Exception(() => Save(failing, "latest"));
            sound.Load();

            Assert.Contains(sound.Data!.Text, failure is null ? ["latest"] : (string[])["old", "latest"]);
            Assert.Equal(600, sound.Data.Padding.Length);
            if (failure is null)
            {
                Assert.True(operation > 4, "The faults never reached the writes.");
                return;
            }

            // IsType accepts no derived type, so a FileNotFoundException, for example, would not
            // pass for the injected fault.
            Assert.IsType<IOException>(failure);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_file_cut_short_anywhere_gives_way_to_the_backup(bool gzip, bool bson)
    {
        var provider =
            new JsonFileProvider<Note>("n.json", gzip ? RuntimeMode.Player : default, bson ? RuntimeMode.Player : default);
        Save(provider, "old");
        Save(provider, "latest");
        Assert.Equal(["n.bak.json", "n.json"], Files());
        var whole = File.ReadAllBytes(provider.GetAbsolutePath());

        // Without gzip the last byte closes the document, so losing it alone is damage. A gzip
        // file ends in a trailer after its data, so the cut goes deeper, to two thirds, to reach
        // the data itself. The same backup must serve every round.
        foreach (var length in new[] { 0, 3, whole.Length / 2, gzip ? whole.Length * 2 / 3 : whole.Length - 1 })
        {
            File.WriteAllBytes(provider.GetAbsolutePath(), whole[..length]);
            provider.LoadOrCreate();
            Assert.Equal("old", provider.Data!.Text);
        }
    }

    [Fact]
    public void Unreadable_files_are_kept_under_names_of_their_own()
    {
        File.WriteAllText(DataFolder.File("n.json"), "first");
        File.WriteAllText(DataFolder.File("n.bak.json"), "second");
        var provider = new JsonFileProvider<Note>("n.json");

        provider.LoadOrCreate();
        ExpectError(nameof(AggregateException));
        Assert.Equal("new", provider.Data!.Text);
        Save(provider, "unmigratable");
        provider.LoadOrCreate();
        ExpectError("unmigratable");
        provider.Save();

        // The first two names hold the two broken files and the third the document that failed
        // after loading. No backup remains, because no readable file was there to become one.
        Assert.Equal(["n.json", "n.unreadable-1.json", "n.unreadable-2.json", "n.unreadable-3.json"], Files());
        Assert.Equal("first", File.ReadAllText(DataFolder.File("n.unreadable-1.json")));
        Assert.Contains(Logged, entry => entry.Message.Contains("n.unreadable-2.json"));
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_set_aside_like_an_unreadable_file()
    {
        var provider = new JsonFileProvider<Note>("n.json");
        Save(provider, "old");
        Save(provider, "latest");
        File.Delete(provider.GetAbsolutePath());
        Directory.CreateDirectory(provider.GetAbsolutePath());

        provider.LoadOrCreate();
        Save(provider, "after");
        provider.Load();

        Assert.Equal("after", provider.Data!.Text);
        // Files lists no directories, so the folder that was set aside is checked separately
        // below.
        Assert.Equal(["n.bak.json", "n.json"], Files());
        Assert.True(Directory.Exists(DataFolder.File("n.unreadable-1.json")));
    }

    [Fact]
    public void A_file_this_user_may_not_read_is_no_damage_and_nothing_is_renamed()
    {
        var provider = new JsonFileProvider<Note>("n.json");
        Save(provider, "old");
        Save(provider, "latest");
        var locked = new FileProvider<Note>(new ForbiddenStorage(), new JsonDataSerializer(), "n.json");

        // The error comes out to the caller instead of giving way to the backup or a new document,
        // which a later save could write over the user's files.
        Assert.Throws<UnauthorizedAccessException>(locked.LoadOrCreate);

        Assert.False(locked.HasData);
        Assert.Equal(["n.bak.json", "n.json"], Files());
    }

    [Fact]
    public void A_newer_version_s_file_is_kept_aside_before_it_is_first_written_over()
    {
        File.WriteAllText(DataFolder.File("n.json"), """{"Text": "newer", "Version": 2, "Unknown": true}""");
        var provider = new JsonFileProvider<Note>("n.json");

        provider.LoadOrCreate();
        // Left at 2, the saved file would count as newer again at the next Load, and a second copy
        // would be expected.
        provider.Data!.Version = 1;
        provider.Save();
        provider.Save();
        provider.Load();
        provider.Save();

        Assert.Equal(["n.bak.json", "n.json", "n.newer-1.json"], Files());
        // Note has no such member, so the key can survive only in the untouched file, not in one
        // written from the loaded data.
        Assert.Contains("Unknown", File.ReadAllText(DataFolder.File("n.newer-1.json")));
        Assert.Contains(Logged, entry => entry.Message.Contains("n.newer-1.json"));
    }

    [Fact]
    public void The_temporary_file_is_never_read()
    {
        File.WriteAllText(DataFolder.File("n.tmp"), """{"Text": "temporary"}""");
        var provider = new JsonFileProvider<Note>("n");

        Assert.Throws<FileNotFoundException>(provider.Load);
        provider.LoadOrCreate();
        provider.Delete();

        // Delete takes the leftover temporary file too, but the data in memory stays.
        Assert.Equal("new", provider.Data!.Text);
        Assert.Empty(Files());
    }

    private static void Save(FileProvider<Note> provider, string text)
    {
        // Replaces the data outright, so a provider can save without having loaded first.
        provider.Data = new Note { Text = text };
        provider.Save();
    }

    /// <summary>
    /// Sorted because the order in which Directory.GetFiles returns names is not guaranteed.
    /// </summary>
    private IEnumerable<string?> Files() =>
        Directory.GetFiles(DataFolder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal);
}
