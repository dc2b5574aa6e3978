/*
 * Checks how text keys are tidied and looked up, how a change of language reaches labels and
 * components in living scenes, and how phrase files beside a text table are read. The constructor
 * starts a headless host over a small catalogue of two invented tables, and the lookup and scene
 * tests work through the static LocalizationManager against it. The placeholder test reads the
 * shipped tables of GameContent instead, and the phrase file test loads a table from a scratch
 * folder. Disposing the host ends each test.
 */
using System.Globalization;
using Deadstop.Content;
using Deadstop.Tests.Engine;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost _host;

    public LocalizationTests()
    {
        var catalog = new Catalog();
        // These lines are traps for the parser: "# a" must not become a key, the value of "hi"
        // holds a second " = " and an escaped line break, and the key "7" has a text that
        // Translate must not return.
        string[] english = ["# a = b", @"hi = Hello\n{0} = you", "bye = Bye", "7 = x"];
        catalog.Add(TextTable.PathOf("english"), () => new TextTable(english));
        // An empty German "bye" has to count as missing, so that the English text shows instead of
        // a blank label.
        catalog.Add(TextTable.PathOf("german"), () => new TextTable(["hi = Hallo", "bye ="]));
        _host = new HeadlessHost(catalog);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A key loses its outer spaces and a trailing escaped line break before the lookup. One that
    /// isn't found comes back as its own text, with \n turned into a real line break, and null
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(@"  hi\n ", "Hello\n{0} = you")]
    [InlineData("7", "7")]
    [InlineData(@"no\nkey", "no\nkey")]
    [InlineData("# a", "# a")]
    [InlineData(null, "")]
    public void KeysAreTidiedAndLookedUp(string? key, string text) =>
        Assert.Equal(text, LocalizationManager.Translate(key));

    [Fact]
    public void AChangeOfLanguageRewritesLivingRootsAndFallsBackToEnglish()
    {
        new SceneObject("Manager").Add<LocalizationManager>();
        var root = new SceneObject("Root");
        Label[] labels = [AddLabel("hi"), AddLabel("bye"), AddLabel("")];
        var control = root.AddChild("Control").Add<Counter>();
        root.Add<LocalizeRecursivelyBehaviour>();
        // The label was empty when the root was set up, so it has no key, and a change of language
        // must leave alone what code writes into it later.
        labels[2].Text = "filled by code";
        var gone = new SceneObject("Gone");
        var goneControl = gone.Add<Counter>();
        gone.Add<LocalizeRecursivelyBehaviour>();
        // A destroyed root must no longer hear of the change, so its counter stays at 0.
        gone.DestroyNow();

        LocalizationManager.SetLocale("german");
        // Setting the same language again does no work: the living counter ends at 1, not 2.
        LocalizationManager.SetLocale("german");

        Assert.Equal(["Hallo", "Bye", "filled by code"], labels.Select(label => label.Text));
        Assert.Equal((1, 0), (control.Calls, goneControl.Calls));

        Label AddLabel(string text) => root.AddChild("Label").Add(new Label { Text = text });
    }

    [Fact]
    public void AnAsianLanguageLendsItsSpacingToAllButTheIgnoredFacesUntilItIsLeft()
    {
        new SceneObject("Manager").Add(
            new LocalizationManager { AsianLineSpacing = 0.3f, IgnoreAsianFontSwapFonts = [Typeface.Title] });
        // The catalogue has no Korean table, so the test rests on the spacing and the face alone.
        // The body goes from 0.1 to 0.3 and back, while the title, in an ignored face, stays at 0.
        var root = new SceneObject("Root");
        var body = root.AddChild("Body").Add(new Label { LineSpacing = 0.1f });
        var title = root.AddChild("Title").Add(new Label { Text = "hi", Face = Typeface.Title });
        root.Add<LocalizeRecursivelyBehaviour>();

        LocalizationManager.SetLocale("korean");
        Assert.Equal((0.3f, 0f, Typeface.Title), (body.LineSpacing, title.LineSpacing, title.Face));
        LocalizationManager.SetLocale("english");
        Assert.Equal(0.1f, body.LineSpacing);
    }

    // Every placeholder that code fills, with a value for it.
    private static readonly (string Token, string Value)[] _filled =
    [
        ("[current]", "3"), ("[max]", "13"), ("[value]", "2"), ("[rank]", "5"), ("[buildversion]", "1.0"),
        ("<number>", "4"), ("<CurrentStreak>", "6"), ("<TotalStreak>", "9"), ("<EndlessModeHits>", "7"),
        (UIManager.BodyCountToken, "100"), (EndlessModeNotification.HighScoreToken, "8"),
    ];

    [Fact]
    public void EveryTextOfEveryLanguageAsShownHasItsPlaceholdersFilledByTheGame()
    {
        // Gathers every leftover before asserting, so that one failure names all the languages and
        // keys concerned.
        var left = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            var table = GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{language}"))!;
            foreach (var key in table.Texts.Keys)
            {
                var shown = _filled.Aggregate(table.Find(key)!, (text, each) => text.Replace(each.Token, each.Value));
                // Only texts with {0} go through Format, since a stray brace in any other would
                // make it throw. The two arguments fill {0} and {1}.
                if (shown.Contains("{0}"))
                    shown = string.Format(CultureInfo.InvariantCulture, shown, 1, 2);
                // Phrase marks are taken out first, so that they can't split a placeholder. Size
                // tags may stay, as they are markup and not values to fill.
                left.AddRange(PhraseFile.Placeholders(shown.Replace($"{Phrasing.Mark}", ""))
                    .Where(each => !each.Value.StartsWith("<size=") && each.Value != "</size>")
                    .Select(each => $"{language}: {key} shows {each.Value}"));
            }
        }

        Assert.Empty(left);
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Device)]
    [InlineData("too long")]
    [InlineData("a phrase line that cuts {0}")]
    public void APhraseFileThatCantBeShownCostsOnlyTheLineBreaksOfItsTexts(string kind)
    {
        using var folder = new ScratchFolder();
        var table = Path.Combine(folder.Path, "japanese.txt");
        File.WriteAllLines(table, ["won = 達成 {0} / {1}", "name = 母さん"]);
        var phrases = Path.ChangeExtension(table, PhraseFile.Extension);
        // The run of # alone is MaxBytes long, so the line before it takes the file over the
        // limit. That line is valid by itself, which shows that an oversized file is refused whole
        // and not read in part.
        if (kind == "too long")
            File.WriteAllText(phrases, "name = 母|さん\n" + new string('#', PhraseFile.MaxBytes));
        else if (kind.StartsWith("a phrase line"))
            File.WriteAllLines(phrases, ["won = 達成 {|0} / {1}", "name = 母|さん"]);
        else
            OddFiles.Make(kind, phrases);
        var warnings = new List<string>();
        Log.Written += entry => warnings.Add($"{entry.Level}: {entry.Message}");

        var loaded = OddFiles.WithOtherEnd(kind, phrases, reads: true, () =>
        {
            _host.World.MakeCurrent();
            return TextTable.Load(table);
        });

        Assert.Equal("達成 1 / 2", string.Format(CultureInfo.InvariantCulture, loaded.Find("won")!, 1, 2));
        // A bad phrase line costs only its own text, so "name" still gets its mark here. In the
        // other cases the whole phrase file is lost and the name stays plain.
        Assert.Equal(kind.StartsWith("a phrase line") ? $"母{Phrasing.Mark}さん" : "母さん", loaded.Find("name"));
        var warning = Assert.Single(warnings);
        Assert.StartsWith($"Warning: {phrases}", warning);
        Assert.Contains(kind.StartsWith("a phrase line") ? "won, whose phrases cut {0}" : "texts beside it", warning);
    }

    private sealed class Counter : Component, ILocalizable
    {
        public int Calls { get; private set; }

        public void DoLocalization() => Calls++;
    }
}
