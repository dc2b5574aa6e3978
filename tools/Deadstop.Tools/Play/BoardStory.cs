/*
 * Replays a stored solution and reduces each move to one set of Happenings flags. Both Of methods
 * start a level in a fresh game and hand it to Tell, which makes a new TurnWatch before every
 * move. Deaths and runs reach that watch through the journal's events, while LevelPlayer calls its
 * Frame as the board settles, to compare the board with what was last seen. End then adds what can
 * only be judged at rest. The finished story holds just flags, names, cells and move numbers, so
 * its queries still work once the game is disposed.
 */
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Play;

/// <summary>
/// What a level's stored solution does on the real board, turn by turn: who died and by what, who ran from whom or
/// to what, what tipped, stuck, teleported or bounced, and which doors, spikes and lights changed. The board's
/// journal tells the deaths and the runs; the rest is watched frame by frame as the board settles.
/// </summary>
public sealed class BoardStory
{
    private readonly List<Happenings> _turns = [];
    /// <summary>
    /// Counts, by object name, the moves in which a victim ran; several runs within one move count
    /// once.
    /// </summary>
    private readonly Dictionary<string, int> _runs = [];
    /// <summary>
    /// Holds the one-based move of each victim's first death; a victim who outlives the solution
    /// has no entry.
    /// </summary>
    private readonly Dictionary<string, int> _deaths = [];
    private readonly Dictionary<string, (int X, int Y)> _starts = [];
    private (int X, int Y) _killerStart;

    private BoardStory()
    {
    }

    /// <summary>What happened in each move of the solution, in order.</summary>
    public IReadOnlyList<Happenings> Turns => _turns;

    /// <summary>
    /// Joins the flags of all moves, so it tells that something happened but not when; with no
    /// moves it is None.
    /// </summary>
    public Happenings Happenings => _turns.Aggregate(Happenings.None, (all, turn) => all | turn);

    /// <summary>Plays a level's stored solution in a game of its own, at the frame rate of most players.</summary>
    public static BoardStory Of(LevelSlot slot)
    {
        using var player = LevelPlayer.WithoutTutorials();
        if (slot.IsDaily)
            player.StartFile(slot.PathIn(Content.GameContent.Folder));
        else
            player.StartLevel(slot.Id);
        // The level must have a stored solution, since Tell walks the string character by
        // character.
        return Tell(player, slot.Load(Content.GameContent.Folder).Settings.Solution!);
    }

    public static BoardStory Of(LevelDocument document)
    {
        using var player = LevelPlayer.WithoutTutorials();
        player.StartDocument(document);
        return Tell(player, document.Settings.Solution!);
    }

    /// <summary>The number of moves in which that happened.</summary>
    public int TurnsWith(Happenings what) => _turns.Count(turn => (turn & what) != 0);

    /// <summary>Whether that happened in some move before the first in which the later thing did.</summary>
    public bool Before(Happenings earlier, Happenings later) =>
        _turns.TakeWhile(turn => (turn & later) == 0).Any(turn => (turn & earlier) != 0);

    /// <summary>The most moves in which any one victim ran.</summary>
    public int LongestChase => _runs.Values.DefaultIfEmpty(0).Max();

    /// <summary>The move in which each victim died, nearest to the killer's start first; none if that ties.</summary>
    public int[] DeathsByDistance()
    {
        // Distance is counted in cells along both axes, ignoring walls: from a killer at (1,1), a
        // victim at (3,4) is 2 + 3 = 5 away. A victim who never died gets move 0.
        var victims = _starts.Select(start => (
                Distance: Math.Abs(start.Value.X - _killerStart.X) + Math.Abs(start.Value.Y - _killerStart.Y),
                Death: _deaths.GetValueOrDefault(start.Key)))
            .Order().ToList();
        // The order means something only if no two victims share a distance or a death move. One
        // survivor is allowed and shows as 0, but two survivors share that 0 and so give an empty
        // result, as do two deaths in one move.
        var isClear = victims.DistinctBy(v => v.Distance).Count() == victims.Count
            && victims.DistinctBy(v => v.Death).Count() == victims.Count;
        return isClear ? [.. victims.Select(victim => victim.Death)] : [];
    }

    /// <summary>
    /// Cats are left out here, so they have no start cell and no recorded death, although Ran does
    /// report their flight.
    /// </summary>
    private static bool IsQuarry(ActorBehaviour actor) => actor.Type is ActorType.Victim1 or ActorType.Victim2;

