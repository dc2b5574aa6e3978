namespace Deadstop.Game.Board;

// Where the scenery draws the walls, a dug one must go from the picture as well as from the rules.
public sealed partial class MapBehaviour
{
    /// <summary>A wall cell has just been dug away: it crumbles and is gone.</summary>
    public void ShowDug(int x, int y) => ShowDugAt(InMapBehaviour.GridToWorld(x, y));

    /// <summary>A wall on an edge has just been dug away.</summary>
    public void ShowDug(GridEdge edge) => ShowDugAt(InMapBehaviour.GridToWorld(edge.X, edge.Y) + edge.FromMiddleOfCell);

    private void ShowDugAt(Vector3 place)
    {
        PlayEffectAt(ActorEffects.Rubble, place);
        AudioManagerBehaviour.Instance?.PlaySound(Sounds.WoodBreak);
        ShakeScreen(0.3f, 0.15f);
        RedrawDiggableWalls();
    }

    /// <summary>Shows each of the scenery's diggable walls exactly while the board has it.</summary>
    public void RedrawDiggableWalls()
    {
        foreach (var look in DecorationsBehaviour.Instance.OrNull()?.Object.GetAllBelow<DiggableLook>(true) ?? [])
        {
            var stands = look.Edge is { } edge
                ? GetDirectionalWall(new GridEdge(look.X, look.Y, edge)) is not null
                : GetTile(look.X, look.Y)?.Type == TileType.Wall;
            look.Object.SetActive(stands);
        }
    }

    /// <summary>Plays an effect of the board's own, using again the one that played last time.</summary>
    private void PlayEffectAt(string name, Vector3 place)
    {
        if (Particles is null || Resources.Find<Template>(ActorEffects.Folder + name) is not { } template)
            return;

        // The holder stands on the spot, and the effect keeps its own height above it.
        var holder = Particles.Find(name);
        if (holder is null)
        {
            holder = Particles.AddChild(name);
            template.Instantiate(holder);
        }

        holder.SetActive(false);
        holder.Position = place;
        holder.SetActive(true);
    }
}
