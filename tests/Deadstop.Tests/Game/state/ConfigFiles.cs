/*
 * Copies the game's config folder into a scratch folder, so that a test can spoil one file with
 * Replace and have Read parse the altered set, while the shipped files stay as they are.
 */
using Deadstop.Content;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

/// <summary>A copy of the shipped configuration for a test to edit.</summary>
internal sealed class ConfigFiles : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public ConfigFiles()
    {
        var shipped = Path.Combine(GameContent.Folder, "config");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_folder.Path, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Replace(string file, string text, string with)
    {
        var path = Path.Combine(_folder.Path, file);
        // A text that is missing from the file fails here; otherwise the edit would change nothing
        // and the test would go on with good content. Each occurrence is replaced.
        Assert.Contains(text, File.ReadAllText(path));
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, with));
    }

    public GameConfig Read() => GameConfigReader.Read(_folder.Path);

    public void Dispose() => _folder.Dispose();
}
