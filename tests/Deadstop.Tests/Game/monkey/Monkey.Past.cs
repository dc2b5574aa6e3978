using System.Text.Json;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Monkeys;

// What is in the data folder before the monkey comes.
internal sealed partial class Monkey
{
    private void WriteServicesFile()
    {
        var promotion = new PromotionSettings { Weight = _random.Range(0, 2) };
        var services = new
        {
            ads = _random.Pick<AdSettings>(
            [
                new(), new() { EndEpisode = true, Interstitial = true },
                new() { EndEpisode = true, Interstitial = true, Fail = true }, new() { Offline = true },
            ]),
            cloud = new ServicesSettings.CloudSection
            {
                Folder = _random.Chance(0.4f) ? Directory.CreateDirectory(Installation.PathOf("cloud")).FullName : null,
            },
            offers = new OfferSettings { Thrumble = promotion, DrovilHold = promotion },
        };
        File.WriteAllText(Installation.PathOf(ServicesFile.FileName), JsonSerializer.Serialize(services));
    }

    /// <summary>Seeds take turns: a new player, one in mid-game, one before a finale and one before the last.</summary>
    private void MakeUpPast()
    {
        int[] pasts = [0, _random.Range(1, 155), 13 * _random.Range(1, 12) - 1, 155];
        if (pasts[_seed % pasts.Length] is not (> 0 and var levelsWon))
            return;

        var game = Installation.Launch().Model;
        Progress.WinFirst(levelsWon, bodyCount: 6 * levelsWon);
        if (game.AllEpisodicLevels[levelsWon] is { Locked: false } next)
            game.SetPlayingLevel(next);
        for (var weapons = _random.Range(0, 30); weapons > 0; weapons--)
            _random.Pick([.. game.AllWeapons]).Give();
        if (_random.Chance(0.3f))
            GameStateBehaviour.Development!.FillStreak();

        // Long enough for an offer to be due.
        game.AddPlayTime(3600);
        game.SetSaveFlag();
        Installation.Close();
    }
}
