/*
 * Answers loads and saves as a cloud would, from properties that a developer sets. Load waits for
 * LoadTime, then AnswerLoad either ends in Finish, which sets Result and runs the stored
 * call-back, or raises MultipleSaveGameConflict. In that case the call-back waits until
 * ResolveConflict finishes the same load. Save waits for SaveTime and then writes a local file
 * through LocalGameSaver, whose events it passes on.
 */
using System.Globalization;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>Plays the cloud's part for a developer, with authored saves and delays.</summary>
public sealed class MockCloudSyncBehaviour : Component, ILoader, ISaver
{
    public const string SaveFileName = "mock_cloud_save.sav";

    private Action? _loadCompleteCallback;

    public event EventHandler<ConflictEventArgs>? MultipleSaveGameConflict;

    public event EventHandler? SaveSuccess;

    public event EventHandler? SaveFail;

    public bool LoadWillSucceed { get; set; } = true;
    public float LoadTime { get; set; }
    public bool SaveWillSucceed { get; set; } = true;
    public float SaveTime { get; set; }

    /// <summary>Envelope texts. Two or more are a conflict.</summary>
    public IReadOnlyList<string> AvailableCloudSaves { get; set; } = [];

    public LoaderOutput? Output { get; private set; }
    public DateTime? TimeLoaded { get; private set; }
    public FileOperationResult Result { get; private set; }

    public void Load(Action loadCompleteCallback)
    {
        _loadCompleteCallback = loadCompleteCallback;
        StartRoutine(After(LoadTime, AnswerLoad));
    }

    /// <summary>
    /// The ID is the index that Describe gave, so "1" keeps the second text. An ID that isn't a
    /// number throws, and the saves to delete are ignored.
    /// </summary>
    public void ResolveConflict(SaveGameMetadata keepSave, IReadOnlyList<SaveGameMetadata> deleteSaves) =>
        Finish(SetOutput(keepSave, AvailableCloudSaves[int.Parse(keepSave.ID, CultureInfo.InvariantCulture)]));

    public bool BackupSaveFileLocally() => false;

    /// <summary>
    /// The arguments are checked before the delay, so a bad call throws to its caller and not
    /// inside the routine. The filename is only checked: the data goes to SaveFileName.
    /// </summary>
    public void Save(string filename, VersionedSaveFile versionedSaveFile, int totalPlaySeconds)
    {
        if (string.IsNullOrEmpty(filename))
            throw new ArgumentException("Filename is null or empty");
        if (versionedSaveFile is null)
            throw new ArgumentNullException(nameof(versionedSaveFile), "Save File is null");
        if (totalPlaySeconds < 0)
            throw new ArgumentException("Total Play Seconds is negative");

        var file = new LocalGameSaver();
        // Passed on with this component as sender, so listeners need not know of the inner saver.
        file.SaveSuccess += (_, args) => SaveSuccess?.Invoke(this, args);
        file.SaveFail += (_, args) => SaveFail?.Invoke(this, args);
        StartRoutine(After(SaveTime, () =>
        {
            if (SaveWillSucceed)
                file.Save(SaveFileName, versionedSaveFile, totalPlaySeconds);
            else
                SaveFail?.Invoke(this, EventArgs.Empty);
        }));
    }

    private void AnswerLoad()
    {
        // A planned failure comes before any look at the list. After that, no text means an empty
        // slot, one is taken, and more raise the conflict.
        if (!LoadWillSucceed)
            Finish(FileOperationResult.Error);
        else if (AvailableCloudSaves.Count == 0)
            Finish(FileOperationResult.FileNotFound);
        else if (AvailableCloudSaves is [var only])
            Finish(SetOutput(new SaveGameMetadata("cloud", new DateTime(2018, 3, 13), "01:23:14"), only));
        else
            MultipleSaveGameConflict?.Invoke(this, new ConflictEventArgs([.. AvailableCloudSaves.Select(Describe)]));

        // Makes up distinct entries from the index: the first is one hour old and called "My
        // device 1", the second two hours old and "My device 2".
        static SaveGameMetadata Describe(string text, int i) =>
            new($"{i}", Time.LocalNow.AddHours(-(i + 1)), $"My device {i + 1}");
    }

    private FileOperationResult SetOutput(SaveGameMetadata metadata, string text)
    {
        try
        {
            // Parsing comes before the assignment, so an unreadable text leaves Output and
            // TimeLoaded as they were and answers Error.
            Output = new LoaderOutput(metadata, GameDataDeserializer.DeserializeSaveGameData(text));
            TimeLoaded = Time.LocalNow;
            return FileOperationResult.Success;
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            return FileOperationResult.Error;
        }
    }

    private void Finish(FileOperationResult result)
    {
        // Set before the call-back, which may read it at once.
        Result = result;
        _loadCompleteCallback?.Invoke();
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
