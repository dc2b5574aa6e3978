namespace Deadstop.Game.GameState.UIModels;

/// <summary>One change of the bloodlust meter, for its widget to animate. It shows one level-up at most.</summary>
public sealed class BloodlustFillUIModel
{
    private readonly float _fullAmount;

    public BloodlustFillUIModel(int fullAmount, int before, int amountToAdd, int rank)
    {
        _fullAmount = fullAmount;
        NormalizedBefore = NormalizeAmount(before);
        NormalizedAfter = NormalizeAmount(before + amountToAdd);
        BloodlustRankBefore = rank;
        BloodlustRankAfter = NormalizedAfter >= 1 ? rank + 1 : rank;
    }

    public float NormalizedBefore { get; set; }
    public float NormalizedAfter { get; set; }
    public int BloodlustRankBefore { get; set; }
    public int BloodlustRankAfter { get; set; }

    public float NormalizeAmount(int amount) => Math.Min(amount / _fullAmount, 1);
}
