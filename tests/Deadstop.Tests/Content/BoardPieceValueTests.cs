using Deadstop.Tests.Game.Board;
using static Deadstop.Game.Board.TrapType;

namespace Deadstop.Tests.Content;

/// <summary>The values on the board's templates that the rules count on, as the board makes its pieces.</summary>
public sealed class BoardPieceValueTests
{
    // Nothing harms by its damage what an edge, a switch, a telephone or a pad does to it by its own rule.
    private static readonly TrapType[] _harmless =
    [
        TippableHorizontal, TippableVertical, FenceN, FenceE, SwitchN, SwitchW, PhoneBlue, PhoneRed, PhoneGreen,
        Sticky, BounceN2E, BounceN2W, BounceS2E, BounceS2W, SpecialTrigger,
    ];

    private static readonly TrapType[] _lethal =
        [Fire, Water, TrapHole, Mine, BearTrap, RedSpikes, BlueSpikes, GreenSpikes];

    public static TheoryData<TrapType> Harmless => [.. _harmless];

    public static TheoryData<TrapType> Lethal => [.. _lethal];

    [Fact]
    public void EveryFigureHasOneHitPointAndTheFrightenedMove()
    {
        using var board = new TestBoard(TestBoard.Sketch("|K  v  w  c  d> s> /|E") with { StartingHp = null });

        foreach (var actor in board.Map.Actors)
        {
            Assert.Equal((actor.Type, 1), (actor.Type, actor.MaxHealth));
            Assert.Equal((actor.Type, !actor.IsPlayer), (actor.Type, actor.IsMoving));
        }

        Assert.Equal(1, board.Killer.StepsPerTurn);
    }

    [Fact]
    public void TheKillerAndTheWatchmanSlashAndTheMarksmanAimsToKill()
    {
        using var board = new TestBoard(TestBoard.Sketch("|K  d> s> /|E"));
        var (killer, watchman, marksman) = (board.Killer, board.Map.Actors[1], board.Map.Actors[2]);

        Assert.Contains(killer.Items, item => item is { Type: ItemType.Slash, Sort: ItemSort.PassiveAlwaysOn });
        Assert.Contains(watchman.Items, item => item.Type == ItemType.Slash);
        Assert.False(marksman.Items[0].NoTarget);
        Assert.True(marksman.Items[0].Damage >= killer.MaxHealth);
    }

    [Theory]
    [MemberData(nameof(Harmless))]
    public void WhatActsByItsOwnRuleDoesNoDamage(TrapType type) => Assert.Equal(0, Made(type).Damage);

    [Theory]
    [MemberData(nameof(Lethal))]
    public void AHazardKillsWhateverItHurts(TrapType type)
    {
        var (damage, toughest) = Made(type);
        Assert.True(damage >= toughest, $"{type} does {damage}");
    }

    /// <summary>A trap of the kind, and the most health that anyone on its board has.</summary>
    private static (int Damage, int Toughest) Made(TrapType type)
    {
        using var board = new TestBoard(TestBoard.Sketch("|K  .  .  v  c  d> s> /|E"));
        var trap = board.Map.NewTrap(2, 1, type, alreadyActivated: false, dir: null, trapModel: 0);
        return (trap.Damage, board.Map.Actors.Max(actor => actor.MaxHealth));
    }
}
