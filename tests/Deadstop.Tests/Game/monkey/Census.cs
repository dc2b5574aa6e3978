/*
 * Keeps the highest count seen for each kind of thing, and fails the run when a kind beats its own
 * record too often. Watch is called after each frame and remembers boards by weak references, so
 * that the census itself keeps none alive; Take does the counting and comparing at the title. Each
 * launch gets a new instance, so records are not carried from one run to the next.
 */
namespace Deadstop.Tests.Game.Monkeys;

/// <summary>
/// Finds leaks in one run of the game by counting things whenever it is back at the title. What is built at its
/// first use sets a record once or twice; what leaks sets one again and again.
/// </summary>
internal sealed class Census
{
    private const int MostRecords = 7;
    private const int MostOldBoards = 3;
    private const int MostMegabytesGained = 100;

    private readonly Dictionary<string, (int Highest, int Records)> _kinds = [];
    private readonly List<WeakReference<MapBehaviour>> _boards = [];
    private long? _firstMegabytes;

    public string Latest { get; private set; } = "no census";

    public void Watch(MapBehaviour board)
    {
        // The same board comes in frame after frame, so it is added only when it differs from the
        // last one noted.
        if (_boards is not [.., var last] || !last.TryGetTarget(out var known) || known != board)
            _boards.Add(new WeakReference<MapBehaviour>(board));
    }

    public void Take(World world)
    {
        foreach (var (path, count) in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).CountBy(o => $"{o}"))
            Count(path, count);
        Count("objects outside every scene", world.ObjectCount - Scenes.Roots.Sum(o => o.SelfAndDescendants().Count()));
        foreach (var (type, count) in Scenes.FindAll<Component>(includeInactive: true).CountBy(c => c.GetType()))
            Count(type.Name, count, mostRecords: 4 * MostRecords);
        Count("tweens", world.TweenCount);
        Count("routines", world.RoutineCount);
        Count("voices", Soundstage.Current.Voices.Count);

        // The forced collection has to come before dead boards are removed, or boards that nothing
        // holds would still count as old. The shift by 20 turns bytes into megabytes.
        var megabytes = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        _firstMegabytes ??= megabytes;
        _boards.RemoveAll(board => !board.TryGetTarget(out _));
        Latest = $"{world.ObjectCount} objects, {world.TweenCount} tweens, {world.RoutineCount} routines, "
            + $"{_boards.Count} old boards, {_firstMegabytes} to {megabytes} MB";
        Assert.True(_boards.Count <= MostOldBoards && megabytes - _firstMegabytes <= MostMegabytesGained, Latest);
    }

    private void Count(string kind, int count, int mostRecords = MostRecords)
    {
        var (highest, records) = _kinds.GetValueOrDefault(kind);
        if (count <= highest)
            return;
        _kinds[kind] = (count, records + 1);
        // Here records is the number before this one, so with a limit of 7 the eighth record
        // fails. An unknown kind starts at zero, so its first count is already a record.
        Assert.True(records < mostRecords, $"\"{kind}\" keeps growing: there are now {count}");
    }
}