    private static BoardStory Tell(LevelPlayer player, string solution)
    {
        // Start cells must be read before the first move, because DeathsByDistance measures from
        // where everyone stood at the beginning.
        var story = new BoardStory();
        var map = player.Map;
        story._killerStart = (map.Player.LogicalGridX, map.Player.LogicalGridY);
        foreach (var victim in map.Actors.Where(IsQuarry))
            story._starts[victim.Object.Name] = (victim.LogicalGridX, victim.LogicalGridY);

        // This first watch only gives the handlers below something to refer to. They capture the
        // variable, not its value, so one subscription serves every later watch.
        var turn = new TurnWatch(map);
        void Died(ActorBehaviour actor, InMapBehaviour attacker) => turn.Died(actor, attacker);
        void Ran(ActorBehaviour actor, Direction way, TrapBehaviour? alert, ActorBehaviour? scarer) =>
            turn.Ran(actor, way, alert, scarer);
        map.Journal.Died += Died;
        map.Journal.Ran += Ran;
        try
        {
            foreach (var move in solution)
            {
                // The snapshot has to be taken while the board is at rest and before the swipe, as
                // all changes are measured against it.
                turn = new TurnWatch(map);
                // Unlike the journal handlers, this delegate is bound to one watch object, so it
                // must be set again for each move.
                player.Watch = turn.Frame;
                player.Play($"{move}");
                // Takes a last look at the resting board, to catch anything that changed after the
                // last watched frame. Looking twice does no harm, since flags are only ever added.
                turn.Frame();
                story._turns.Add(turn.End());
                foreach (var runner in turn.Runners)
                    story._runs[runner] = story._runs.GetValueOrDefault(runner) + 1;
                // The move was added to the list above, so the count is already its one-based
                // number, and 0 stays free for no death. TryAdd keeps the first death if the same
                // name dies again.
                foreach (var dead in turn.Dead)
                    story._deaths.TryAdd(dead, story._turns.Count);
            }
        }
        finally
        {
            // Runs even when a move throws, such as on a timeout, so that neither the journal nor
            // the player keeps calling a finished watch.
            map.Journal.Died -= Died;
            map.Journal.Ran -= Ran;
            player.Watch = null;
        }

        return story;
    }

    // One move, watched from its swipe until the board is at rest again.
    private sealed class TurnWatch
    {
        private readonly MapBehaviour _map;
        /// <summary>
        /// The traps, cells and power are brought up to date on every frame; the starts, walls,
        /// sticky marks and turn number stay as they were before the swipe.
        /// </summary>
        private readonly Dictionary<TrapBehaviour, (bool On, bool IsDead)> _traps;
        private readonly Dictionary<ActorBehaviour, (int X, int Y)> _cells;
        private readonly Dictionary<ActorBehaviour, (int X, int Y)> _starts;
        private readonly (int Edges, int Cells) _walls;
        private readonly Dictionary<ActorBehaviour, int> _stuck;
        private readonly int _turn;
        private bool _power;
        private Happenings _happened;

        public TurnWatch(MapBehaviour map)
        {
            _map = map;
            _turn = map.CurrTurn;
            _power = map.Power;
            _walls = Walls(map);
            _stuck = map.Actors.ToDictionary(actor => actor, actor => actor.JustStickied);
            _traps = map.Traps.ToDictionary(trap => trap, trap => (trap.On, trap.IsDead));
            _cells = map.Actors.ToDictionary(actor => actor, actor => (actor.LogicalGridX, actor.LogicalGridY));
            // Must be a copy: Frame overwrites the cells as actors move, and a shared dictionary
            // would lose where they began.
            _starts = new(_cells);
        }

        public List<string> Runners { get; } = [];

        public List<string> Dead { get; } = [];

