namespace Deadstop.Content.Figures;

/// <summary>The lines that introduce the three final victims who have names.</summary>
public static class FinalVictimTexts
{
    public const string Mavo = "final_mavo";
    public const string Tulve = "final_tulve";
    public const string Rinx = "final_rinx";
}
