using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Deadstop.Tools.Phrases;

/// <summary>The phrase segmenter that <c>./tools.sh phrases</c> installs, run once for many paragraphs.</summary>
public static class Segmenter
{
    private static string Script => Path.Combine(Repository.Root, "tools", "segmenter", "segment.mjs");

    public static IReadOnlyList<string[]> Cut(string language, IReadOnlyList<string> paragraphs)
    {
        var start = new ProcessStartInfo("node", [Script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        using var node = Start(start);

        // Written from another thread, so that neither side waits on a full pipe.
        var writing = Task.Run(() =>
        {
            foreach (var paragraph in paragraphs)
                node.StandardInput.WriteLine(JsonSerializer.Serialize(new { language, text = paragraph }));
            node.StandardInput.Close();
        });
        var errors = node.StandardError.ReadToEndAsync();
        var phrases = new List<string[]>();
        while (node.StandardOutput.ReadLine() is { } line)
            phrases.Add(JsonSerializer.Deserialize<string[]>(line) ?? []);
        node.WaitForExit();
        if (node.ExitCode != 0 || !writing.Wait(TimeSpan.FromSeconds(10)))
            throw new BadInputException($"The segmenter failed: {FirstError(errors.Result)}");
        return phrases;
    }

    // Node writes where an error was thrown and a stack under it; the line that says what went wrong is enough.
    private static string FirstError(string written)
    {
        var lines = written.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.FirstOrDefault(line => Regex.IsMatch(line, @"^\w*(Error|Exception)\b"))
            ?? lines.FirstOrDefault() ?? "";
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new BadInputException("The segmenter did not start");
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new BadInputException($"Can't run node ({exception.Message}): run this as ./tools.sh phrases");
        }
    }
}