        public void Died(ActorBehaviour actor, InMapBehaviour attacker)
        {
            if (actor.IsPlayer)
                return;
            if (IsQuarry(actor))
            {
                _happened |= Happenings.Kill;
                Dead.Add(actor.Object.Name);
            }

            _happened |= actor.Type switch
            {
                ActorType.SwatCop => Happenings.MarksmanDies,
                ActorType.DumbCop => Happenings.WatchmanDies,
                _ => Happenings.None,
            };
            // The first matching arm wins, so one death gets one cause. A fall through a tile sets
            // both Fall and PitFall, while a trap hole sets Fall alone, which keeps the two apart.
            _happened |= attacker switch
            {
                TileBehaviour => Happenings.Fall | Happenings.PitFall,
                TrapBehaviour { Type: TrapType.TrapHole } => Happenings.Fall,
                TrapBehaviour { Type: TrapType.Water } => Happenings.Drowning,
                TrapBehaviour { IsFire: true } => Happenings.Burning,
                TrapBehaviour { IsMine: true } => Happenings.Blast,
                TrapBehaviour { IsBearTrap: true } => Happenings.Snare,
                TrapBehaviour { IsTippable: true } => Happenings.Crush,
                TrapBehaviour { IsFence: true } => Happenings.Shock,
                TrapBehaviour { IsSpikes: true } => Happenings.Impaled,
                _ => Happenings.None,
            };
            if (attacker is ActorBehaviour { IsPlayer: true } killer)
            {
                _happened |= actor.RequiredWeapon is not null ? Happenings.ArmedKill : Happenings.None;
                var (dx, dy) = (actor.LogicalGridX - killer.LogicalGridX, actor.LogicalGridY - killer.LogicalGridY);
                var ahead = killer.MovementVector;
                // A zero dot product means the victim lies at right angles to the killer's
                // movement. Moving (1,0), a victim at offset (0,1) gives 0 and is beside him,
                // while one at (1,0) gives 1 and is ahead. A killer without movement would give 0
                // for everyone, hence the second test.
                var isBeside = dx * ahead.X + dy * ahead.Y == 0 && (ahead.X != 0 || ahead.Y != 0);
                _happened |= isBeside ? Happenings.SlashedAside : Happenings.None;
            }
        }

        public void Ran(ActorBehaviour actor, Direction way, TrapBehaviour? alert, ActorBehaviour? scarer)
        {
            // A phone's lure returns early, so it counts neither as a fright nor towards the
            // longest chase.
            if (alert is { IsPhone: true })
            {
                _happened |= actor.IsCop ? Happenings.PoliceLured : Happenings.VictimLured;
                return;
            }

            if (!actor.IsVictim)
                return;
            if (actor.Type == ActorType.Cat)
            {
                _happened |= Happenings.CatRuns;
                return;
            }

            if (!Runners.Contains(actor.Object.Name))
                Runners.Add(actor.Object.Name);
            // A run without a scarer is put down to a corpse, and sets the general Fright flag as
            // well.
            _happened |= scarer is null ? Happenings.Fright | Happenings.CorpseFright : Happenings.Fright;
            _happened |= !_map.Power && actor.Type == ActorType.Victim2 ? Happenings.DarkFlight : Happenings.None;
            // Whoever runs starts beside what frightened them, the killer or a corpse.
            var from = (X: actor.LogicalGridX - way.ToDelta().X, Y: actor.LogicalGridY - way.ToDelta().Y);
            // For a victim at (4,2) running by (1,0), the cell behind is (3,2), and the wall
            // looked for is the one between those two cells.
            if (_map.HasWallInTheWay(from.X, from.Y, way))
                _happened |= Happenings.FrightOverWall;
        }

        public void Frame()
        {
            // Each change is compared with the previous frame, so lights that go out and come back
            // within one move set both flags.
            if (_power != _map.Power)
                _happened |= _map.Power ? Happenings.LightsOn : Happenings.LightsOut;
            _power = _map.Power;
            foreach (var trap in _map.Traps)
            {
                // A trap that was not there at the snapshot falls back to its present state, and
                // so shows no change on the frame it is first seen.
                var (on, isDead) = _traps.GetValueOrDefault(trap, (trap.On, trap.IsDead));
                if (trap.IsTippable && trap.IsDead && !isDead)
                    _happened |= trap.Affecter is { IsPlayer: true } ? Happenings.Tip : Happenings.VictimTips;
                if (trap.IsDoors && trap.On != on)
                    _happened |= trap.On ? Happenings.DoorOpens : Happenings.DoorShuts;
                if (trap.IsSpikes && on && !trap.On)
                    _happened |= Happenings.SpikesDrop;
                // The turn number rules out a teleport mark left over from an earlier move.
                if (trap is { IsTeleport: true } && trap.TeleportedAt is { Actor: { } who } at && at.Turn == _turn)
                    _happened |= who.IsPlayer ? Happenings.KillerTeleports : Happenings.VictimTeleports;
                _traps[trap] = (trap.On, trap.IsDead);
            }

            foreach (var actor in _map.Actors)
            {
                if (_stuck.TryGetValue(actor, out var stuck) && actor.JustStickied != stuck && actor.JustStickied >= 0)
                    _happened |= actor.IsPlayer ? Happenings.KillerSticks : Happenings.VictimSticks;
                var now = (actor.LogicalGridX, actor.LogicalGridY);
                // An actor missing from the snapshot is skipped, which also ensures that Passed
                // finds a start cell for whoever it is given.
                if (!_cells.TryGetValue(actor, out var was) || was == now)
                    continue;
                // An actor may cross several cells between two frames, so every cell left on the
                // way is checked, not just the last one seen.
                foreach (var (from, way) in Steps(was, now))
                    Passed(actor, from, way);
                _cells[actor] = now;
            }
        }

