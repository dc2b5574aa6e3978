namespace Deadstop.Engine.Animation;

/// <summary>The states of an animator and the ways between them. It is not changed once it plays.</summary>
/// <remarks>
/// <see cref="State"/> adds a state, and the calls after it describe that state. Of several open ways the one whose
/// trigger was set first is taken; then the one declared first, a state's own before those from any state.
/// </remarks>
public sealed class AnimatorController
{
    private AnimatorState? _described;

    /// <summary>The names of its states, and of the parameters that its transitions test.</summary>
    public IEnumerable<string> Names => Transitions
        .SelectMany(way => way.Transition.Conditions)
        .Select(condition => condition.Parameter)
        .Concat(Layers.SelectMany(layer => layer.States.Keys));

    /// <summary>The states that transitions lead to but that were never added.</summary>
    public IEnumerable<string> MissingStates => Transitions
        .Where(way => !way.Layer.States.ContainsKey(way.Transition.Target))
        .Select(way => way.Transition.Target)
        .Distinct();

    internal List<ControllerLayer> Layers { get; private init; } = [new()];

    private AnimatorState Described => _described ?? throw new InvalidOperationException("Add a state first");

    private IEnumerable<(ControllerLayer Layer, Transition Transition)> Transitions =>
        from layer in Layers
        from transition in layer.States.Values.SelectMany(state => state.Transitions).Concat(layer.FromAnyState)
        select (layer, transition);

    /// <summary>Adds a state that fades in over the given seconds. A layer's first state is its default.</summary>
    public AnimatorController State(string name, Clip? clip = null, float fade = 0)
    {
        _described = new AnimatorState(name, clip, fade);
        Layers[^1].States.Add(name, _described);
        return this;
    }

    /// <summary>Adds a state that the trigger of the same name enters from any state.</summary>
    public AnimatorController Triggered(string name, Clip? clip = null, float fade = 0) =>
        State(name, clip, fade).On(name);

    /// <summary>Enters this state from any state. Only a trigger starts it again while it plays.</summary>
    public AnimatorController On(params Condition[] conditions)
    {
        Layers[^1].AddFromAnyState(new Transition(Described.Name, conditions));
        return this;
    }

    /// <summary>Leaves this state as soon as the conditions hold.</summary>
    public AnimatorController To(string next, params Condition[] conditions)
    {
        Described.Transitions.Add(new Transition(next, conditions));
        return this;
    }

    /// <summary>Leaves this state once its clip has played through and the conditions hold.</summary>
    public AnimatorController Then(string next, params Condition[] conditions)
    {
        Described.Transitions.Add(new Transition(next, conditions, WaitsForEnd: true));
        return this;
    }

    public AnimatorController Hook<T>()
        where T : StateHook, new() => Hook(() => new T());

    public AnimatorController Hook(Func<StateHook> create)
    {
        Described.Hooks.Add(create);
        return this;
    }

    /// <summary>Multiplies this state's speed by a float parameter, once that is set.</summary>
    public AnimatorController SpeedFrom(string parameter)
    {
        Described.SpeedParameter = parameter;
        return this;
    }

    /// <summary>Starts another layer, whose clips win over those of the layers before.</summary>
    public AnimatorController Layer()
    {
        Layers.Add(new ControllerLayer());
        _described = null;
        return this;
    }

    /// <summary>A copy in which the named state plays another clip.</summary>
    public AnimatorController With(string state, Clip clip)
    {
        var index = Layers.FindIndex(layer => layer.States.ContainsKey(state));
        if (index < 0)
            throw new ArgumentException($"There is no state '{state}' to override");

        var original = Layers[index];
        var copy = new AnimatorController { Layers = [.. Layers] };
        copy.Layers[index] =
            original.With(new(original.States) { [state] = original.States[state] with { Clip = clip } });
        return copy;
    }
}
