using System.CommandLine;
using Deadstop.Desktop;

namespace Deadstop.Tools.Phrases;

/// <summary>
/// Marks where the lines of every Japanese and Chinese text may end, in a phrase file beside the language's table.
/// </summary>
public static class PhrasesCommand
{
    public static Command Create()
    {
        var command = new Command("phrases", "Mark the phrases of the Japanese and Chinese texts, where lines end.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        foreach (var (language, segmenter) in PhrasedLanguages.All)
        {
            var file = PhrasedLanguages.PhraseFileOf(language);
            var table = new TextTable(File.ReadLines(PhrasedLanguages.TableFile(language)),
                File.Exists(file) ? File.ReadLines(file) : null);
            var keys = table.Texts.Keys.ToList();
            var phrases = PhraseCutter.Cut([.. keys.Select(key => table.Texts[key])],
                paragraphs => Segmenter.Cut(segmenter, paragraphs));
            if (keys.Where((_, i) => phrases[i].Any(phrase => phrase.Contains(PhraseFile.Separator))).FirstOrDefault()
                is { } key)
                throw new BadInputException($"{language}: {key} holds a {PhraseFile.Separator}, which parts phrases");

            var changed = keys.Where((key, i) =>
                !table.Phrases.TryGetValue(key, out var old) || !old.SequenceEqual(phrases[i])).Count();
            File.WriteAllLines(file, [
                $"# Where the lines of the texts in {language}.txt may end. Written by ./tools.sh phrases: run that",
                "# again after a text changes, rather than edit this.",
                .. keys.Select((key, i) => PhraseFile.LineOf(key, phrases[i])),
            ]);
            Console.WriteLine($"{language}: {keys.Count} texts, {changed} of them newly cut");
        }

        return ExitCode.Ok;
    }
}
