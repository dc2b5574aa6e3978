namespace Deadstop.Game.Config;

/// <summary>A text document of the game's content, read when it is asked for.</summary>
public sealed record ContentFile(string Path)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Text => OutsideFile.ReadText(Path);
}
