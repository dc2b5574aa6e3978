using System.Globalization;

namespace Deadstop.Tests.Game.Monkeys;

/// <summary>A range of seeds. An environment variable such as "100 20" runs 20 from seed 100 instead.</summary>
internal static class Batch
{
    /// <summary>The variable's numbers, or those of the brief run that is made without it.</summary>
    public static int[] Plan(string variable, params int[] brief) =>
        Environment.GetEnvironmentVariable(variable) is { } plan
            ? Array.ConvertAll(plan.Split(' '), number => int.Parse(number, CultureInfo.InvariantCulture))
            : brief;

    /// <summary>Tries every seed, and then fails for all those that threw.</summary>
    public static void Run(int[] plan, Action<string> report, Func<int, string> trial)
    {
        var faults = new List<string>();
        foreach (var seed in Enumerable.Range(plan[0], plan[1]))
        {
            try
            {
                report($"Seed {seed}, {trial(seed)}");
            }
            catch (Exception fault)
            {
                faults.Add($"Seed {seed}: {(fault.InnerException ?? fault).Message}");
                report($"Seed {seed}, FAILED {fault.InnerException ?? fault}\n{fault.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
