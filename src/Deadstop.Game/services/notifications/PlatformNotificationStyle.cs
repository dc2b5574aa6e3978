namespace Deadstop.Game.Services;

/// <summary>How a platform that shows notifications is to announce them.</summary>
public sealed record PlatformNotificationStyle(string Icon, string Sound, bool Vibrate);
