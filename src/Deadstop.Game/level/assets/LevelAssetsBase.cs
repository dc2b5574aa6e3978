namespace Deadstop.Game.Level;

/// <summary>What one start of play draws on.</summary>
public abstract class LevelAssetsBase(LevelModel levelModel)
{
    public string LevelID => LevelModel.ID;

    protected LevelModel LevelModel { get; } = levelModel
        ?? throw new ArgumentNullException(nameof(levelModel), "Cannot create level assets with null level model");
}
