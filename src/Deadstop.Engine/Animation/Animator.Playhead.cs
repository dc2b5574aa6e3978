/*
 * Moves one layer through its states, firing enter, update and exit hooks and timed clip events,
 * and hands its clip and time to the pose. In an update the animator first calls EnterIfNew, then
 * Choose on all layers and Go on those that found a way, then Advance, then Choose and Go once
 * more, and AddTo last if the pose is stale. Go ends the old state, and Rewind clears the progress
 * before the new one is entered.
 */
namespace Deadstop.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Where one layer stands. Hooks and events may do anything, so a check follows each call.</summary>
    private sealed class Playhead(Animator animator, ControllerLayer layer)
    {
        private readonly Dictionary<string, StateHook[]> _hooksByState = [];
        private StateHook[] _hooks = [];
        private bool _hasEntered;
        /// <summary>
        /// Raised by each Rewind. Loops that call hooks or events compare it with their copy and
        /// stop once a callback has moved the layer on.
        /// </summary>
        private int _visit;
        private float _time;
        private bool _hasPlayedThrough;
        private bool _owesLastValues;
        private int _passes;
        private int _nextEvent;
        private Clip? _fading;
        private float _fadingTime;
        private float _fadeLeft;

        public ControllerLayer Layer => layer;

        public AnimatorState State { get; private set; } = layer.States.GetAt(0).Value;

        /// <summary>The way chosen in this round of transitions.</summary>
        public Transition? Chosen { get; set; }

        public bool IsFading => _fadeLeft > 0;

        /// <summary>
        /// The second pass of a 2-second clip, 0.5 seconds in, gives 1 + 0.25 = 1.25. A clip that
        /// doesn't loop also runs past 1, as its time isn't held at the end.
        /// </summary>
        public float NormalizedTime => Seconds > 0 ? _passes + _time / Seconds : 1;

        /// <summary>
        /// The animator reads this before Advance, so the step that ends a clip or a fade still
        /// reaches the pose.
        /// </summary>
        public bool IsMoving => IsFading || State.Clip is { Loops: true } || !_hasPlayedThrough;

        public bool HasHooks => _hooks.Length > 0;

        private float Seconds => State.Clip?.Seconds ?? 0;

        public void Reset() => Rewind(layer.States.GetAt(0).Value);

        public void EnterIfNew()
        {
            if (_hasEntered)
                return;

            // Set before the hooks run, so that a hook which advances the animator doesn't enter
            // the state twice.
            _hasEntered = true;
            if (!_hooksByState.TryGetValue(State.Name, out var hooks))
                _hooksByState[State.Name] = hooks = [.. State.Hooks.Select(create => create())];

            _hooks = hooks;
            var visit = _visit;
            for (var i = 0; i < hooks.Length && visit == _visit; i++)
                hooks[i].OnEnter(animator);

            FireDueEvents(visit);
        }

        public void Go(string name, bool fade)
        {
            if (!layer.States.TryGetValue(name, out var next))
                throw new InvalidOperationException($"The animator of '{animator.Object.Name}' has no state '{name}'");

            PayLastValues();

            // A state that only chooses the next one hands on the clip that it was fading out.
            var (clip, time) = State.Clip is null && IsFading ? (_fading, _fadingTime) : (State.Clip, _time);
            var (visit, hooks) = (_visit, _hooks);
            // Emptied first, so that an exit hook which itself calls Go doesn't run these again;
            // its move then stands and this one gives up.
            _hooks = [];
            for (var i = 0; i < hooks.Length && visit == _visit; i++)
                hooks[i].OnExit(animator);

            if (visit != _visit)
                return;

            Rewind(next);
            (_fading, _fadingTime, _fadeLeft) = (clip, time, fade ? next.Fade : 0);
            EnterIfNew();
        }

        public void Advance(float seconds)
        {
            var visit = _visit;
            _fadeLeft -= seconds;
            _time += seconds * (State.SpeedParameter is { } name ? animator._values.GetValueOrDefault(name, 1) : 1);
            // Must precede the next line, because only the first step to reach the end owes its
            // values.
            _owesLastValues |= !_hasPlayedThrough && _time >= Seconds;
            _hasPlayedThrough |= _time >= Seconds;
            FireDueEvents(visit);
            // With a 1-second clip, a step from 0.9 to 1.2 fires the remaining events, wraps to
            // 0.2 and fires those due by then.
            while (visit == _visit && State.Clip is { Loops: true } && _time >= Seconds)
            {
                _time -= Seconds;
                _passes++;
                _nextEvent = 0;
                FireDueEvents(visit);
            }

            for (var i = 0; i < _hooks.Length && visit == _visit; i++)
                _hooks[i].OnUpdate(animator, NormalizedTime);
        }

        public Transition? Choose(bool triggeredOnly)
        {
            // Without a trigger set, no way that needs one can open; and most ways from any state need one.
            var isAnyTriggerSet = animator._triggers.Count > 0;
            if (triggeredOnly && !isAnyTriggerSet)
                return null;

            (Transition? Way, int Precedence) best = (null, int.MaxValue);
            foreach (var way in State.Transitions)
            {
                if (_hasPlayedThrough || !way.WaitsForEnd)
                    Consider(way);
            }

            foreach (var way in isAnyTriggerSet ? layer.FromAnyState : layer.UntriggeredFromAnyState)
            {
                // Without this, an untriggered way whose conditions still hold would restart its
                // own state at each update.
                if (way.HasTrigger || way.Target != State.Name)
                    Consider(way);
            }

            return best.Way;

            void Consider(Transition way)
            {
                var isPossible = way.HasTrigger ? animator._triggers.Count > 0 : !triggeredOnly;
                // Ties keep the way considered first. An untriggered way ranks as the trigger
                // count, behind the triggered ones: with two set, 2 against 0 or 1.
                if (isPossible && animator.Precedence(way) is { } precedence && precedence < best.Precedence)
                    best = (way, precedence);
            }
        }

        public void AddTo(Pose pose)
        {
            _owesLastValues = false;
            // With a fade of 0.4 seconds and 0.1 left, the weight is 0.75. The outgoing clip stays
            // frozen at the time it was left.
            pose.AddLayer(State.Clip, _time, IsFading ? 1 - _fadeLeft / State.Fade : 1, _fading, _fadingTime);
        }

        // A field keeps what was last written to it, so a clip that is left in the frame of its end writes that end.
        private void PayLastValues()
        {
            if (_owesLastValues && State.Clip is { Loops: false } clip)
                animator.BoundPose.WriteFields(clip, clip.Seconds);
        }

        private void Rewind(AnimatorState state)
        {
            State = state;
            Chosen = null;
            _visit++;
            _hooks = [];
            _hasEntered = _hasPlayedThrough = _owesLastValues = false;
            _time = _fadeLeft = 0;
            _passes = _nextEvent = 0;
        }

        private void FireDueEvents(int visit)
        {
            if (State.Clip?.Events is not { } events)
                return;

            // The index moves on before the call, so an event that advances the animator isn't
            // fired again. The loop stops at the first later event, so they must be in order of
            // time.
            while (visit == _visit && _nextEvent < events.Count && events[_nextEvent].Time <= _time)
                events[_nextEvent++].Fire(animator.Object);
        }
    }
}
