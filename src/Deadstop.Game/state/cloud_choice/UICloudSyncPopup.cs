/*
 * Puts the choices between saves to the player as cards and hands the answer back to
 * PersistenceManagerBehaviour. Initialize subscribes to the events that ask for a choice, so it
 * has to run before they are raised and after StartGameBehaviour.Instance exists. Each offer
 * clears the pages, adds its cards and shows the popup; a picked card opens ConfirmPopup, and the
 * choice is made only on its OK. Start-up problems go straight to ConfirmPopup, without cards.
 */
namespace Deadstop.Game.UI;

/// <summary>Lets the player choose between saves when a load can't, and shows start-up problems.</summary>
public sealed class UICloudSyncPopup : Component
{
    private const int CardsPerPage = 3;

    /// <summary>
    /// Not set until Initialize has run, and the choices depend on it.
    /// </summary>
    private PersistenceManagerBehaviour _persistence = null!;

    public required UICloudSyncConfirmPopup ConfirmPopup { get; set; }
    public required Template CardTemplate { get; set; }
    public required Label Title { get; set; }
    public required Label Footer { get; set; }
    public required Sprite CloudSprite { get; set; }
    public required Sprite LocalSprite { get; set; }
    public required Button CancelButton { get; set; }
    public required UIPagedAlbumCover AlbumCover { get; set; }
    public required UICloudSaveAlbumCoverItem[] Pages { get; set; }

    /// <summary>Whether a choice or a message is waiting for the player.</summary>
    public bool IsOpen => Object.IsActive || ConfirmPopup.HasFocus;

    /// <summary>
    /// Null when there is no UIManager or settings popup yet, or when that popup isn't enabled.
    /// OfferConflicts uses this to decide whether the player may cancel.
    /// </summary>
    private static UISettingsBasePopup? OpenSettings =>
        UIManager.Instance?.SettingsPopup is { } settings && settings.IsEnabled() ? settings : null;

    public void Initialize()
    {
        var start = StartGameBehaviour.Instance!;
        _persistence = start.PersistenceManager;
        _persistence.UseCloudDecision += (_, args) => OfferCloudOrNew(args.SavedGame.Metadata);
        _persistence.UseLocalOrCloudDecision += (_, args) =>
            OfferCloudOrLocal(args.CloudSavedGame.Metadata, args.LocalSavedGame.Metadata);
        _persistence.CloudConflict += (_, args) => OfferConflicts(args.Saves);
        _persistence.CloudLoadTimeout += (_, _) => TurnCloudSyncOff();
        start.StartUpProblemEncountered += (_, problem) => ShowProblem(problem);
        CancelButton.Clicked += Cancel;
        AlbumCover.Initialize();
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    /// <summary>
    /// Runs after a cloud load timeout as well as after a cancel. The setting is saved at once, and
    /// an open settings popup is refreshed so that it doesn't show the old value.
    /// </summary>
    private static void TurnCloudSyncOff()
    {
        var settings = StartGameBehaviour.Instance!.Settings;
        settings.CloudSyncOn.Value = false;
        settings.Save();
        OpenSettings?.RefreshCloudsyncSetting();
    }

    /// <summary>
    /// There is no local save to describe, so the second card gets metadata made here, with the
    /// current local time. Its OK leads to ChooseNoData, not ChooseLocalData.
    /// </summary>
    private void OfferCloudOrNew(SaveGameMetadata cloud) =>
        OfferCloudOr(
            cloud, CloudTexts.NewSave, new SaveGameMetadata("local", Time.LocalNow, ""), _persistence.ChooseNoData);

    private void OfferCloudOrLocal(SaveGameMetadata cloud, SaveGameMetadata local) =>
        OfferCloudOr(cloud, CloudTexts.LocalSave, local, _persistence.ChooseLocalData);

    private void OfferCloudOr(SaveGameMetadata cloud, string otherTitle, SaveGameMetadata other, Action chooseOther)
    {
        // This has to come before the cards are added, because it destroys the ones on the pages.
        Prepare(CloudTexts.LocalOrCloud, canCancel: true);
        AddCloudCard(cloud, _ => Confirm(CloudTexts.OverwriteLocal, _persistence.ChooseCloudData));
        SpawnCard()?.Initialize(
            otherTitle, CloudTexts.Upload, other, LocalSprite, _ => Confirm(CloudTexts.OverwriteCloud, chooseOther));
        Show();
    }

    // At start-up there is no way out of a conflict but to choose.
    private void OfferConflicts(IEnumerable<SaveGameMetadata> saves)
    {
        Prepare(CloudTexts.MultipleCloudSaves, canCancel: OpenSettings is not null);
        // The newest save comes first, and one without a date comes last, since null sorts lowest.
        // ToList fixes the set now, because Resolve reads it again later, when the player has
        // answered.
        var conflicts = saves.OrderByDescending(save => save.LastModifiedDate).ToList();
        foreach (var save in conflicts)
            AddCloudCard(save, choice => Confirm(CloudTexts.ResolveConflict, () => Resolve(choice)));
        Show();

        // The manager gets the chosen save and the rest: of A, B and C with B chosen, it receives
        // B and the list of A and C.
        void Resolve(SaveGameMetadata choice) =>
            _persistence.ResolveCloudConflict(choice, [.. conflicts.Where(other => other != choice)]);
    }

    private void Prepare(string titleLocId, bool canCancel)
    {
        CancelButton.Object.SetActive(canCancel);
        Footer.Object.SetActive(canCancel);
        Title.Text = LocalizationManager.Translate(titleLocId);
        Footer.Text = LocalizationManager.Translate(CloudTexts.Helper);

        Log.Info("Clear exiting cards start");
        foreach (var page in Pages)
            page.Clear();
        Log.Info("Clear exiting cards stop");
    }

    private void AddCloudCard(SaveGameMetadata save, Action<SaveGameMetadata> onChosen) =>
        SpawnCard()?.Initialize(CloudTexts.CloudSave, CloudTexts.Download, save, CloudSprite, onChosen);

    /// <summary>
    /// Pages fill in order: four saves put three cards on the first page and one on the second.
    /// When no page has room the result is null, and the callers then skip the card.
    /// </summary>
    private UICloudSyncCard? SpawnCard() =>
        Pages.FirstOrDefault(page => page.Items.Count < CardsPerPage)?.Add(CardTemplate);

    /// <summary>
    /// NoThanks has no callback, so this popup stays open with its cards for another pick. On OK,
    /// Hide comes before the choice, because a choice that led to a new offer would otherwise have
    /// that offer hidden again.
    /// </summary>
    private void Confirm(string messageLocId, Action choose) => ConfirmPopup.ShowGeneric(
        messageLocId, CloudTexts.Ok, CloudTexts.NoThanks,
        () =>
        {
            Hide();
            choose();
        },
        null);

    private void Cancel()
    {
        Hide();
        TurnCloudSyncOff();
        // During start-up, cancelling also answers the open question with the local data. Later on
        // it only closes the popup and turns cloud sync off.
        if (StartGameBehaviour.Instance!.IsStarting)
            _persistence.ChooseLocalData();
    }

    private void ShowProblem(StartUpProblemEventArgs problem)
    {
        Log.Info($"Startup error: {problem.MessageLocID}");
        // Without a cancel text, ConfirmPopup uses the OK action for the back key too, so either
        // way of closing the message runs NextAction.
        ConfirmPopup.ShowGeneric(problem.MessageLocID, CloudTexts.Ok, null, problem.NextAction, null);
    }
}
