namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    /// <summary>Drops the first trap of the list if it does not stand on the cell.</summary>
    public static void FilterOutWrongTraps(int x, int y, List<TrapBehaviour> trapsToCheck)
    {
        if (trapsToCheck is [var first, ..] && !first.IsDrawnOn(x, y))
            DropStray(trapsToCheck, first);
    }

    /// <summary>Adds the fences on a cell's bottom and left edges, which its neighbours list, to its traps.</summary>
    public List<TrapBehaviour> CheckForAdjacentFences(int x, int y, List<TrapBehaviour>? trapsToCheck = null)
    {
        if (trapsToCheck is null)
        {
            trapsToCheck = [.. Tiles[x, y].Traps];
            FilterOutWrongTraps(x, y, trapsToCheck);
        }

        AddFences(x, y - 1, TrapType.FenceN, trapsToCheck);
        AddFences(x - 1, y, TrapType.FenceE, trapsToCheck);
        return trapsToCheck;
    }

    public bool IsSteppingIntoFence(
        ActorBehaviour triggeringActor, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TrapBehaviour? fence)
    {
        fence = CheckForAdjacentFences(triggeringActor.LogicalGridX, triggeringActor.LogicalGridY)
            .Find(trap => trap.IsFence && trap.SteppingIntoPoweredFence(triggeringActor));
        return fence is not null;
    }

    /// <summary>
    /// Finds the traps that act on an actor at a cell, and answers whether one of them harms or carries it. Asking
    /// sets off special triggers, and loses the level for a victim that had to die by a weapon.
    /// </summary>
    public bool OnActiveTrap(int x, int y, ActorBehaviour whoIsAsking, out List<TrapBehaviour> traps)
    {
        var candidates = CheckForAdjacentFences(x, y);
        if (candidates.Find(trap => trap.IsTeleport) is { } teleport)
        {
            traps = [teleport];
            return true;
        }

        traps = [];
        var harmful = false;
        foreach (var trap in candidates)
        {
            var harms = Harms(trap, whoIsAsking);
            if (trap.IsSpecialTrigger)
                trap.Trigger(whoIsAsking);
            if (harms || trap.IsSpecialTrigger || trap.ActsWithoutHarm())
                traps.Add(trap);
            harmful |= harms;
        }

        return harmful;
    }

    private static void DropStray(List<TrapBehaviour> traps, TrapBehaviour stray)
    {
        traps.Remove(stray);
        DevLog.Warning($"this trap shouldn't be here! {stray}");
    }

    private bool Harms(TrapBehaviour trap, ActorBehaviour actor)
    {
        var isFenceAhead = trap.IsFence && trap.SteppingIntoPoweredFence(actor);
        if (!trap.IsLiveHazard() && !isFenceAhead)
            return trap.IsRaisedAgainst(actor);

        if (actor.IsDead || isFenceAhead)
            LoseToWrongWeapon([actor]);
        return true;
    }

    private void AddFences(int x, int y, TrapType kind, List<TrapBehaviour> found)
    {
        var listed = GetTile(x, y)?.Traps ?? [];
        foreach (var fence in listed.FindAll(trap => trap.Type == kind))
        {
            if (fence.IsDrawnOn(x, y))
                found.Add(fence);
            else
                DropStray(listed, fence);
        }
    }
}
