namespace Deadstop.Game.Board;

/// <summary>Lays the ground of a daily level, whose decoration serves boards of every size.</summary>
public sealed class GroundConstructor
{
    public void Construct(XmlReaderBehaviour xmlReader, FloorConfig? floorConfig, SceneObject floorContainer)
    {
    }
}
