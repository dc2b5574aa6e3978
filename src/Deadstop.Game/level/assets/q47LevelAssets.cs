/*
 * Gathers what one start of a level draws on and settles its random choices. Victims come from an
 * episode or from the daily set: each public constructor demands one and passes null for the
 * other, so exactly one of the two fields is filled. The private constructor then fixes the final
 * victim's design and the bonus-kill cinematic for the object's life, while GetVictimDesign asks
 * the picker again on each call.
 */
namespace Deadstop.Game.Level;

/// <summary>The running level's document, scenery, cinematics and victims.</summary>
public sealed class q47LevelAssets : LevelAssetsBase
{
    private readonly LevelAssetsConfig _levelAssets;
    private readonly EpisodePlayAssetsConfig? _episodeAssets;
    private readonly DailyAssetsConfig? _dailyAssets;

    public q47LevelAssets(LevelModel levelModel, EpisodePlayAssetsConfig episodeAssets, LevelAssetsConfig levelAssets)
        : this(levelModel, levelAssets, episodeAssets ?? throw Missing("Episode Play Assets Config"), null)
    {
    }

    public q47LevelAssets(LevelModel levelModel, DailyAssetsConfig dailyAssets, LevelAssetsConfig levelAssets)
        : this(levelModel, levelAssets, null, dailyAssets ?? throw Missing("Daily Assets Config"))
    {
    }

    private q47LevelAssets(
        LevelModel level, LevelAssetsConfig levelAssets, EpisodePlayAssetsConfig? episode, DailyAssetsConfig? daily)
        : base(level)
    {
        _levelAssets = levelAssets ?? throw Missing("Level Assets Config");
        (_episodeAssets, _dailyAssets) = (episode, daily);
        // Must follow the three field assignments, because the design reads the level's
        // configuration and the episode or daily victims.
        FinalVictimDesign = DesignFinalVictim();
        BonusKillCinematic = levelAssets.BonusKillCinematic ?? PickBonusKillCinematic();
    }

    /// <summary>
    /// Decided by the model's class, not by which set of assets was passed in.
    /// </summary>
    public LevelType LevelType => LevelModel is DailyLevelModel ? LevelType.Daily : LevelType.Episodic;

    public ContentFile XmlFile => _levelAssets.XmlFile;

    public Template? LevelDecorationPrefab => _levelAssets.LevelDecorationPrefab;

    public FloorConfig? FloorConfig => _levelAssets.Floor;

    public Template? PreCinematic => _levelAssets.PreCinematic;

    public Template? PostCinematic => _levelAssets.PostCinematic;

    public Template? BonusKillCinematic { get; }

    public SmartCopType CopType => _episodeAssets?.CopType ?? SmartCopType.SwatCop;

    public VictimDesign FinalVictimDesign { get; }

    /// <summary>The victims' looks by cell, kept so that a restart shows the same people.</summary>
    public List<VictimRestartInfo> LevelVictims { get; } = [];

    /// <summary>
    /// Null when no victim has been recorded for the cell; the list starts empty.
    /// </summary>
    public VictimRestartInfo? GetVictimDesignFor(int gridX, int gridY) =>
        LevelVictims.Find(victim => victim.GridX == gridX && victim.GridY == gridY);

    public VictimDesign GetVictimDesign(int? victimID = null) => VictimPicker.PickVictimDesign(
        _episodeAssets?.RandomVictims ?? _dailyAssets!.RandomVictims,
        _episodeAssets?.SpecialVictims ?? _dailyAssets!.SpecialVictims,
        victimID);

    private static ArgumentNullException Missing(string config) => new(null, $"{config} is null");

    private VictimDesign DesignFinalVictim()
    {
        var design =
            _levelAssets.FinalVictim is { } config ? new VictimDesigner(config).DesignVictim() : GetVictimDesign();
        // A text that comes with the design wins, and only an empty one is filled in.
        if (string.IsNullOrEmpty(design.FinalVictimText))
            design.FinalVictimText = PickFinalVictimText(design.Gender);
        return design;
    }

    private string PickFinalVictimText(Gender gender)
    {
        // On a daily level this is null, and a null or empty list falls through to the game's own
        // texts.
        var texts =
            gender == Gender.Female ? _episodeAssets?.FemaleFinalVictimText : _episodeAssets?.MaleFinalVictimText;
        return texts is { Count: > 0 } ? Rng.Shared.Pick(texts) : LevelModel.Game.GetRandomFinalVictimText(gender);
    }

    /// <summary>
    /// The pattern fails for a null list as well as an empty one, so a daily level draws from the
    /// game's cinematics too.
    /// </summary>
    private Template? PickBonusKillCinematic() => _episodeAssets?.DefaultBonusKillCinematics is { Count: > 0 } own
        ? Rng.Shared.Pick(own)
        : GameStateBehaviour.Instance?.UIGameModel.GetRandomBonusKillCinematic();
}
