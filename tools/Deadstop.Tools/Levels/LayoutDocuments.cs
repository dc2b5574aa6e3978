namespace Deadstop.Tools.Levels;

/// <summary>Turns layouts into level documents, and back.</summary>
public static class LayoutDocuments
{
    /// <summary>
    /// Victim and Boss share an actor type. Going to a document the kind is looked up, which is
    /// unique here; coming back, the type finds Victim first, and the IsBoss flag tells the boss.
    /// </summary>
    private static readonly (PieceKind Kind, ActorType Type)[] _actors =
    [
        (PieceKind.Killer, ActorType.Crewman), (PieceKind.Victim, ActorType.Victim1),
        (PieceKind.Boss, ActorType.Victim1), (PieceKind.SecondVictim, ActorType.Victim2),
        (PieceKind.Cat, ActorType.Cat), (PieceKind.Watchman, ActorType.DumbCop),
        (PieceKind.Marksman, ActorType.SwatCop),
    ];

    /// <summary>
    /// Other tile types give no piece when a document is read.
    /// </summary>
    private static readonly Dictionary<PieceKind, TileType> _tiles = new()
    {
        [PieceKind.Exit] = TileType.Stairs,
        [PieceKind.Block] = TileType.Wall,
        [PieceKind.Pit] = TileType.Hole,
    };

    private static readonly ItemType[] _gear =
        [ItemType.Slash, ItemType.Machete, ItemType.SpikedBat, ItemType.Dig, ItemType.SideSlash, ItemType.CopKiller];

    // Each kind of trap as the piece it would be on cell 0,0.
    private static readonly Dictionary<TrapType, Piece> _traps = new()
    {
        [TrapType.Fire] = Trap(PieceKind.Fire),
        [TrapType.Water] = Trap(PieceKind.Water),
        [TrapType.TrapHole] = Trap(PieceKind.Hole),
        [TrapType.Mine] = Trap(PieceKind.Mine),
        [TrapType.BearTrap] = Trap(PieceKind.BearTrap),
        [TrapType.Sticky] = Trap(PieceKind.Sticky),
        [TrapType.SpecialTrigger] = Trap(PieceKind.Trigger),
        [TrapType.TippableVertical] = Trap(PieceKind.Furniture),
        [TrapType.TippableHorizontal] = Trap(PieceKind.Furniture, Direction.Right),
        [TrapType.SwitchN] = Trap(PieceKind.Switch),
        [TrapType.SwitchW] = Trap(PieceKind.Switch, Direction.Left),
        [TrapType.FenceN] = Trap(PieceKind.Fence),
        [TrapType.FenceE] = Trap(PieceKind.Fence, Direction.Right),
        [TrapType.PhoneRed] = Trap(PieceKind.Phone, color: ColorType.Red),
        [TrapType.PhoneBlue] = Trap(PieceKind.Phone, color: ColorType.Blue),
        [TrapType.PhoneGreen] = Trap(PieceKind.Phone, color: ColorType.Green),
        [TrapType.RedTeleport] = Trap(PieceKind.Teleport, color: ColorType.Red),
        [TrapType.BlueTeleport] = Trap(PieceKind.Teleport, color: ColorType.Blue),
        [TrapType.GreenTeleport] = Trap(PieceKind.Teleport, color: ColorType.Green),
    };

