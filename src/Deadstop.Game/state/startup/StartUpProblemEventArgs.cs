namespace Deadstop.Game.GameState;

/// <summary>A message for the player, and what must happen once it has been dismissed.</summary>
public sealed record StartUpProblemEventArgs(string MessageLocID, Action NextAction);
