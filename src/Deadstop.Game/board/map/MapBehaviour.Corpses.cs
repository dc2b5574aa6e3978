/*
 * Keeps the actors' corpses, made hidden at the start and moved to where their owners fall.
 * Lookups go by starting cell, while the tiles track where each corpse lies.
 */
namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    // A corpse stays filed under the cell that its owner started on.
    private readonly Dictionary<(int X, int Y), SceneObject> _corpses = [];
    private int _corpseId;

    public int NumCorpsesPlaced { get; set; }

    /// <summary>Makes the hidden corpse that an actor keeps from its first frame.</summary>
    public SceneObject PlaceCorpse(int gridX, int gridY)
    {
        var corpse = Resources.Get<Template>(ActorTemplates.Corpse).Instantiate(_actorContainer, root =>
        {
            root.SetActive(false);
            root.Position = InMapBehaviour.GridToWorld(gridX, gridY);
            root.Name += $" {_corpseId++}";
        });

        // A second corpse placed on the same cell takes over the entry.
        _corpses[(gridX, gridY)] = corpse;
        Tiles[gridX, gridY].AddCorpse(corpse);
        return corpse;
    }

    public void MoveCorpse(SceneObject corpse, ActorBehaviour owner)
    {
        // The old tile is found from the corpse's position, so this must come before the position
        // changes.
        GetTile(InMapBehaviour.WorldToGrid(corpse.Position))?.RemoveCorpse(corpse);
        owner.Tile.AddCorpse(corpse);
        owner.Tile.Lay(corpse);
        corpse.Position = InMapBehaviour.GridToWorld(owner.LogicalGridX, owner.LogicalGridY);
    }

    public SceneObject? GetCorpse(int gridX, int gridY) => _corpses.GetValueOrDefault((gridX, gridY));

    /// <summary>
    /// True from placement on, even while the corpse is hidden or after it has moved.
    /// </summary>
    public bool HasCorpse(IntVector2 gridPos) => _corpses.ContainsKey((gridPos.X, gridPos.Y));
}
