namespace Deadstop.Game.GameState;

public sealed partial class GameStateBehaviour
{
    private bool _toldOfFailedSave;

    /// <summary>The player hears once that saves fail, and again only after one has worked in between.</summary>
    private void TellOfFailedSaves(SaveGameMechanics mechanics)
    {
        mechanics.LocalSaveSuccess += (_, _) => _toldOfFailedSave = false;
        mechanics.LocalSaveFailed += (_, _) =>
        {
            if (_toldOfFailedSave || StartGameBehaviour.Instance is null)
                return;

            _toldOfFailedSave = true;
            StartRoutine(TellWhenCalm(MessageOf(mechanics.LocalSaveFault)));
        };
    }

    /// <summary>A won level is saved as the timing of its final kill begins, which must not be hidden.</summary>
    private static IEnumerator<Wait> TellWhenCalm(string message)
    {
        yield return Wait.Until(() => UIManager.Instance is not { } screens
            || !(screens.BonusScreen.IsEnabled() || screens.IsCutsceneRunning() || screens.IsBloodTransitionActive()
                || UIManager.IsFinalKillRunning));
        StartGameBehaviour.Current.ReportStartupProblem(message, () => { });
    }

    private static string MessageOf(DiskFault fault) => fault switch
    {
        DiskFault.ReadOnly => StateTexts.SaveFailedReadOnly,
        DiskFault.Full => StateTexts.SaveFailedDiskFull,
        DiskFault.NoFolder => StateTexts.SaveFailedNoFolder,
        DiskFault.IsFolder => StateTexts.SaveFailedIsFolder,
        _ => StateTexts.SaveFailed,
    };

    private static string ResetRefusalOf(DiskFault fault) => fault switch
    {
        DiskFault.Full => StateTexts.ResetRefusedDiskFull,
        DiskFault.ReadOnly => StateTexts.ResetRefusedReadOnly,
        _ => StateTexts.ResetRefused,
    };
}
