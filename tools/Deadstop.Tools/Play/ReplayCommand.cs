/*
 * Replays a string of moves on one level document and writes a line of JSON after each move.
 * Create declares the command line and passes the parsed values to Run, which checks its input
 * before it makes a player, then plays one character at a time and lets Describe read the board.
 * Bad input leaves Run as a BadInputException for the caller to report, while a stall or a level
 * that doesn't start ends in a Failed exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Play;

/// <summary>Plays moves on a level document, and prints the board after each as one line of JSON.</summary>
public static class ReplayCommand
{
    /// <summary>
    /// The limit handed to TryRunUntil after a win. Its result is ignored, so the move's line is
    /// written whether or not the board came to rest.
    /// </summary>
    private const float RestAfterWinSeconds = 5;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "A level document." };
        var moves =
            new Argument<string>("MOVES") { Description = "u, d, l and r in the board's directions; z undoes." };
        var atOnce = new Option<bool>("--strikes-at-once")
        {
            Description = "Show what a side slash strikes as the slide is decided, not as the killer passes it. "
                + "The rules, and so the lines, are the same.",
        };
        var command = new Command("replay", "Plays moves on a level document, headless, in the real game.")
        {
            file, moves, atOnce,
        };
        // The option is negated on its way in: leaving out --strikes-at-once gives strikesAsPassed
        // the value true.
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(file),
            arguments.GetRequiredValue(moves),
            Console.Out,
            strikesAsPassed: !arguments.GetValue(atOnce)));
        return command;
    }

    public static int Run(string file, string moves, TextWriter output, bool strikesAsPassed = true)
    {
        if (moves.Length == 0)
            throw new BadInputException("No moves are given: give at least one of u, d, l, r and z.");
        // The undo move is tested apart because DirectionOf gives a direction only for swipes. One
        // bad character refuses the whole string before anything is played.
        if (moves.Any(move => move != LevelPlayer.UndoMove && Utils.DirectionOf(move) is null))
            throw new BadInputException($"\"{moves}\" holds something other than the moves u, d, l, r and z.");
        if (LevelDocument.FaultOfFile(file) is { } fault)
            throw new BadInputException(fault);

        using var player = new LevelPlayer();
        try
        {
            // Set between the start of the level and the first move, so that it holds for the
            // whole replay.
            player.StartFile(file).Map.ShowsStrikesAsPassed = strikesAsPassed;
            foreach (var move in moves)
            {
                player.Play($"{move}");

                // A won level's last turn still ends once its board comes to rest, which what is still being drawn
                // can put off; the line tells that end, whenever it comes.
                if (player.Outcome == Outcome.Won)
                    player.Host.TryRunUntil(() => IsAtRest(player.Map), RestAfterWinSeconds);
                output.WriteLine(Describe(player, move));
            }
            // A lost level also ends in Ok: the exit code tells that the replay ran, and the
            // printed outcome tells how it went.
            return ExitCode.Ok;
        }
        catch (Exception stall) when (stall is TimeoutException or LevelNotStartedException)
        {
            Console.Error.WriteLine(stall.Message);
            return ExitCode.Failed;
        }
    }

    /// <summary>
    /// A map that no longer exists counts as at rest, which also keeps the later tests from reading
    /// it.
    /// </summary>
    private static bool IsAtRest(MapBehaviour map) =>
        !map.Exists() || (map.WhatIsMoving() is null && !map.EndingMove && map.IsQueueEmpty);

    /// <summary>
    /// The member names of this anonymous object become the JSON keys, so renaming one changes the
    /// output. A board without stairs gives exitOpen as false.
    /// </summary>
    private static string Describe(LevelPlayer player, char move) => JsonSerializer.Serialize(new
    {
        move,
        turn = player.Map.CurrTurn,
        outcome = player.Outcome.ToString().ToLowerInvariant(),
        cause = player.Map.CauseOfLoss?.ToString(),
        exitOpen = player.Map.Stairs?.IsStairsOn() == true,
        power = player.Map.Power,
        actors = player.Map.Actors.Select(actor =>
            new { type = actor.Type.ToString(), x = actor.LogicalGridX, y = actor.LogicalGridY, dead = actor.IsDead }),
    });
}
