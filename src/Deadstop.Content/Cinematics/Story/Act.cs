using Deadstop.Content.Figures;
using Deadstop.Content.Scenery;

namespace Deadstop.Content.Cinematics;

/// <summary>
/// One episode's share of the story: something that Mother wants for her tea, and someone in the way.
/// </summary>
/// <param name="Downfall">What the lever in the closing scene does to the boss.</param>
internal sealed record Act(int Number, int BossID, Downfall Downfall)
{
    /// <summary>The power station's scripted ending wants victim 100 for its boss.</summary>
    public static IReadOnlyList<Act> All { get; } =
    [
        new(1, 3001, Downfalls.Dropped(kit => kit.Obstacles[1], 1.5f)),
        new(2, 3002, Downfalls.RunDown(kit => kit.Wings[0], yaw: 90)),
        new(3, 3003, Downfalls.Tipped(kit => kit.Landmarks[2])),
        new(4, 3004, Downfalls.RunDown(kit => kit.Landmarks[0], yaw: 0)),
        new(5, 3005, Downfalls.Sunk),
        new(6, 3006, Downfalls.CutOff),
        new(7, 3007, Downfalls.Dropped(kit => kit.Landmarks[0], 0.95f)),
        new(8, 3008, Downfalls.Dropped(kit => kit.Obstacles[0], 1.6f)),
        new(9, 100, Downfalls.Shocked),
        new(10, 3010, Downfalls.Clawed),
        new(11, 3011, Downfalls.Dropped(kit => kit.Obstacles[1], 1.7f)),
        new(12, 3012, Downfalls.Dropped(kit => kit.Obstacles[2], 1.3f)),
    ];

    public SceneryKit Kit => Decorations.KitOf(Number);

    public VictimConfig Boss => VictimCast.Special().Single(victim => victim.InternalID == $"{BossID}");

    /// <summary>None in the last act, where Mother wants the time put back.</summary>
    public Mesh? Prize => TeaTable.Things.ElementAtOrDefault(Number - 1);

    public string Title => Text("title");
    public string BossName => Text("boss");
    public string Errand => Text("errand");
    public string Refusal => Text("refusal");
    public string Boast => Text("boast");
    public string Verdict => Text("verdict");

    private string Text(string part) => $"act{Number:00}_{part}";
}
