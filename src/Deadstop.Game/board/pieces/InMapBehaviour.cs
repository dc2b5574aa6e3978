namespace Deadstop.Game.Board;

/// <summary>The base of everything that has a cell on the board.</summary>
public abstract partial class InMapBehaviour : Component
{
    public const int SortingOrderFactor = 8;

    /// <summary>Work that waits for this piece to settle.</summary>
    public List<InGameAction> ActionQueue { get; } = [];

    /// <summary>The piece is off the board: a killed actor, a spent trap, a thrown switch.</summary>
    public bool IsDead { get; set; }

    /// <summary>The sound of bumping into this piece, where it has its own.</summary>
    public string? BumpSound { get; set; }

    /// <summary>The board. Pieces of a static copy have none, and never ask for it.</summary>
    public MapBehaviour Map
    {
        get;
        set
        {
            field = value;
            SetShift(value);
        }
    } = null!;

    /// <summary>Makes a piece from its template. Every piece is made here.</summary>
    public static T NewObject<T>(
        IMapBehaviour map,
        int gridX,
        int gridY,
        string name,
        string containerName,
        Enum type,
        List<object?>? overrides = null)
        where T : InMapBehaviour
    {
        SetShift(map);
        if (Resources.Find<Template>(name) is null)
            DevLog.Error($"\"{name}\" does not exist!");

        var container = map.MapTransform.Find(containerName) ?? map.MapTransform;
        var piece = Resources.Get<Template>(name)
            .Instantiate(container, root => root.Position = GridToWorld(gridX, gridY))
            .Require<T>();

        piece.Init(map, type, overrides);
        return piece;
    }

    /// <param name="map">The play board, or the builder of a static copy.</param>
    /// <param name="type">The piece's kind, from the enumeration that fits it.</param>
    /// <param name="overrides">Extra values: a trap's direction, the killer's gear.</param>
    public abstract void Init(IMapBehaviour map, Enum type, List<object?>? overrides);

    /// <param name="func">The work.</param>
    /// <param name="careAboutAnimationRunning">It waits for the piece's animation too.</param>
    /// <param name="outlivesActor">A death that empties the actor's queue leaves it there.</param>
    public void ExecuteWhenDoneMoving(Action func, bool careAboutAnimationRunning = true, bool outlivesActor = false)
    {
        if (ActorBehaviour.FinishedLevel)
            return;

        var action = new InGameAction(func, careAboutAnimationRunning, isUndo: false) { OutlivesActor = outlivesActor };
        ActionQueue.Add(action);
    }

    public override string ToString() => Object.Name;

    protected void NameAfterCell() => Object.Name += $" {VisibleGridX},{VisibleGridZ}";
}
