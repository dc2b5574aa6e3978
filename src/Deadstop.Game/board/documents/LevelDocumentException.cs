namespace Deadstop.Game.Board;

/// <summary>A level document from which no board can be built. The message is one line.</summary>
public sealed class LevelDocumentException : Exception
{
    public LevelDocumentException(string name, string reason, Exception? inner = null)
        : base($"{name}: {reason}".ReplaceLineEndings(" "), inner)
    {
    }

    /// <summary>A file that holds no document to read, as reading it said.</summary>
    internal LevelDocumentException(Exception unreadable)
        : base(unreadable.Message.ReplaceLineEndings(" "), unreadable)
    {
    }
}
