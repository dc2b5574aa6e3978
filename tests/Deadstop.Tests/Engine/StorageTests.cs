/*
 * Checks what the engine leaves on disk: stored values, the log, files of appended lines, files
 * read from outside, atomic writes and the lock on a folder. Tests that need a running engine
 * start one with Launch, which makes the scratch folder its data folder; the others call the
 * storage types directly on paths in that folder. xUnit builds a new instance for each case, so a
 * case starts with an empty folder, and Dispose deletes it with whatever the case left there.
 */
namespace Deadstop.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("deadstop").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void StoredValuesOutliveAQuitAndADamagedFileOnlyLosesThem()
    {
        using (var first = Launch())
        {
            // The value goes into a static store while a host runs, and Quit comes before the host
            // is disposed. The next launch on the same folder must then read 3 back from disk.
            KeyValueStore.Set("offers", 3);
            first.Quit();
        }

        using (Launch())
            Assert.Equal(3, KeyValueStore.GetInt("offers"));

        // JSON cut off in the middle of a name. The launch must still succeed, and GetInt must
        // return its fallback; 7 differs from both 3 and 0, so neither the old value nor a plain
        // default would pass.
        File.WriteAllText(Path.Combine(_folder, KeyValueStore.FileName), "{\"off");
        using (Launch())
            Assert.Equal(7, KeyValueStore.GetInt("offers", 7));
    }

    [Fact]
    public void TheLogStaysWithinItsBoundAndKeepsTheLatestLines()
    {
        using (Launch())
        {
            // 4,000 lines of just over 1,000 characters come to about 4 MB, twice the 2 << 20 =
            // 2,097,152 bytes allowed below, so the log can pass only by dropping earlier text.
            for (var line = 0; line < 4000; line++)
                Log.Info($"{new string('x', 1000)} {line}");
        }

        // Adds up all files in the folder, so older text moved to a second file would count as
        // well. The lower bound of 1 fails a log that was never written.
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 1, 2 << 20);
        Assert.EndsWith(" 3999", File.ReadLines(Path.Combine(_folder, Log.FileName)).Last());
    }

    [Theory]
    [MemberData(nameof(OddFiles.InPlaceOfAFile), MemberType = typeof(OddFiles))]
    public void AnOutsideFileThatIsNotRegularIsRefusedAtOnce(string kind)
    {
        var path = Path.Combine(_folder, "odd");
        OddFiles.Make(kind, path);

        // Record.Exception turns the throw into a return value, so that the refusal can pass out
        // through WithOtherEnd and be checked afterwards.
        var refusal =
            OddFiles.WithOtherEnd(kind, path, reads: true, () => Record.Exception(() => OutsideFile.ReadText(path)));

        Assert.Equal($"{path} is not a regular file", Assert.IsType<InvalidDataException>(refusal).Message);
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AFileOfLinesThatIsNotRegularIsLeftAloneAndToldOfOnce(string kind)
    {
        var path = Path.Combine(_folder, "odd");
        OddFiles.Make(kind, path);
        var told = new List<string>();
        using var file = new BoundedFile(path, 1000, told.Add);

        // Both appends must report failure, yet the list may hold one message only: the second
        // refusal is silent.
        var written =
            OddFiles.WithOtherEnd(kind, path, reads: false, () => (file.TryAppend("one"), file.TryAppend("two")));

        Assert.Equal((false, false), written);
        Assert.Equal([$"{path} is not a regular file, so nothing is written to it"], told);
    }

    [Theory]
    [InlineData("first\n", 3)]
    [InlineData("first\n", 10_000)]
    [InlineData("", 3)]
    [InlineData("first\n", 0)]
    public void WhatAFullDiskLeftOfALineIsDroppedBeforeTheNext(string whole, int cutShort)
    {
        var path = Path.Combine(_folder, "lines");
        // The x's have no line break after them, so they are a line that was never finished. It
        // must be cut back to the last break before the append: "first\nxxx" becomes
        // "first\nsecond\n". With an empty start there is no break to find and the whole text
        // goes; with 0 x's nothing may be lost.
        File.WriteAllText(path, whole + new string('x', cutShort));

        using (var file = new BoundedFile(path, 100_000))
            Assert.True(file.TryAppend("second"));

        Assert.Equal(whole + "second\n", File.ReadAllText(path));
    }

    [Fact]
    public void AnOutsideFileIsReadWithinItsLimitAndRefusedBeyond()
    {
        var path = Path.Combine(_folder, "file");
        // 3 bytes of byte order mark, 2 for é and 99,995 zeros make exactly 100,000 bytes: the
        // first limit below is just met, the second is passed by one.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "é"u8, .. new byte[99_995]]);

        Assert.Equal("é\0", OutsideFile.ReadText(path, limit: 100_000)[..2]);
        var refusal = Assert.Throws<InvalidDataException>(() => OutsideFile.ReadBytes(path, limit: 99_999));
        Assert.Equal($"{path} is larger than 99999 bytes", refusal.Message);
    }

    /// <summary>
    /// A player who keeps a file in a synced folder links to it there, maybe through a link of his own on the way.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void AWriteGoesThroughEveryLinkToTheFileAndLeavesEachLinkInPlace(int hops, bool relative)
    {
        var synced = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        var file = Path.Combine(synced, "save");
        File.WriteAllText(file, "old");
        var links = new List<string>();
        var target = file;
        // Each link points at the one made before it, and target ends as the outermost: for three
        // hops link2, link1, link0, then synced/save. Relative targets are reckoned from _folder
        // because a link is resolved from the folder it stands in.
        for (var hop = 0; hop < hops; hop++)
        {
            var link = Path.Combine(_folder, $"link{hop}");
            File.CreateSymbolicLink(link, relative ? Path.GetRelativePath(_folder, target) : target);
            links.Add(link);
            target = link;
        }

        AtomicFile.Write(target, "new");

        Assert.Equal("new", File.ReadAllText(file));
        // LinkTarget is null for an ordinary file, so this fails if the write put a new file in a
        // link's place. The listings after it show that no temporary file stays beside the links
        // or beside the real file.
        Assert.All(links, link => Assert.NotNull(new FileInfo(link).LinkTarget));
        var left = Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order();
        Assert.Equal([.. links.Select(Path.GetFileName), "synced"], left);
        Assert.Equal(["save"], Directory.GetFileSystemEntries(synced).Select(Path.GetFileName));
    }

    [Fact]
    public void ALongLogEntryIsCutShort()
    {
        using (Launch())
            Log.Info($"Refused: {new string('x', 500_000)}");

        var line = Assert.Single(File.ReadLines(Path.Combine(_folder, Log.FileName)));
        Assert.InRange(line.Length, Log.MaxEntryChars, Log.MaxEntryChars + 100);
        // "Refused: " has 9 characters, so the whole entry has 500,009, and the note must count
        // those beyond the limit. The 100 spare characters above leave room for what the log adds
        // to the cut text.
        Assert.EndsWith($"({500_009 - Log.MaxEntryChars} more characters)", line);
    }

    [Fact]
    public void AFolderIsHeldByOneAtATimeAndOneThatIsNoFolderIsRefused()
    {
        using (var first = FolderLock.Take(_folder))
        {
            using var second = FolderLock.Take(_folder);
            Assert.Equal((FolderClaim.Taken, FolderClaim.Busy), (first.Claim, second.Claim));
        }

        using (var again = FolderLock.Take(_folder))
            Assert.Equal(FolderClaim.Taken, again.Claim);

        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // The path leads through an ordinary file, so no folder can exist there. Problem must name
        // the file in the way, not the path that was asked for.
        using var below = FolderLock.Take(Path.Combine(file, "data"));
        Assert.Equal((FolderClaim.Unusable, $"{file} is not a folder"), (below.Claim, below.Problem));
    }

    [Fact]
    public void AWriteKeepsOutOfAnotherWritersWayAndLeavesNothingBehindWhenItFails()
    {
        var path = Path.Combine(_folder, "save");
        // The stream plays another writer who holds save.tmp and shares it with no one. The write
        // must succeed all the same, and save.tmp must still be there in the listing below.
        using (new FileStream($"{path}.tmp", FileMode.Create, FileAccess.Write, FileShare.None))
            AtomicFile.Write(path, "mine");
        Assert.Equal("mine", File.ReadAllText(path));

        var blocked = Path.Combine(_folder, "blocked");
        // A folder with something in it cannot be replaced by a file, which forces the write to
        // fail.
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(blocked, "lost"));
        string[] left = [.. Directory.GetFileSystemEntries(_folder).Select(name => Path.GetFileName(name)).Order()];
        Assert.Equal(["blocked", "save", "save.tmp"], left);

        // These two match a listed name followed by a number and .tmp, and must go. The names
        // after them each miss by one thing: a name not on the list, no number, or another ending.
        // The plain save.tmp has no number either and stays.
        File.WriteAllText(Path.Combine(_folder, "save.12345.tmp"), "a killed process's");
        File.WriteAllText(Path.Combine(_folder, "save_1.copy.12.tmp"), "a killed process's");
        string[] players = ["thesis.tmp", "thesis.txt.12.tmp", "save.draft.tmp", "save.12345.tmp.old"];
        Array.ForEach(players, name => File.WriteAllText(Path.Combine(_folder, name), "the player's own"));
        AtomicFile.RemoveLeftovers(_folder, ["save", "save_*.copy"]);
        Assert.Equal(
            left.Concat(players).Order(), Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order());
    }

    /// <summary>The system's own refusals, as the player would meet them.</summary>
    [Fact]
    public void ARefusedWriteIsToldApartByItsCause()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        var folder = Path.Combine(_folder, "folder");
        Directory.CreateDirectory(Path.Combine(folder, "inside"));
        var full = Path.Combine(_folder, "full");
        List<(string Path, DiskFault Fault)> cases =
        [
            (Path.Combine(file, "save"), DiskFault.NoFolder),
            (folder, DiskFault.IsFolder),
        ];
        if (OperatingSystem.IsLinux())
        {
            // Writes to /dev/full fail for lack of space. The link puts that device where the
            // temporary file belongs, so the write to "full" meets a full disk without one being
            // filled.
            File.CreateSymbolicLink(AtomicFile.TemporaryPathOf(full), "/dev/full");
            cases.AddRange([(full, DiskFault.Full), ("/sys/save", DiskFault.ReadOnly)]);
        }

        foreach (var (path, fault) in cases)
        {
            var error = Assert.IsAssignableFrom<Exception>(Record.Exception(() => AtomicFile.Write(path, "lost")));
            // The path stands on both sides only so that a failure shows which case it was.
            Assert.Equal((path, fault), (path, DiskFaults.Of(error, path)));
        }
    }

    private HeadlessHost Launch() => new(options: new WorldOptions { DataFolder = _folder });
}
