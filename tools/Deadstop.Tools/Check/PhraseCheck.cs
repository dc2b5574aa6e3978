using Deadstop.Content;
using Deadstop.Tools.Phrases;

namespace Deadstop.Tools.Check;

/// <summary>
/// Every Japanese and Chinese text has its phrases, as they stand, and lines that end only between them in the boxes
/// that show it.
/// </summary>
public static class PhraseCheck
{
    private const string Refresh = "run ./tools.sh phrases";

    // Mother says these in her speech bubble, one at a time; her answers go on buttons and her name on a plate.
    private static readonly string[] _spoken = ["lesson_", "hint_", "mother_", "ui_mother_", "ui_endless_chance_"];
    private static readonly string[] _unspoken = ["mother_name", "mother_card_"];
    private static readonly string[] _answers = ["_ok", "_cancel", "_yes", "_no"];

    public static IEnumerable<string> Faults() => StaleFaults().Concat(LayoutFaults());

    public static IEnumerable<string> StaleFaults() => PhrasedLanguages.All.SelectMany(each =>
        StaleFaults(GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{each.Language}"))!)
            .Select(fault => $"{each.Language}: {fault}"));

    public static IEnumerable<string> StaleFaults(TextTable table)
    {
        foreach (var (key, text) in table.Texts)
        {
            if (!table.Phrases.TryGetValue(key, out var phrases))
                yield return $"{key} has no phrases: {Refresh}";
            else if (PhraseFile.FaultOf(phrases, text) is { } fault)
                yield return $"the phrases of {key} {fault}: {Refresh}";
        }

        foreach (var key in table.Phrases.Keys.Except(table.Texts.Keys))
            yield return $"{key} has phrases but no text: {Refresh}";
    }

    /// <summary>
    /// Lays out every text that the interface holds once it has started, each in its own box, with the level names of
    /// every episode and the achievements in their lists, and every one of Mother's lines in her speech bubble.
    /// </summary>
    public static IEnumerable<string> LayoutFaults()
    {
        using var folder = new ScratchFolder();
        using var host = new GameHost(new WorldOptions { DataFolder = folder.Path }).Boot();
        var faults = new List<string>();
        var manager = UIManager.Current;
        foreach (var (language, _) in PhrasedLanguages.All)
        {
            LocalizationManager.SetLocale($"{language}");
            Inspect(Scenes.FindAll<Label>(includeInactive: true));
            foreach (var cover in manager.EpisodeSelectScreen.ScrollRectSnap.Items)
            {
                manager.EpisodeSelectScreen.ScrollRectSnap.SelectItem(cover, immediate: true);
                manager.LevelSelectScreen.Show();
                Inspect(manager.LevelSelectScreen.Object.GetAllBelow<Label>());
            }

            manager.AchievementsPopup.Show();
            host.Run(1);
            Inspect(manager.AchievementsPopup.Object.GetAllBelow<Label>());
            manager.AchievementsPopup.Hide();
            InspectSpeech(GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{language}"))!);

            void Inspect(IEnumerable<Label> labels)
            {
                Canvas.UpdateLayouts();
                faults.AddRange(labels.Where(label => label.Wraps && label.SplitsAWord && IsPhrased(label.Text))
                    .Select(label => $"{language}: {Shown(label)} breaks inside a phrase in {PathOf(label.Object)}"));
            }

            void InspectSpeech(TextTable table)
            {
                var speech = manager.MotherMessagePopup.MotherMessageText;
                var said = speech.Text;
                foreach (var key in table.Texts.Keys.Where(IsSpoken))
                {
                    speech.Text = LocalizationManager.Translate(key);
                    if (speech.SplitsAWord)
                        faults.Add($"{language}: {key} breaks inside a phrase in Mother's bubble: {Shown(speech)}");
                }

                speech.Text = said;
            }
        }

        return faults;
    }

    private static bool IsSpoken(string key) =>
        _spoken.Any(key.StartsWith) && !_unspoken.Any(key.StartsWith) && !_answers.Any(key.EndsWith);

    private static bool IsPhrased(string text) => text.Any(letter => letter is >= '\u3040' and <= '\u9FFF');

    private static string Shown(Label label) => string.Join(" | ", label.Lines);

    private static string PathOf(SceneObject item) =>
        item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;
}
