namespace Deadstop.Game.Board;

/// <summary>A level document from which no board can be built.</summary>
public sealed class LevelDocumentException(string name, string reason, Exception? inner = null)
    : Exception($"{name}: {reason}", inner);
