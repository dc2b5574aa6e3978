namespace Deadstop.Engine.Animation;

/// <summary>A component whose colour clips can set.</summary>
public interface ITintable
{
    Color Color { get; set; }
}

/// <summary>A component that fades everything under it.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>A component that places its object itself, so that clips move it in the object's stead.</summary>
public interface IMovable
{
    Vector3 Place { get; set; }
}
