namespace Deadstop.Game.Level;

/// <summary>The gore setting, as effects see it.</summary>
public static class Gore
{
    public static bool IsOn => GameStateBehaviour.Instance?.Settings.GoreOn.Value ?? false;

    /// <summary>The setting that scales an effect of this name; none for an effect that is not gore.</summary>
    public static float? AmountFor(string effectName)
    {
        if (GameStateBehaviour.Instance?.Settings is not { } settings)
            return null;

        return Names("blood") ? settings.Emblood
            : Names("chunks") ? settings.Chunk
            : Names("bones") ? settings.Bone
            : null;

        bool Names(string word) => effectName.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
