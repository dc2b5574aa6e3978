/*
 * Builds victims from one configuration in two separate ways. Preview lays out a grid in a named
 * container, which it finds and replaces at the next call. The first frame instead builds a row
 * from a single design, directly under this object.
 */
namespace Deadstop.Game.Level.Victims;

/// <summary>An authoring aid: lines up victims of one configuration to be looked at.</summary>
public sealed class PreviewVictimBehaviour : Component
{
    private const string ContainerName = "VictimContainer";

    public GameConfig? GameConfig { get; set; }
    public VictimConfig? VictimConfig { get; set; }
    public int NumToBuild { get; set; } = 1;
    public int NumPerRow { get; set; } = 10;
    public float UnitsPerVictim { get; set; } = 2;
    public bool RandomizePosition { get; set; }
    public float RandomAmount { get; set; }

    /// <summary>Replaces the last preview with rows of victims, each of its own design.</summary>
    public void Preview()
    {
        if (GameConfig is null || VictimConfig is null)
        {
            Log.Info(GameConfig is null
                ? "No game config! Drag a game config onto the Build Victim behaviour."
                : "No victim config! Drag a victim config onto the Build Victim Behaviour.");
            return;
        }

        (NumToBuild, NumPerRow) = (Math.Max(NumToBuild, 1), Math.Max(NumPerRow, 1));
        (UnitsPerVictim, RandomAmount) = (Math.Max(UnitsPerVictim, 2), Math.Max(RandomAmount, 0));
        // Destroyed at once, so that the old container is gone before one of the same name is
        // added.
        Object.Find(ContainerName)?.DestroyNow();

        var container = Object.AddChild(ContainerName);
        // Shifts the rows left by half their width. With 25 victims, 10 per row and 2 units each,
        // left is -5, and index 12 lands in column 2 of row 1, at x -6 and z 2.
        var left = Math.Min(NumPerRow, NumToBuild) * -0.5f;
        for (var i = 0; i < NumToBuild; i++)
        {
            var victim = VictimBuilder.BuildFromConfig(VictimConfig, $"Victim-{VictimConfig.InternalID}-{i + 1}",
                container);
            victim.Object.LocalPosition =
                new Vector3(left + i % NumPerRow, 0, i / NumPerRow) * UnitsPerVictim + Jitter();
        }
    }

    protected override void OnFirstFrame()
    {
        if (VictimConfig is null)
            return;

        var design = new VictimDesigner(VictimConfig).DesignVictim();
        // Eleven copies of the same design, 1.5 apart in world space, from x -6.5 to 8.5.
        for (var i = 0; i <= 10; i++)
            VictimBuilder.BuildFromDesign(design, Object.Name, Object).Object.Position = new(-6.5f + 1.5f * i, 0, 0);
    }

    /// <summary>
    /// Added after the spacing is applied, so RandomAmount is the largest shift in units along x
    /// and z.
    /// </summary>
    private Vector3 Jitter() => RandomizePosition
        ? new Vector3(Rng.Shared.Range(-1f, 1f), 0, Rng.Shared.Range(-1f, 1f)) * RandomAmount
        : Vector3.Zero;
}
