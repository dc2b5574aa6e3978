/*
 * Damages places in a saved record, its envelope and the settings, loads the result, and compares
 * what the next save writes with the original, place by place. CasesOf builds the damaged texts,
 * RunAll shares them among worker threads, Failure judges each load, and Report prints the counts
 * and fails the test. The tables at the top hold what is expected: _wholeFile says whether a load
 * may succeed, _becomes what a damaged place turns into, and _follows which other places may
 * change with it. A last test puts damaged files on disk and runs the whole game over them.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Deadstop.Tools;
using Xunit.Abstractions;

namespace Deadstop.Tests.Game.State;

/// <summary>
/// A real save and real settings, with every field and every list entry in turn given a hostile value of each kind:
/// every entry of every list, and every field of each entry that differs from those before it. Each load lets out no
/// exception (how long it takes is for the bench to measure); nothing is set aside; and after the next save every
/// other entry reads back as it was. Only the places named in <see cref="_wholeFile"/> may cost the whole file.
/// </summary>
public sealed class HostileEntryTests(HostileEntryTests.RealSave real, ITestOutputHelper output)
    : IClassFixture<HostileEntryTests.RealSave>
{
    /// <summary>
    /// Places in the record, not the envelope. Losing one of these sets the whole save aside,
    /// whereas damage further down, such as at $.Loot.Currency, must cost only that place.
    /// </summary>
    private static readonly string[] _parts =
        ["$.Game", "$.Loot", "$.Daily", "$.Series", "$.Episodes", "$.Levels", "$.Weapons", "$.Characters"];

    /// <summary>
    /// Kinds of damage that leave no usable value. Kinds are matched by name throughout, so these
    /// strings must equal the names in HostileValues.Kinds, or a row silently stops applying.
    /// </summary>
    private static readonly string[] _lost = ["wrong kind", "null", "missing", "half a surrogate", "100,000 letters"];

    /// <summary>What must cost the whole file, and why; every other place and kind must cost only itself.</summary>
    private static readonly (string[] Places, string[] Kinds, Outcome Outcome, string Why)[] _wholeFile =
    [
        (["$"], ["cut short"], Outcome.SetAside, "not JSON: no field of it can be told from another"),
        (["$.Version"], [.. _lost, "below its range"], Outcome.SetAside,
            "no version: which game wrote the save, and so how its record is packed, is unknown"),
        (["$.Version"], ["above its range"], Outcome.Refused,
            "a version above this game's may be a newer game's, which must be neither read nor replaced"),
        (["$.Data"], _lost, Outcome.SetAside, "no record: the save holds nothing to read"),
        (_parts, ["wrong kind", "null", "missing", "100,000 letters"], Outcome.SetAside,
            "no record of a whole part of the game: reading on would write a fresh one over it at the next save"),
    ];

    /// <summary>What follows from a place's loss, by the rules of the game rather than by the damage.</summary>
    private static readonly (string Lost, string Follows, string Why)[] _follows =
    [
        ("$.Episodes[episode02].Locked", "$.Characters[rusko_porter].Locked",
            "a character is open once the episode that it comes with is, and a damaged lock is an open one"),
        ("$.Levels[e01_l03]", "$.Episodes[episode01].CurrentLevelID",
            "a level whose record is lost is locked, as in a new game, and an episode never selects a locked level"),
    ];

    /// <summary>
    /// What a damaged place becomes, by the kinds of damage that it is given. Besides these, a place given twice
    /// becomes the first of the two, whatever the second holds.
    /// </summary>
    private static readonly (string Place, string[] Kinds, string Becomes, string Why)[] _becomes =
    [
        ("$.GoreOn", _lost, "false", "the mild choice of gore, which the player was asked about, not the game's"),
        ("$.Language", _lost, "\"english\"", "the device's language, as at a first start"),
        ("$.FPSLimit", _lost, "\"60\"", "the platform's own"),
        ("$.MusicVolume", _lost, "70", "the platform's own"),
        ("$.MusicVolume", ["above its range"], "100", "the loudest that the slider goes"),
        ("$.MusicVolume", ["below its range"], "0", "silence"),
        ("$.Loot.Currency", ["above its range"], $"{LootModel.MaxCurrency}", "the most that can be held"),
        ("$.Loot.Currency", ["below its range", .. _lost], "0", "none"),
        ("$.Characters[rusko].BodyCount", ["above its range"], $"{SavedRangeAttribute.MaxCount}", "the most counted"),
        ("$.Game.TotalSecondsPlayed", ["above its range"], $"{int.MaxValue}", "the longest that can be counted"),
    ];

    /// <summary>Where each kind is tried in the running game: in the envelope, the record or the settings.</summary>
    private static readonly Dictionary<string, (string File, string Place)[]> _inTheGame = new()
    {
        ["wrong kind"] = [("record", "$.Loot.Currency"), ("settings", "$.ShadowsOn"), ("settings", "$.FPSLimit")],
        ["above its range"] = [("record", "$.Characters[rusko].BodyCount"), ("settings", "$.MusicVolume")],
        ["below its range"] = [("envelope", "$.TotalTime"), ("record", "$.Levels[e01_l01].NumTimesPlayed")],
        ["null"] = [("record", "$.Levels[e01_l05]"), ("record", "$.Levels[e01_l01].LevelGameEvents[e01_l01_swipe]")],
        ["missing"] = [("record", "$.Game.ID"), ("settings", "$.GoreOn")],
        ["duplicated"] = [("record", "$.Game.Flags[HasSeen_RatingSelect]"), ("settings", "$.Language")],
        ["half a surrogate"] = [("envelope", "$"), ("record", "$.Game"), ("record", "$.Game.CurrentWeaponID")],
        ["respelled identifier"] = [("record", "$.Levels[e01_l02].ID"), ("record", "$.Daily.ID")],
        ["100,000 letters"] = [("record", "$.Episodes[episode01].CurrentLevelID"), ("settings", "$.Language")],
    };

    /// <summary>
    /// Supplies one test case for each kind of damage. Each name must also be a key of _inTheGame,
    /// because Damage looks it up there and a missing key throws.
    /// </summary>
    public static TheoryData<string> Kinds => [.. HostileValues.Kinds.Select(kind => kind.Name)];

    /// <summary>
    /// How a load must end: Read returns a text to compare, SetAside is any exception but
    /// UnknownSaveVersionException, and Refused is that exception alone.
    /// </summary>
    private enum Outcome
    {
        Read,
        SetAside,
        Refused,
    }

    [Fact]
    public void EveryEntryOfTheRecordCostsOnlyItself()
    {
        var record = JsonNode.Parse(real.Record)!;
        // The list is built before any thread starts, since the predicate from Opened remembers
        // the entries that it has seen and CasesOf is lazy.
        var cases = CasesOf(record, Opened(record)).ToList();
        var failures =
            RunAll(cases, real.Record, (host, text) => Reread(host, SavePacking.ReadRecord(text, host.Config)));
        Report("record", cases, failures);
    }

    [Fact]
    public void EveryFieldOfTheEnvelopeCostsOnlyItself()
    {
        var envelope = JsonNode.Parse(real.Save)!;
        // Half of the text is no edit of a JSON tree, so this case is added by hand.
        List<Case> cases =
            [.. CasesOf(envelope, (_, _, _) => true), Whole("cut short", real.Save[..(real.Save.Length / 2)])];
        // The envelope is damaged but the record is compared, because the load returns the record.
        // Its places, such as $.TotalTime, are not the record's, so losing one excuses no change
        // there.
        var failures = RunAll(cases, real.Record, (host, text) => Reread(host, SavePacking.Unpack(
            GameDataDeserializer.DeserializeSaveGameData(text), host.Config, host.PreviousConfigs)));
        Report("envelope", cases, failures);
    }

    [Fact]
    public void EveryFieldOfTheSettingsCostsOnlyItself()
    {
        var settings = JsonNode.Parse(real.Settings)!;
        var cases = CasesOf(settings, (_, _, _) => true).ToList();
        // The worker goes unused here, but its launched game must exist: Resaved takes the
        // platform's defaults from StartGameBehaviour.Current.
        var failures = RunAll(cases, real.Settings, (_, text) => Resaved(text));
        Report("settings", cases, failures);
    }

    /// <summary>A player whose files were damaged so starts the game and quits, as the title comes up.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindCostsOnlyItselfInTheRunningGame(string kind)
    {
        // The record is damaged before it is compressed into Data, and the envelope only after
        // that, so that both kinds of damage end up in one save file.
        var record = Damage(real.Record, "record", kind, out var recordSites);
        var envelope = JsonNode.Parse(real.Save)!;
        // A kind with no place in the record leaves the envelope's Data exactly as the real save
        // packed it.
        if (recordSites.Length > 0)
            envelope["Data"] = new LzmaBase64Compressor().Compress(record);
        using var installation = new Installation();
        File.WriteAllText(
            installation.PathOf("q47_save.sav"), Damage(envelope.ToJsonString(), "envelope", kind, out _));
        var settingsPath = installation.PathOf(SettingsPersister.FileName);
        File.WriteAllText(settingsPath, Damage(real.Settings, "settings", kind, out var settingsSites));

        // Both files must be in place before the launch, which reads them.
        var host = installation.Launch();
        Assert.True(host.IsRunning);
        // The real save has two levels won. The respelled kind changes the ID of e01_l02, so that
        // win no longer belongs to a known level and one is left.
        Assert.Equal(kind == "respelled identifier" ? 1 : 2, host.Model.CompletedLevelCount);
        // The flag asks for a save, and closing the installation lets it be written; the files
        // below are read only after that.
        host.Model.SetSaveFlag();
        installation.Close();

        // A backup would mean that a whole file had been set aside, which none of the places in
        // _inTheGame may cause.
        Assert.Empty(Directory.GetFiles(installation.Folder, "*.backup"));
        var saved = new LzmaBase64Compressor().Decompress(
            (string)JsonNode.Parse(File.ReadAllText(installation.PathOf("q47_save.sav")))!["Data"]!);
        // Several places may be damaged at once here, so all of them are passed together and each
        // excuses only its own changes.
        Assert.Null(Changes(recordSites, HostileValues.Flatten(real.Record), saved));
        Assert.Null(Changes(settingsSites, HostileValues.Flatten(real.Settings), File.ReadAllText(settingsPath)));
    }

    /// <summary>
    /// Applies one kind of damage to every place that _inTheGame lists for the given file, and
    /// hands back those places for the later comparison. With none listed, the text is returned
    /// untouched.
    /// </summary>
    private static string Damage(string text, string file, string kind, out Site[] sites)
    {
        var root = JsonNode.Parse(text)!;
        // Every entry is opened, so that any place in the table can be found; the root is added by
        // hand under the name $.
        var all = HostileValues.SitesOf(root, (_, _, _) => true).Prepend(new Site([], root, "$", null)).ToList();
        // Single makes a misspelt or ambiguous place in the table throw, rather than leave the
        // test with nothing damaged.
        sites = [.. _inTheGame[kind].Where(place => place.File == file)
            .Select(place => all.Single(site => site.Keyed == place.Place))];
        // Each edit is made from its site first, and then all of them run on the same copy. A kind
        // that cannot apply to a listed place gives a null edit, which throws when called.
        var edits = sites.Select(HostileValues.Kinds.Single(k => k.Name == kind).At).ToList();
        return sites.Length == 0 ? text : HostileValues.Write(root, copy => edits.ForEach(edit => edit!(copy)));
    }

    /// <summary>
    /// The entries whose fields are tried, besides every entry itself: all of a short list, and of a long one each
    /// entry in a state that no entry before it has, and each that another record names.
    /// </summary>
    private static Func<string, JsonArray, JsonNode, bool> Opened(JsonNode record)
    {
        // Collects the values of fields such as CurrentLevelID, which point at another record, and
        // leaves out each record's own ID. The values are JSON text, quotes included, which is why
        // the lookup below also uses ToJsonString.
        var named = HostileValues.Flatten(record.ToJsonString())
            .Where(value => value.Key.EndsWith("ID", StringComparison.Ordinal) && !value.Key.EndsWith(".ID"))
            .Select(value => value.Value)
            .ToHashSet();
        // Shared by all calls of the returned predicate, so the answer depends on the order of
        // calls: the first entry in a given state is opened and later ones like it are not.
        var seen = new HashSet<string>();
        return (place, list, entry) =>
        {
            var events = entry["LevelGameEvents"] is JsonArray { Count: > 0 };
            // The place is part of the key, so each list counts its states separately. Add stands
            // on its own line because it must run for every entry, even when another condition
            // would open it anyway.
            var isNewState = seen.Add($"{place}:{entry["Locked"]},{entry["Started"]},{entry["Completed"]},{events}");
            return isNewState || list.Count <= 8 || named.Contains(entry["ID"]?.ToJsonString() ?? "");
        };
    }

    /// <summary>
    /// Pairs every site with every kind that applies to it. Each text is written from the undamaged
    /// root, so one case never carries the damage of another.
    /// </summary>
    private static IEnumerable<Case> CasesOf(JsonNode root, Func<string, JsonArray, JsonNode, bool> opened)
    {
        var sites = HostileValues.SitesOf(root, opened).Prepend(new Site([], root, "$", null));
        foreach (var site in sites)
        {
            foreach (var kind in HostileValues.Kinds)
            {
                // The root takes only the half a surrogate kind; for other places, a null edit
                // means that the kind does not fit the value found there.
                if ((site.Steps.Length > 0 || kind.Name == "half a surrogate") && kind.At(site) is { } edit)
                    yield return new Case(site, kind.Name, HostileValues.Write(root, edit), OutcomeOf(site, kind.Name));
            }
        }
    }

    private static Case Whole(string kind, string text) =>
        new(new Site([], null, "$", null), kind, text, OutcomeOf(new Site([], null, "$", null), kind));

    /// <summary>
    /// The first row holding both the place and the kind decides. $.Version above its range gives
    /// Refused, while a duplicated $.Version matches no row: FirstOrDefault then returns a tuple
    /// whose Why is null, the pattern fails, and the case must be Read.
    /// </summary>
    private static (Outcome Outcome, string? Why) OutcomeOf(Site site, string kind) =>
        _wholeFile.FirstOrDefault(row => row.Places.Contains(site.Keyed) && row.Kinds.Contains(kind)) is
        { Why: { } why } row
            ? (row.Outcome, why)
            : (Outcome.Read, null);

    /// <summary>
    /// Runs each case once and returns the failures in sorted order, since the order in which
    /// threads add them varies from run to run.
    /// </summary>
    private static List<string> RunAll(List<Case> cases, string original, Func<Worker, string, string> load)
    {
        var failures = new ConcurrentBag<string>();
        // Flattened once and shared by all threads, which only read it.
        var before = HostileValues.Flatten(original);
        // Half of the processors, but at least one and at most six: 8 processors give 4 workers,
        // and a single one still gives 1.
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);
        var threads = Enumerable.Range(0, workers).Select(n => new Thread(() =>
        {
            // Created inside the thread, so that the game is launched, used and disposed on the
            // same thread.
            using var worker = new Worker();
            // Steps by the number of workers: with 4 of them, worker 1 takes cases 1, 5, 9 and so
            // on. No case is taken twice, and neighbouring cases, often of one site, are spread
            // out.
            for (var i = n; i < cases.Count; i += workers)
            {
                if (Failure(worker, cases[i], before, load) is { } failure)
                    failures.Add($"{cases[i].Site} given {cases[i].Kind}: {failure}");
            }
        }, maxStackSize: 16 << 20)).ToList();
        // Raw threads allow the stack of 16 MiB set above. An exception that escaped one would end
        // the test process, so Failure turns whatever a load throws into text.
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. failures.Order()];
    }

    /// <summary>
    /// Returns null when the case ended as it must, and otherwise the reason that it did not.
    /// </summary>
    private static string? Failure(
        Worker worker, Case hostile, Dictionary<string, string> original, Func<Worker, string, string> load)
    {
        string written;
        try
        {
            // Parsing and unpacking happen inside this delegate too, so their exceptions are
            // judged along with those of the model.
            written = load(worker, hostile.Text);
        }
        catch (UnknownSaveVersionException)
        {
            // Caught ahead of the general handler, which would otherwise count a refusal as
            // setting aside; a case that expects SetAside fails if it is refused.
            return hostile.Outcome.Outcome == Outcome.Refused ? null : "refused as a newer game's";
        }
        catch (Exception error)
        {
            return hostile.Outcome.Outcome == Outcome.SetAside
                ? null
                : $"set aside: {error.GetType().Name}: {error.Message}";
        }

        if (hostile.Outcome.Outcome != Outcome.Read)
            return $"read, though it must be {hostile.Outcome.Outcome}: {hostile.Outcome.Why}";
        // Both checks are needed: Changes excuses the damaged site itself, and Became looks at
        // nothing else. The first complaint is the one reported.
        return Became(hostile, original, written) ?? Changes([hostile.Site], original, written);
    }

    /// <summary>What the damaged place became, unless it became what it must.</summary>
    private static string? Became(Case hostile, Dictionary<string, string> original, string written)
    {
        var after = HostileValues.Flatten(written);
        var place = hostile.Site.Keyed;
        // An exact match of place and kind is needed. For example, $.MusicVolume is 33 in the real
        // settings and must read 100 when given a value above its range; a place without a row
        // passes here.
        if (_becomes.FirstOrDefault(row => row.Place == place && row.Kinds.Contains(hostile.Kind)) is
            { Becomes: { } meant } rule)
        {
            var became = after.GetValueOrDefault(place) ?? "none";
            return became == meant ? null : $"became {became}, though it must be {meant}: {rule.Why}";
        }
        if (hostile.Kind != "duplicated")
            return null;

        // The original value is the first of the two, so everything under the duplicated place
        // must read back unchanged.
        var unlike = original.Where(value => HostileValues.IsUnder(value.Key, place))
            .FirstOrDefault(value => after.GetValueOrDefault(value.Key) != value.Value);
        // When nothing differs, FirstOrDefault returns a default pair, whose key is null.
        return unlike.Key is null
            ? null
            : $"{unlike.Key} became {after.GetValueOrDefault(unlike.Key) ?? "none"}, though the first of two counts";
    }

    /// <summary>What changed outside the damaged sites, after a load and the next save.</summary>
    private static string? Changes(Site[] sites, Dictionary<string, string> before, string written)
    {
        // The root is left out, because every place lies under it and all changes would be
        // excused. Where the damaged field names its entry, as $.Levels[e01_l02].ID does, the
        // entry as a whole is excused, since nothing else says whose record it is.
        var spared = sites.Where(site => site.Steps.Length > 0)
            .Select(site => site.NamesItsEntry && site.Entry is not null ? site.Entry : site.Keyed)
            .ToList();
        var after = HostileValues.Flatten(written);
        // Looks both ways: for original places that are gone or differ, and for places that the
        // original did not have.
        var changed = before.Where(value => !Spared(value.Key) && after.GetValueOrDefault(value.Key) != value.Value)
            .Select(value => $"{value.Key} {value.Value} became {after.GetValueOrDefault(value.Key) ?? "none"}")
            .Concat(after.Keys.Where(place => !before.ContainsKey(place) && !Spared(place) && !Kept(place))
                .Select(place => $"{place} appeared"))
            .ToList();
        // Three changes are enough to recognise a failure; a lost list could otherwise fill the
        // report.
        return changed.Count == 0 ? null : string.Join("; ", changed.Take(3));

        // A place is excused when it lies under a damaged site, or when a rule ties the two:
        // damage anywhere in $.Levels[e01_l03] also excuses $.Episodes[episode01].CurrentLevelID.
        bool Spared(string place) => spared.Any(site => HostileValues.IsUnder(place, site) || _follows.Any(rule =>
            HostileValues.IsUnder(site, rule.Lost) && HostileValues.IsUnder(place, rule.Follows)));

        // A record that names no model is written back as it was read, beside the others of its list.
        bool Kept(string place) => sites.Any(site => site.NamesItsEntry && site.Entry is not null
            && place.StartsWith(site.Entry[..(site.Entry.LastIndexOf('[') + 1)], StringComparison.Ordinal));
    }

    /// <summary>Loads as the game does: onto a spare model first, which the live one then takes; then saves.</summary>
    private static string Reread(Worker worker, PersistGameState state)
    {
        // Both models are new for each case, so nothing that an earlier case loaded can hide a
        // loss in this one.
        var spare = worker.Fresh();
        spare.ApplyPersistedGameState(state);
        var live = worker.Fresh();
        live.ApplyPersistedGameState(Mapper.MapToPersistGameState(spare));
        return live.Record();
    }

    /// <summary>Starts the settings from the file as the game does, and saves them.</summary>
    private static string Resaved(string text)
    {
        var path = DataFolder.PathOf(SettingsPersister.FileName);
        File.WriteAllText(path, text);
        // Building the bundle reads the file just written, and Save writes it again, so the text
        // returned below is the game's and not the damaged input.
        new SettingsBundle(StartGameBehaviour.Current.DefaultSettingsForPlatform).Save();
        var setAside = Directory.GetFiles(DataFolder.Root, "settings_*.backup");
        // The backups go before the exception is thrown, because the worker's folder is used again
        // and one left behind would fail the next case.
        Array.ForEach(setAside, File.Delete);
        // Failure knows a file set aside only by an exception, so one is thrown here in its place.
        if (setAside.Length > 0)
            throw new InvalidDataException("The settings file was set aside");
        return File.ReadAllText(path);
    }

    private void Report(string file, List<Case> cases, List<string> failures)
    {
        output.WriteLine($"{file}: {cases.Select(c => c.Site.Keyed).Distinct().Count()} places, "
            + $"{cases.Count} cases, {cases.Count(c => c.Outcome.Outcome != Outcome.Read)} that cost the whole file");
        foreach (var group in cases.GroupBy(c => c.Kind))
            output.WriteLine($"  {group.Key}: {group.Count()}");
        // The counts are written before this check, so they are in the output of a failed run too.
        // At most 40 failures are listed, though the total counts them all.
        Assert.True(
            failures.Count == 0, $"{failures.Count} of {cases.Count}:\n" + string.Join("\n", failures.Take(40)));
    }

    /// <summary>
    /// Text is the whole damaged file as it will be loaded, and the Why of Outcome is null when the
    /// case must be read.
    /// </summary>
    private sealed record Case(Site Site, string Kind, string Text, (Outcome Outcome, string? Why) Outcome);

    /// <summary>A game of its own on the thread that runs it, for the models that each case reads into.</summary>
    private sealed class Worker : IDisposable
    {
        /// <summary>
        /// Owned by the worker: disposing of it ends the game launched in the constructor.
        /// </summary>
        private readonly Installation _installation = new();
        private readonly GameHost _host;

        public Worker()
        {
            // The launch must come first, as the two lines after it read the StartGameBehaviour
            // that it sets up.
            _host = _installation.Launch();
            Config = StartGameBehaviour.Current.GameConfig;
            PreviousConfigs = StartGameBehaviour.Current.PreviousConfigVersions;
        }

        public GameConfig Config { get; }
        public IReadOnlyList<GameConfig> PreviousConfigs { get; }

        public GameModel Fresh()
        {
            var model = new GameModel(Config, _host.Driver.RemoteSettings);
            // Gives the model a new game's state, over which the saved state is then applied.
            model.NewGame();
            return model;
        }

        public void Dispose() => _installation.Dispose();
    }

    /// <summary>A save and settings as a player leaves them: levels won, fill earned, choices made.</summary>
    public sealed class RealSave : IDisposable
    {
        private readonly Installation _installation = new();

        /// <summary>
        /// Plays and closes a game once for the whole test class. The tests share only the
        /// resulting strings, which cannot change, and parse trees of their own from them.
        /// </summary>
        public RealSave()
        {
            var host = _installation.Launch();
            host.Model.AllEpisodicLevels[0].Win();
            host.Model.AllEpisodicLevels[1].Win(kills: 3);
            host.View.SetFlag(GameUIModel.SerializableFlag.HasSeen_RatingSelect, true);
            host.View.SetFlag(GameUIModel.SerializableFlag.CameraMode_Overhead, false);
            var settings = host.Driver.Settings;
            // A volume of 33 differs from the 70, 100 and 0 that _becomes expects after damage, so
            // a value left unread cannot pass for a repaired one; the frame limit and language
            // differ likewise.
            settings.MusicVolume.OnChange(33);
            settings.SFXVolume.OnChange(44);
            settings.SubtitlesOn.OnChange(false);
            settings.GoreOn.OnChange(false);
            settings.FPSLimit.OnChange("30");
            settings.Language.Value = "german";
            settings.Apply(rescheduleNotifications: false);
            host.Model.SetSaveFlag();
            _installation.Close();

            // Read only after the installation is closed, when the save and the settings have been
            // written.
            Save = File.ReadAllText(_installation.PathOf("q47_save.sav"));
            Record = new LzmaBase64Compressor().Decompress((string)JsonNode.Parse(Save)!["Data"]!);
            Settings = File.ReadAllText(_installation.PathOf(SettingsPersister.FileName));
        }

        public string Save { get; }
        public string Record { get; }
        public string Settings { get; }

        public void Dispose() => _installation.Dispose();
    }
}
