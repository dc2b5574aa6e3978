namespace Deadstop.Game.Config;

/// <summary>One final-kill cinematic.</summary>
public sealed record BonusKillInfo(Template Prefab);
