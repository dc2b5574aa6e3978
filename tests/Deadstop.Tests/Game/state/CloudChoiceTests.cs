/*
 * Checks which save the game ends up with when a local and a cloud save both exist. The
 * constructor leaves a local save with more bodies than the cloud one, so the total body count
 * tells which was loaded. Tests set the local file's time, open the game with `OpenWith`, answer
 * any question and then finish the start with `Boot`.
 */
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

/// <summary>The choice between the local and the cloud save, with the substitute playing the cloud.</summary>
public sealed class CloudChoiceTests : IDisposable
{
    private const int CloudBodies = 5;
    private const int LocalBodies = 7;

    /// <summary>
    /// The tests set the local file's write time relative to this moment.
    /// </summary>
    private static readonly DateTime _cloudTime = new(2018, 3, 13, 0, 0, 0, DateTimeKind.Utc);

    private readonly Installation _installation = new();
    private readonly string _cloudSave;

    public CloudChoiceTests()
    {
        var host = _installation.Launch();
        host.Model.AllEpisodicLevels[0].Win(CloudBodies);
        // Packed between the two wins, so the cloud save holds 5 bodies and the local one goes on
        // to 5 + 2 = 7.
        _cloudSave = SaveJson.Write(SavePacking.Pack(host.Model));
        host.Model.AllEpisodicLevels[1].Win(LocalBodies - CloudBodies);
        _installation.Close();
        // Written after the game is closed, so the next start finds sync switched on.
        File.WriteAllText(_installation.PathOf(SettingsPersister.FileName), """{"CloudSync":true}""");
    }

    private static PersistenceManagerBehaviour Manager => StartGameBehaviour.Current.PersistenceManager;

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// Three minutes newer still counts as no real difference and the cloud save is taken; at six
    /// minutes the game stops and asks.
    /// </summary>
    [Theory]
    [InlineData(-1440, false)]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void ThePlayerIsAskedOnlyWhenTheLocalSaveIsClearlyNewer(int localNewerByMinutes, bool asks)
    {
        File.SetLastWriteTimeUtc(_installation.PathOf("q47_save.sav"), _cloudTime.AddMinutes(localNewerByMinutes));
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = [_cloudSave] });

        // A question shows as a start that has not finished within the second.
        Assert.Equal(!asks, host.TryRunUntil(() => host.IsRunning, seconds: 1));
        if (asks)
            Manager.ChooseLocalData();

        Assert.Equal(asks ? LocalBodies : CloudBodies, host.Boot().View.TotalBodyCount);
    }

    [Fact]
    public void ASlowCloudFallsBackToTheLocalSaveAndItsLateAnswerIsDropped()
    {
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = [_cloudSave], LoadTime = 11 }).Boot();

        // Leaves time for the answer that takes 11 seconds to arrive after the game has gone on
        // with the local save.
        host.Run(2);

        Assert.Equal(LocalBodies, host.View.TotalBodyCount);
        Assert.Equal(SaveGameSource.Local, StartGameBehaviour.Current.LoadedSave?.Source);
    }

    [Fact]
    public void AnUnreadableCloudSaveDoesNotBlockTheLocalOne()
    {
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = ["""{"Version":101,"Data":"AAAA"}"""] });

        Assert.Equal(LocalBodies, host.Boot().View.TotalBodyCount);
    }

    [Fact]
    public void ACloudSaveThatCannotBeAppliedTurnsSyncOffAndTheLocalOneIsUsed()
    {
        File.SetLastWriteTimeUtc(_installation.PathOf("q47_save.sav"), _cloudTime);
        // Packed in the proper way but with almost no state in it, so it can be unpacked and fails
        // only when it is applied.
        var data = new LzmaBase64Compressor().Compress("""{"Game":{"ID":"Game"}}""");
        var cloudSave = SaveJson.Write(new VersionedSaveFile { Version = 101, Data = data });
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = [cloudSave] });

        host.Click("CloudConfirm/Confirm");

        Assert.Equal(LocalBodies, host.Boot().View.TotalBodyCount);
        Assert.False(host.Driver.Settings.CloudSyncOn.Value);
    }

    [Fact]
    public void AConflictWaitsForTheChoiceAndTheLoadThenGoesOn()
    {
        File.SetLastWriteTimeUtc(_installation.PathOf("q47_save.sav"), _cloudTime);
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = ["{}", _cloudSave] });
        IReadOnlyList<SaveGameMetadata> saves = [];
        Manager.CloudConflict += (_, conflict) => saves = conflict.Saves;

        // Runs past the cloud's time limit: an open conflict must wait for the player and not fall
        // back to the local save.
        Assert.False(host.TryRunUntil(() => host.IsRunning, seconds: Manager.CloudLoadTimeoutLength + 1));
        Manager.ResolveCloudConflict(saves[1], [saves[0]]);

        Assert.Equal(CloudBodies, host.Boot().View.TotalBodyCount);
    }

    [Fact]
    public void TurningSyncOnAsksAndTheLiveViewsShowTheChosenSave()
    {
        // With no settings file the game starts with sync off and loads the local save.
        File.Delete(_installation.PathOf(SettingsPersister.FileName));
        var host = OpenWith(new MockCloudSyncBehaviour { AvailableCloudSaves = [_cloudSave] }).Boot();
        // The local save has the first two levels won, so the third is open; the cloud save has
        // only the first. The same view is read before and after the choice, so it must follow the
        // new state without being fetched again.
        var third = host.View.FindLevel("e01_l03")!;
        var asked = false;
        Manager.UseLocalOrCloudDecision += (_, _) => asked = true;

        host.Driver.Settings.CloudSyncOn.OnChange(true);
        host.RunUntil(() => asked);
        Assert.False(third.Locked);
        Manager.ChooseCloudData();

        Assert.True(third.Locked);
        Assert.Equal(CloudBodies, host.View.TotalBodyCount);
    }

    /// <summary>
    /// Stops as soon as the start behaviour exists and puts the substitute in before the load goes
    /// on to ask the cloud. The game returned is still starting, and a test calls `Boot` to finish
    /// it.
    /// </summary>
    private GameHost OpenWith(MockCloudSyncBehaviour cloud)
    {
        var host = _installation.Open();
        host.RunUntil(() => StartGameBehaviour.Instance is not null);
        Manager.MockCloudSync = Manager.Object.Add(cloud);
        return host;
    }
}
