/*
 * Brings a game quickly to the state a test needs, and writes its persisted state as one JSON
 * text, so that two states can be compared as strings.
 */
namespace Deadstop.Tests.Game.State;

/// <summary>Ends levels as the level runner reports them, without playing their boards.</summary>
internal static class Progress
{
    public static void Win(this LevelModel level, int kills = 2, float seconds = 10)
    {
        level.LevelStarted();
        // Kills are added between start and end, so that they fall within the level.
        level.Game.CurrentCharacter.AddToBodyCount(kills);
        level.LevelEnded(levelWon: true, levelSkipped: false, seconds);
    }

    public static void Skip(this LevelModel level)
    {
        level.LevelStarted();
        level.LevelEnded(levelWon: false, levelSkipped: true, 1);
    }

    public static WeaponModel[] Give(this GameModel game, params string[] weaponIDs)
    {
        // A repeated ID gives a further copy each time.
        var weapons = Array.ConvertAll(weaponIDs, game.FindWeapon);
        Array.ForEach(weapons, weapon => weapon.Give());
        return weapons;
    }

    public static string Record(this GameModel game) => SaveJson.Write(Mapper.MapToPersistGameState(game));
}
