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

            var changed = keys.Select((key, i) => (Key: key, Phrases: phrases[i]))
                .Where(text => !table.Phrases.TryGetValue(text.Key, out var old) || !old.SequenceEqual(text.Phrases))
                .ToList();
            File.WriteAllLines(file, [
                $"# Where the lines of the texts in {language}.txt may end. Written by ./tools.sh phrases: run that",
                "# again after a text changes, rather than edit this.",
                .. keys.Select((key, i) => PhraseFile.LineOf(key, phrases[i])),
            ]);
            var bad = phrases.Select(each => BadCuts.In(language, each).Count()).Sum();
            Console.WriteLine($"{language}: {keys.Count} texts, {changed.Count} of them newly cut; "
                + $"{bad} of their {phrases.Sum(each => each.Length - 1)} cuts of a kind that a reader trips on");

            // A word added to a list may mend many texts and spoil one: each is shown as it was cut and as it is.
            foreach (var (text, now) in changed)
            {
                if (table.Phrases.TryGetValue(text, out var old))
                    Console.WriteLine($"- {PhraseFile.LineOf(text, old)}");
                Console.WriteLine($"+ {PhraseFile.LineOf(text, now)}");
            }

            // Cuts of a kind that a reader trips on, which a word in the segmenter's lists or a rule may mend.
            for (var i = 0; i < keys.Count; i++)
            {
                foreach (var (kind, cut) in BadCuts.In(language, phrases[i]))
                    Console.WriteLine($"! {keys[i]}: {kind}: {cut.Replace("\n", "\\n")}");
            }
        }

        return ExitCode.Ok;
    }
}
