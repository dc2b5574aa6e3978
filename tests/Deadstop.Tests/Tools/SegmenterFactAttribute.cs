using System.Diagnostics;
using Deadstop.Tools;

namespace Deadstop.Tests.Tools;

/// <summary>
/// A test that runs the phrase segmenter, with the packages that ./test.sh and ./tools.sh phrases install beside it;
/// where they or node are missing, it is skipped, so that plain dotnet test still passes.
/// </summary>
public sealed class SegmenterFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> _whyUnavailable = new(WhyUnavailable);

    public SegmenterFactAttribute() => Skip = _whyUnavailable.Value;

    private static string? WhyUnavailable()
    {
        var script = Path.Combine(Repository.Root, "tools", "segmenter", "segment.mjs");
        try
        {
            using var node = Process.Start(new ProcessStartInfo("node", [script, "--missing"])
            {
                RedirectStandardOutput = true,
            })!;
            var missing = node.StandardOutput.ReadToEnd().Trim();
            node.WaitForExit();
            return missing == "" ? null : $"the segmenter lacks {missing.Replace('\n', ' ')}: run ./tools.sh phrases";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "node is not on this system";
        }
    }
}