    public static LevelDocument ToDocument(this Layout layout, string name)
    {
        // Cells that no piece names keep the enum's default value. If two tile pieces share a
        // cell, the later one in the list wins.
        var tiles = new TileType[layout.Width, layout.Height];
        foreach (var piece in layout.Pieces.Where(piece => _tiles.ContainsKey(piece.Kind)))
            tiles[piece.X, piece.Y] = _tiles[piece.Kind];

        // False sorts before true, so the killer leads. The rest go from the highest Y down and
        // from left to right: (3,1), (0,2), (1,1) become (0,2), (1,1), (3,1).
        var pieces = layout.Pieces.OrderBy(piece => piece.Kind != PieceKind.Killer)
            .ThenByDescending(piece => piece.Y).ThenBy(piece => piece.X).ToList();
        // A trap is found by moving its piece to 0,0 and comparing the whole value: furniture at
        // (3,2) facing Right equals the entry for TippableHorizontal, while any other difference,
        // such as a variant, means no match. WorkedTraps.ToTrap is asked about the pieces too, and
        // its nulls are dropped. For walls, only a one-way wall fills in the direction it allows,
        // which is how ToLayout knows it again, and only a short wall doesn't block sight.
        return new LevelDocument
        {
            Name = name,
            Tiles = tiles,
            Actors = [.. pieces.Where(piece => piece.IsActor).Select(ToActor)],
            Traps =
            [
                .. from piece in pieces
                   from trap in _traps
                   where trap.Value == piece with { X = 0, Y = 0 }
                   select new TrapPlacement(piece.X, piece.Y, trap.Key),
                .. pieces.Select(WorkedTraps.ToTrap).OfType<TrapPlacement>(),
            ],
            Walls =
            [
                .. from piece in pieces
                   where piece.Kind is PieceKind.Wall or PieceKind.ShortWall or PieceKind.OneWay
                   let allows = piece.Kind == PieceKind.OneWay ? piece.Direction : (Direction?)null
                   select new WallPlacement(piece.X, piece.Y, piece.Side, allows, piece.Kind != PieceKind.ShortWall),
            ],
            WallExits =
            [
                .. from piece in pieces
                   where piece.Kind is PieceKind.Door or PieceKind.Window
                   select new WallExitPlacement(piece.X, piece.Y, piece.Side, piece.Kind == PieceKind.Window),
            ],
            StartingGear = [.. layout.Gear],
            StartingHp = 1,
        };
    }

    /// <exception cref="FormatException">The document holds something that a player can't work.</exception>
    public static Layout ToLayout(this LevelDocument level) => new(level.Width, level.Height,
    [
        .. level.Others.Prepend(level.Start).Select(ToPiece),
        .. from cell in level.Cells
           from tile in _tiles
           where tile.Value == level.Tiles[cell.X, cell.Y]
           select new Piece(tile.Key, cell.X, cell.Y),
        .. level.Traps.Select(trap => _traps.TryGetValue(trap.Type, out var piece)
            ? piece with { X = trap.X, Y = trap.Y }
            : WorkedTraps.ToPiece(trap) ?? throw Unplayable(trap.Type)),
        .. level.Walls.Select(wall => wall.Allows is { } way
            ? new Piece(PieceKind.OneWay, wall.X, wall.Y, way)
            : new Piece(wall.IsBlockingSight ? PieceKind.Wall : PieceKind.ShortWall, wall.X, wall.Y, wall.Edge)),
        .. level.WallExits.Select(way =>
            new Piece(way.IsWindow ? PieceKind.Window : PieceKind.Door, way.X, way.Y, way.Side)),
    ])
    {
        // Order and repeats are kept; the first item outside the list ends the conversion.
        Gear = [.. level.StartingGear.Select(item => _gear.Contains(item) ? item : throw Unplayable(item))],
    };

    private static Piece Trap(PieceKind kind, Direction direction = Direction.Up, ColorType color = default) =>
        new(kind, 0, 0, direction, (int)color);

    private static ActorPlacement ToActor(Piece piece)
    {
        // Down is left out for actors other than police, and ToPiece reads a missing facing as
        // Down, so the direction survives the round trip. Police have theirs written whatever it
        // is.
        var facing = piece.IsPolice || piece.Direction != Direction.Down ? piece.Direction : (Direction?)null;
        // First throws if the kind isn't in the table, so a new kind of actor needs an entry
        // there.
        return new ActorPlacement(piece.X, piece.Y, _actors.First(actor => actor.Kind == piece.Kind).Type, facing)
        {
            IsBoss = piece.Kind == PieceKind.Boss,
            VictimId = piece.Variant,
            RequiredWeapon = piece.Weapon,
        };
    }

    private static Piece ToPiece(ActorPlacement actor)
    {
        var index = Array.FindIndex(_actors, entry => entry.Type == actor.Type);
        var kind = actor.IsBoss ? PieceKind.Boss : index >= 0 ? _actors[index].Kind : throw Unplayable(actor.Type);
        return new Piece(kind, actor.X, actor.Y, actor.Facing ?? Direction.Down, actor.VictimId, actor.RequiredWeapon);
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand inside conditional
    /// expressions. Taking Enum lets trap, item and actor types share it.
    /// </summary>
    private static FormatException Unplayable(Enum kind) => new($"the solver does not know the {kind}");
}
