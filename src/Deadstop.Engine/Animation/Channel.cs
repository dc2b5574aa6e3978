namespace Deadstop.Engine.Animation;

/// <summary>What a curve changes on its part.</summary>
internal enum Property
{
    Position,
    Rotation,
    Scale,
    Tint,
    Alpha,
    Active,
    Field,
}

/// <summary>One property of one part. Curves of different clips with an equal channel blend with each other.</summary>
/// <param name="BindField">For a field: finds the setter on the part, or none when it lacks the component.</param>
internal readonly record struct Channel(
    string Part, Property Property, Func<SceneObject, Action<float>?>? BindField = null);
