namespace Deadstop.Game.GameState.Persistence;

/// <summary>
/// Saved games in a folder that several devices share. Each device writes only a file of its own, so neither they
/// nor the tool that syncs the folder can overwrite another's save. A file counts the writes of every device that it
/// descends from; two files of which neither descends from the other are a conflict.
/// </summary>
public sealed class CloudFolder(string? folder) : ISavedGames
{
    private const string Extension = ".cloud";

    /// <summary>By title, the history of what this run has loaded.</summary>
    private readonly Dictionary<string, Dictionary<string, long>> _loaded = [];

    public bool IsConnected => Directory.Exists(folder);

    public IReadOnlyList<string> ListTitles() => [.. Files().Select(TitleOf).Distinct()];

    public (CloudSave Save, CloudConflict? Conflict) Load(string title)
    {
        var versions = Files(title).ToDictionary(path => path, Read);

        // A choice rewrites this device's file, so its own version must be one of the two on offer.
        var latest = versions
            .Where(file => !versions.Values.Any(other => other.Supersedes(file.Value)))
            .OrderByDescending(file => file.Key == OwnFile(title))
            .ThenByDescending(file => file.Value.Save.LastModifiedUtc)
            .Select(file => file.Value)
            .DistinctBy(version => string.Join(',', version.Writes.OrderBy(count => count.Key)))
            .ToList();
        if (latest is [var main, var other, ..])
            return (main.Save, new CloudConflict(main.Save, other.Save, kept => Resolve(title, kept, main, other)));

        var only = latest.FirstOrDefault() ?? throw new FileNotFoundException($"The cloud folder has no {title}");
        _loaded[title] = only.Writes;
        return (only.Save, null);
    }

    /// <summary>A write that meets another device's leaves both, for the player to settle at the next load.</summary>
    public CloudConflict? Create(string title, string description, byte[] bytes, int secondsPlayed)
    {
        Write(title, new CloudSave(description, Time.UtcNow, secondsPlayed, bytes));
        return null;
    }

    public void Delete(string title)
    {
        foreach (var path in Files(title))
            File.Delete(path);
        _loaded.Remove(title);
    }

    private static string TitleOf(string path) =>
        Path.GetFileNameWithoutExtension(Path.GetFileNameWithoutExtension(path));

    private static Version Read(string path) =>
        SaveJson.ReadFile<Version>(path) is { Writes: not null, Save: { Bytes: not null, Description: not null } } read
            ? read
            : throw new InvalidDataException($"{Path.GetFileName(path)} holds no saved game");

    private static Dictionary<string, long> Merge(params Dictionary<string, long>[] histories) => histories
        .SelectMany(history => history)
        .GroupBy(count => count.Key, count => count.Value)
        .ToDictionary(device => device.Key, device => device.Max());

    private string[] Files() => Directory.GetFiles(folder!, $"*{Extension}");

    private IEnumerable<string> Files(string title) => Files().Where(path => TitleOf(path) == title);

    private string OwnFile(string title) => Path.Combine(folder!, $"{title}.{Device.UniqueIdentifier}{Extension}");

    private void Resolve(string title, CloudSave kept, Version main, Version other)
    {
        _loaded[title] = Merge(main.Writes, other.Writes);
        Write(title, kept);
    }

    private void Write(string title, CloudSave save)
    {
        var path = OwnFile(title);
        var writes = Merge(_loaded.GetValueOrDefault(title, []), File.Exists(path) ? Read(path).Writes : []);
        writes[Device.UniqueIdentifier] = writes.GetValueOrDefault(Device.UniqueIdentifier) + 1;
        AtomicFile.Write(path, SaveJson.Write(new Version(writes, save)));
    }

    private sealed record Version(Dictionary<string, long> Writes, CloudSave Save)
    {
        public bool Supersedes(Version other) => Includes(other) && !other.Includes(this);

        private bool Includes(Version other) =>
            other.Writes.All(count => Writes.GetValueOrDefault(count.Key) >= count.Value);
    }
}
