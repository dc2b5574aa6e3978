namespace Deadstop.Engine.Animation;

/// <summary>One state of a controller.</summary>
/// <param name="Fade">Seconds over which the state fades in.</param>
internal sealed record AnimatorState(string Name, Clip? Clip, float Fade)
{
    public string? SpeedParameter { get; set; }

    public List<Func<StateHook>> Hooks { get; } = [];

    public List<Transition> Transitions { get; } = [];
}

/// <summary>A way into a state, open while all its conditions hold.</summary>
internal sealed record Transition(string Target, Condition[] Conditions, bool WaitsForEnd = false)
{
    public bool HasTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);
}

/// <summary>One layer of a controller. Its first state is the default.</summary>
internal sealed class ControllerLayer
{
    public OrderedDictionary<string, AnimatorState> States { get; init; } = [];

    public List<Transition> FromAnyState { get; private init; } = [];

    /// <summary>Those of them that need no trigger: while none is set, the only ones that can open.</summary>
    public List<Transition> UntriggeredFromAnyState { get; private init; } = [];

    public void AddFromAnyState(Transition way)
    {
        FromAnyState.Add(way);
        if (!way.HasTrigger)
            UntriggeredFromAnyState.Add(way);
    }

    /// <summary>The same ways from any state, between other states.</summary>
    public ControllerLayer With(OrderedDictionary<string, AnimatorState> states) => new()
    {
        States = states,
        FromAnyState = FromAnyState,
        UntriggeredFromAnyState = UntriggeredFromAnyState,
    };
}
