namespace Deadstop.Game.GameState.Persistence;

/// <summary>Upgrades a record that an older configuration wrote.</summary>
public abstract class SaveGameTransformerBase(GameConfig targetGameConfig)
{
    protected GameConfig TargetGameConfig => targetGameConfig;

    public abstract PersistGameState Transform(PersistGameState record);
}

public static class SaveGameTransformerFactory
{
    /// <summary>None when a record of that version is used as it is.</summary>
    public static SaveGameTransformerBase? CreateTransformer(int saveFileVersion, GameConfig targetGameConfig) =>
        saveFileVersion == 100 && targetGameConfig.GameConfigVersion > 100
            ? new Test_Upgrade100_to_101(targetGameConfig)
            : null;
}

/// <summary>Resets the fourth level, by putting a fresh record ahead of its old one.</summary>
public sealed class Test_Upgrade100_to_101(GameConfig targetGameConfig) : SaveGameTransformerBase(targetGameConfig)
{
    public override PersistGameState Transform(PersistGameState record)
    {
        var level = new PersistLevel { ID = TargetGameConfig.Series[0].Episodes[0].Levels[3].InternalID };
        record.Levels?.Insert(Math.Min(2, record.Levels.Count), level);
        return record;
    }
}
