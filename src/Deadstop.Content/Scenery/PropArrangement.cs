/*
 * Turns a board plan and a scenery kit into a list of placed props: landmarks behind the north
 * edge, wings down the east and west sides. Round is the way in, and makes one instance per call
 * whose generator, seeded from the plan, drives the shuffles and then the yaws. Arrange passes the
 * same two queues to Row again and again, and Row sends each prop it uses to the back, so what
 * stands in one stretch affects the next.
 */
namespace Deadstop.Content.Scenery;

internal readonly record struct PlacedProp(Prop Prop, Vector3 Position, float Yaw);

/// <summary>Decides which of a kit's props stands where round a board.</summary>
internal sealed class PropArrangement
{
    private const float WingOffset = 1.22f;
    private const float LandmarkOffset = 1.02f;

    private readonly List<PlacedProp> _placed = [];
    private readonly Rng _rng;

    private PropArrangement(BoardPlan plan) => _rng = new Rng(plan.Seed);

    public static IReadOnlyList<PlacedProp> Round(BoardPlan plan, SceneryKit kit)
    {
        var arrangement = new PropArrangement(plan);
        arrangement.Arrange(plan, kit);
        return arrangement._placed;
    }

    private void Arrange(BoardPlan plan, SceneryKit kit)
    {
        List<Prop> landmarks = [kit.Landmarks[0], .. Shuffled(kit.Landmarks[1..])];
        var wings = Shuffled(kit.Wings);

        // The camera has most headroom over the east end, so the row starts there with the grandest.
        var terraces = plan.FreeStretches(Direction.Up, plan.Slab.X + 0.1f, plan.Slab.Max.X - 0.1f);
        foreach (var (from, to) in terraces.Reverse())
        {
            foreach (var (prop, along) in Row(landmarks, to, from))
                _placed.Add(new PlacedProp(prop, new(along, BoardPlan.TerraceHeight, plan.Height + LandmarkOffset), 0));
        }
        foreach (var (prop, along) in Row(wings, -0.3f, plan.Height + 0.1f))
            _placed.Add(new PlacedProp(prop, new(plan.Width + WingOffset, 0, along), _rng.Range(-12f, 8f)));

        // The two sides must not mirror each other.
        wings.Reverse();
        foreach (var (from, to) in plan.FreeStretches(Direction.Left, -0.3f, plan.Height + 0.1f))
        {
            foreach (var (prop, along) in Row(wings, from, to))
                _placed.Add(new PlacedProp(prop, new(-WingOffset, 0, along), _rng.Range(-20f, 0f)));
        }
    }

    /// <summary>Spaces props evenly along a stretch, always taking the one that has waited longest and fits.</summary>
    private static List<(Prop Prop, float Along)> Row(List<Prop> queue, float from, float to)
    {
        var chosen = new List<Prop>();
        var room = MathF.Abs(to - from);
        // A prop may return once it has been requeued, but never directly beside itself, so a
        // queue of one prop gives a row of one.
        while (queue.Find(prop => prop.Width <= room && prop != chosen.LastOrDefault()) is { } next)
        {
            chosen.Add(next);
            room -= next.Width;
            queue.Remove(next);
            queue.Add(next);
        }

        var row = new List<(Prop, float)>();
        foreach (var prop in chosen)
        {
            // Leftover room is shared equally, and the sign lets a row run backwards. From 5 to 0
            // with widths 2 and 1, 2 is left over, so the steps are -3 and -2 and the centres 3.5
            // and 1.
            var step = MathF.CopySign(prop.Width + room / chosen.Count, to - from);
            row.Add((prop, from + step / 2));
            from += step;
        }
        return row;
    }

    private List<Prop> Shuffled(Prop[] props)
    {
        // Works on a copy, as shuffling and requeuing would otherwise reorder the kit's own array.
        var list = props.ToList();
        _rng.Shuffle(list);
        return list;
    }
}
