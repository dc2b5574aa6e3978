namespace Deadstop.Game.Level;

/// <summary>Marks the state in which a figure leaves the level.</summary>
public sealed class EscapeLevelBehaviour : StateHook;

/// <summary>Marks the state in which an object flies in.</summary>
public sealed class FlyInBehaviour : StateHook;

/// <summary>Notes a pull on its object. Nothing acts on it.</summary>
public sealed class Gravity : Component
{
    public float GravityX { get; set; }

    public float GravityY { get; set; }

    public float GravityZ { get; set; }
}
