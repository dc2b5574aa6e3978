/*
 * Fills the catalog with the events that a level can name: Mother's lessons, a few reminders with
 * timing of their own, and three special scenes. Register is the way in. Dialogs go through
 * AddDialog, which derives both the template's key and the text's key from one short name, while
 * the special scenes carry no text here and are added to the catalog directly.
 */
using static Deadstop.Game.UI.UIMotherMessagePopup;

namespace Deadstop.Content.Events;

/// <summary>The templates that the episodes' configuration names as level events.</summary>
public static class LevelEvents
{
    private const string Folder = "Events/";
    private const string Answer = "lesson_ok";

    /// <summary>What Mother says as a level starts. The event "Events/cat" says the text "lesson_cat".</summary>
    private static readonly (string Name, Emote Mood)[] _lessons =
    [
        ("swipe", Emote.Happy), ("corners", Emote.Unimpressed), ("fright", Emote.Excited),
        ("edge_walls", Emote.Busy), ("fire", Emote.Crazy), ("water", Emote.Worried),
        ("door", Emote.Grumpy), ("hole", Emote.Happy), ("cat", Emote.Worried),
        ("furniture", Emote.Excited), ("watchman", Emote.Unimpressed), ("marksman", Emote.Scared),
        ("short_wall", Emote.Busy), ("countdown", Emote.Astonished), ("bear_trap", Emote.Crazy),
        ("one_way", Emote.Grumpy), ("phone", Emote.Busy), ("sticky_pad", Emote.Grumpy),
        ("mine", Emote.Scared), ("light_switch", Emote.Happy), ("fence", Emote.Crazy),
        ("dead_fence", Emote.Busy), ("teleport", Emote.Astonished), ("duet", Emote.Excited),
        ("clockwork", Emote.Happy), ("pit", Emote.Worried), ("machete", Emote.Busy), ("dig", Emote.Excited),
        ("second_victim", Emote.Crazy), ("cop_killer", Emote.Astonished), ("side_slash", Emote.Excited),
        ("spiked_bat", Emote.Grumpy),
        ("plate", Emote.Busy), ("edge_door", Emote.Unimpressed), ("bounce_pad", Emote.Excited),
        ("spikes", Emote.Scared),
        .. Enumerable.Range(1, 12)
            .Select(episode => ($"boss{episode:00}", episode % 2 == 0 ? Emote.Grumpy : Emote.Excited)),
    ];

    public static void Register(Catalog catalog)
    {
        // Plain lessons differ only in name and mood. The generated ones run from "boss01", which
        // is excited, to "boss12", which is grumpy, and say "lesson_boss01" and so on.
        foreach (var (name, mood) in _lessons)
            catalog.AddDialog(name, mood, () => new DialogGameEventBehaviour { Type = DialogType.Tutorial });

        // The next three need behaviour classes and timings of their own, so they stand outside
        // the list, but their texts are keyed in the same way, here "lesson_swipe_again".
        catalog.AddDialog("swipe_again", Emote.Unimpressed, () => new Level1SwipeToKillTutorialBehaviour
        {
            Type = DialogType.TutorialUnessential,
            FrequencyInSeconds = 14,
        });
        catalog.AddDialog("first_kill", Emote.Excited, () => new Level1KilledVictimTutorialBehaviour
        {
            Type = DialogType.TutorialComplete,
            DelayInSeconds = 1.4f,
        });
        catalog.AddDialog("exit_again", Emote.Grumpy, () => new Level1SwipeToExitTutorialBehaviour
        {
            Type = DialogType.TutorialUnessential,
            FrequencyInSeconds = 14,
        });

        catalog.AddTemplate(Folder + "boss_kill", root => root.Add<KillBossCinematicGameEventBehaviour>());
        catalog.AddTemplate(Folder + "last_victim", root => root.Add<Ep8KillLastVictimBehaviour>());
        catalog.AddTemplate(Folder + "double_electrocution", root => root.Add<Ep9DoubleElectrocutionBehaviour>());
    }

    /// <summary>
    /// Takes a function rather than a finished behaviour, so that each run of the template makes a
    /// new one and no two scene objects share it.
    /// </summary>
    private static void AddDialog(this Catalog catalog, string name, Emote mood, Func<DialogGameEventBehaviour> make) =>
        catalog.AddTemplate(Folder + name, root =>
        {
            // Texts and emotes are set after make has run, so they replace whatever it gave for
            // those four properties.
            var dialog = root.Add(make());
            (dialog.DialogText_BabelID, dialog.MessageEmote) = ($"lesson_{name}", mood);
            (dialog.ConfirmText_BabelID, dialog.ConfirmEmote) = (Answer, Emote.Happy);
        });
}
