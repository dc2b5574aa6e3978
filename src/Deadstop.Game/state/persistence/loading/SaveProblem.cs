namespace Deadstop.Game.GameState.Persistence;

/// <summary>What was wrong with the saves that a pass found, from the mildest to the gravest.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The save file is a link to a file that is not there: the game goes on as if it had none.</summary>
    LeadsNowhere,

    /// <summary>The save file is unreadable, but has been backed up and so may be replaced.</summary>
    Damaged,

    /// <summary>Going on would overwrite a save that may be a newer game's, or that has no backup.</summary>
    Fatal,

    /// <summary>The system does not let the game read the save file, which going on would overwrite.</summary>
    Forbidden,
}
