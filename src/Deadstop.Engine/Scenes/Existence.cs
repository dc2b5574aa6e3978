using System.Diagnostics.CodeAnalysis;

namespace Deadstop.Engine;

/// <summary>A scene object or a component: a reference to one can outlive it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for a destroyed thing, as in <c>thing.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestructible => thing.Exists() ? thing : null;
}

/// <summary>Holds a world's one instance of a component, and answers null once that is destroyed.</summary>
public sealed class StaticInstance<T> where T : class
{
    // Whether the instance can be destroyed is settled once, when it is set, as the game asks for it all the time.
    private readonly PerWorld<(T? Instance, IDestructible? Destructible)> _instance = new();

    public T? Value
    {
        get => _instance.Value is (var instance, var destructible) && destructible is not { IsDestroyed: true }
            ? instance
            : null;
        set => _instance.Value = (value, value as IDestructible);
    }

    /// <summary>For callers that can only run while the instance exists.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name}");
}
