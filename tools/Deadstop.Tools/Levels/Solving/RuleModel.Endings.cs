namespace Deadstop.Tools.Levels;

/// <summary>How a level is won.</summary>
public enum Ending
{
    /// <summary>By the exit or, where there is a boss, by killing him last.</summary>
    Ordinary,

    /// <summary>The observatory's scripted ending: the last guest falls under the boss's nose.</summary>
    LastVictim,

    /// <summary>The power station's scripted ending: both marksmen are in place, and so is the killer.</summary>
    DoubleElectrocution,
}

// The cells and identities here are the ones that the two ending events wait for.
public sealed partial class RuleModel
{
    private readonly Ending _ending;
    private readonly int _boss;

    private void JudgeEnding(Position before)
    {
        var isScripted = _ending switch
        {
            Ending.LastVictim => IsLastVictimSlain(before),
            Ending.DoubleElectrocution => AreMarksmenWired(before) || AreMarksmenWired(_now),
            _ => false,
        };
        if (!isScripted && (_boss == Nobody || _turn.Slashed != _boss || QuarryLeft(_now) > 0))
            return;

        Note(isScripted ? Happenings.ScriptedEnding : Happenings.None);
        Note(_turn.Outcome == Outcome.Lost ? Happenings.BossFault : Happenings.None);
        _turn.Outcome = Outcome.Won;
    }

    private bool IsLastVictimSlain(Position before) =>
        _turn.Slashed != Nobody
        && _actors[_turn.Slashed].Variant == 100
        && before.CellOf(_turn.Slashed) == Terrain.CellAt(1, 7)
        && KillerCell == Terrain.CellAt(1, 6)
        && QuarryLeft(before) == 2
        && Terrain.Place(before.CellOf(_boss)) is (2 or 3, 6);

    private bool AreMarksmenWired(Position position) =>
        KillerCell == Terrain.CellAt(1, 4)
        && position.CellOf(_boss) == Terrain.CellAt(8, 4)
        && MarksmanFrom(1, 5, position) == Direction.Right
        && MarksmanFrom(4, 2, position) == Direction.Up;

    private Direction? MarksmanFrom(int x, int y, Position position)
    {
        var cop = Array.FindIndex(_actors, piece => piece.Kind == PieceKind.Marksman && piece.Cell == (x, y));
        return cop == Nobody || position.CellOf(cop) == Dead ? null : position.FacingOf(cop);
    }
}
