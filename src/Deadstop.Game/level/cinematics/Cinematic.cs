namespace Deadstop.Game.Level;

/// <summary>The root of a cinematic's template: its director, where its cast goes, and how it may be skipped.</summary>
public sealed class Cinematic : Component
{
    /// <summary>The tags of things that show with only one of the gore settings.</summary>
    public const string GoreTag = "Gore", NoGoreTag = "NoGore";

    public enum BloodTransition
    {
        Text,
        NoText,
    }

    public required TimelineDirector PlayableDirector { get; set; }

    /// <summary>A stand-in that goes when the real killer comes.</summary>
    public SceneObject? RuskoInstance { get; set; }

    /// <summary>A stand-in that goes whether or not a victim comes.</summary>
    public SceneObject? VictimInstance { get; set; }

    /// <summary>Without it the cinematic gets neither killer nor weapon.</summary>
    public SceneObject? RuskoRoot { get; set; }

    public SceneObject? VictimRoot { get; set; }
    public bool Skippable { get; set; }
    public bool ShowRatingsSelectOnSkip { get; set; }
    public bool SpawnCurrentWeapon { get; set; } = true;
    public bool RemoveExistingWeapons { get; set; } = true;
    public BloodTransition BloodTransitionForSkip { get; set; }
}
