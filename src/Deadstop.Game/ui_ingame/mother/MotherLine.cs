namespace Deadstop.Game.UI;

/// <summary>Something the mother says, or is told, and the face she makes at it.</summary>
public readonly record struct MotherLine(string LocId, UIMotherMessagePopup.Emote Emote);