        public Happenings End()
        {
            // Only totals are compared: a drop in either the edge walls or the wall tiles counts
            // as digging.
            var walls = Walls(_map);
            if (walls.Edges < _walls.Edges || walls.Cells < _walls.Cells)
                _happened |= Happenings.WallDug;
            var killer = _map.Player;
            if (!killer.IsDead && IsBumpingPolice(killer))
                _happened |= Happenings.CopBumped;
            if (!killer.IsDead && IsShielded(killer))
                _happened |= Happenings.Shielded;
            return _happened;
        }

        private static bool IsWall(TileBehaviour tile) => tile.Type == TileType.Wall;

        private static (int Edges, int Cells) Walls(MapBehaviour map) =>
            (map.DirectionalWalls.Count, map.Tiles.Cast<TileBehaviour>().Count(IsWall));

        // The cells left on the way from one cell to another in a line, each with the way it was left.
        private static IEnumerable<((int X, int Y) From, Direction Way)> Steps((int X, int Y) from, (int X, int Y) to)
        {
            var (dx, dy) = (Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
            // A diagonal change has no single way to report. Stepping it could also miss the
            // target and never end: from (0,0) to (2,1) it would go through (1,1) to (2,2).
            if (dx != 0 && dy != 0)
                yield break;
            var way = new IntVector2(dx, dy).ToDirection();
            // The target itself is not returned: from (2,5) to (5,5) the cells are (2,5), (3,5)
            // and (4,5).
            for (var cell = from; cell != to; cell = (cell.X + dx, cell.Y + dy))
                yield return (cell, way);
        }

        private void Passed(ActorBehaviour actor, (int X, int Y) from, Direction way)
        {
            var traps = _map.Traps.Where(trap => !trap.IsDead && trap.VisibleGridX == from.X
                && trap.VisibleGridZ == from.Y).ToList();
            // Leaving a bounce trap on which the actor began the move is no bounce; it must have
            // been reached during this move.
            if (traps.Exists(trap => trap.IsBounce) && from != _starts[actor])
                _happened |= actor.IsPlayer ? Happenings.KillerBounces : Happenings.VictimBounces;
            if (!actor.IsPlayer && actor.Health > 0 && traps.Exists(trap => trap is { IsSpikes: true, On: true }))
                _happened |= Happenings.SparedOnSpikes;
            if (_map.GetWallInTheWay(from.X, from.Y, way) is { Allows: not null })
                _happened |= Happenings.OneWayCrossing;
        }

        // He has stopped against police who face him, and lives.
        private bool IsBumpingPolice(ActorBehaviour killer)
        {
            // Looks only at the cell straight ahead of the killer; the cop's own heading is not
            // tested. The turn number must have moved on, so a swipe that used no turn does not
            // count.
            var ahead = killer.FacingVector;
            return _map.Actors.Exists(cop => cop is { IsCop: true, IsDead: false }
                && cop.LogicalGridX == killer.LogicalGridX + ahead.X
                && cop.LogicalGridY == killer.LogicalGridY + ahead.Y
                && _map.CurrTurn != _turn);
        }

        // A marksman looks his way, but someone stands between them.
        private bool IsShielded(ActorBehaviour killer)
        {
            foreach (var cop in _map.Actors.Where(cop => cop is { Type: ActorType.SwatCop, IsDead: false }))
            {
                var (x, y, shield) = (cop.LogicalGridX, cop.LogicalGridY, false);
                var facing = cop.FacingVector;
                var way = facing.ToDirection();
                // Walks from the marksman along his heading, seeing past half walls, until a wall,
                // the board's edge or the killer ends the line. The bounds are tested before the
                // tile is read.
                while (!_map.HasWallInTheWay(x, y, way, ignoreHalfWall: true))
                {
                    (x, y) = (x + facing.X, y + facing.Y);
                    if (x < 0 || y < 0 || x >= _map.Tiles.GetLength(0) || y >= _map.Tiles.GetLength(1)
                        || IsWall(_map.Tiles[x, y]))
                        break;
                    // Tested before the shield is updated, so the killer is not taken for his own
                    // cover. With the marksman at (0,3) facing (1,0), someone at (2,3) and the
                    // killer at (4,3), the shield is set at the second step and returned at the
                    // fourth. The first marksman whose line reaches the killer decides the answer.
                    if ((x, y) == (killer.LogicalGridX, killer.LogicalGridY))
                        return shield;
                    shield |= _map.Actors.Exists(other => other != cop && !other.IsDead && other.LogicalGridX == x
                        && other.LogicalGridY == y);
                }
            }

            return false;
        }
    }
}
