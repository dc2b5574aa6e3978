namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float WholeStepTolerance = 0.01f;

    /// <summary>Authored: the moves it earns each turn. With 0.5 it moves every second turn.</summary>
    public float StepsPerTurn { get; set; }

    public float StepsRemaining { get; set; }

    /// <summary>Turns that it still skips.</summary>
    public int Stunned { get; set; }

    /// <summary>Turns of doubled moves left.</summary>
    public int QuickStep { get; set; }

    /// <summary>Turns of wolf form left.</summary>
    public int WerewolfForm { get; set; }

    /// <summary>Turns of stealth left.</summary>
    public int Stealth { get; set; }

    private Color TurnTint => (IsWerewolf ? WerewolfForm : QuickStep) > 0
        ? Utils.Cyan
        : Stealth > 0 ? Utils.Inactive : Utils.Active;

    public void NewTurn()
    {
        if (Stunned > 0)
        {
            Stunned--;
            return;
        }

        Stealth = Math.Max(0, Stealth - 1);
        QuickStep = Math.Max(0, QuickStep - 1);
        if (IsWerewolf)
            WerewolfForm = Math.Max(0, WerewolfForm - 1);
        Colorize(TurnTint);

        var allowance = QuickStep > 0 ? 2 * StepsPerTurn : StepsPerTurn;
        StepsRemaining = Math.Min(StepsRemaining + allowance, Math.Max(allowance, 1));
        if (!IsPlayer)
            Items.ForEach(item => item.ChargeItem(1));
    }

    /// <summary>Whether it has a whole move left.</summary>
    public bool CanMove()
    {
        var whole = MathF.Round(StepsRemaining);
        if (Math.Abs(StepsRemaining - whole) < WholeStepTolerance)
            StepsRemaining = whole;
        return StepsRemaining >= 1;
    }

    public void DepleteSteps(bool colorize)
    {
        StepsRemaining = 0;
        if (colorize)
            Colorize(Utils.Inactive);
    }

    private void SpendStep() => StepsRemaining = Math.Max(0, StepsRemaining - 1);
}
