namespace Deadstop.Game.Level.Victims;

/// <summary>The look of the victim who starts on a cell, kept for restarts of the level.</summary>
public sealed record VictimRestartInfo(VictimDesign Design, int GridX, int GridY);
