namespace Deadstop.Content.Cinematics;

/// <summary>Where the camera looks, from how far, and at what angles.</summary>
internal readonly record struct Shot(Vector3 Target, float Distance, Vector3 Angles)
{
    /// <summary>The whole theatre, as from the stalls.</summary>
    public static Shot Wide => new(new(0, 1.25f, 0), 9.5f, Keys.Pitch(5));

    /// <summary>A few figures, with the dark front of the stage behind the subtitles.</summary>
    public static Shot Medium(float x, float yaw = 0) => new(new(x, 0.76f, 0), 6.3f, new(6, yaw, 0));

    public static Shot Close(float x, float yaw = 0, float roll = 0) => new(new(x, 0.74f, 0), 4.5f, new(5, yaw, roll));

    public Shot Nearer(float distance) => this with { Distance = Distance - distance };
}
