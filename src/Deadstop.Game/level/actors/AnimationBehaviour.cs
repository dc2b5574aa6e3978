namespace Deadstop.Game.Level;

/// <summary>Receives the events of an actor's clips, and passes them to the actor, the board and the sound.</summary>
public sealed partial class AnimationBehaviour : Component
{
    /// <summary>The time scale that counts as full speed.</summary>
    public const float SpeedFactor = 1;

    /// <summary>Names that stand for the actor's own voice, where a clip names a sound.</summary>
    public const string Scream = "Scream", Scared = "Scared", Cop = "cop";

    public enum Phase
    {
        Playing = 0,
        Slowed = 1,
        Done = 3,
    }

    /// <summary>The actor above. A figure outside the board has none, and plays no clip that needs one.</summary>
    public ActorBehaviour Parent => field ??= Object.GetAbove<ActorBehaviour>()
        ?? throw new InvalidOperationException($"\"{Object}\" belongs to no actor");

    public Phase State { get; private set; } = Phase.Done;

    /// <summary>Until it is, the actor counts as still moving.</summary>
    public bool IsDone => State == Phase.Done;

    /// <summary>Makes the next fright a mere show: the actor neither turns nor runs.</summary>
    public bool DontRunOnce { get; set; }

    /// <summary>Silences sounds and sound words until the animation ends.</summary>
    public bool PreventEffects { get; set; }

    public void MarkAnimationStart() => State = Phase.Playing;

    public void MarkAnimationEnd() => (State, PreventEffects) = (Phase.Done, false);

    public void TriggerRotate()
    {
        if (!DontRunOnce)
            Parent.OnFace?.Invoke();
    }

    public void TriggerRun()
    {
        if (!DontRunOnce)
        {
            Parent.OnFlee?.Invoke();
            return;
        }

        DevLog.Info($"{Time.Scaled}: {Object.Name} ignoring run once");
        DontRunOnce = false;
    }

    public void ChangeFace(string face) => Parent.ChangeFace(face);

    public void ChangeVictimFace(string face) => Parent.ChangeVictimFace(face);

    public void PlaceParticlePrefab(string name) => Parent.PlayParticleEffect(name);

    public void PlaceVictimCorpse() => Parent.PlaceVictimsCorpse();

    public void PlaceOwnCorpse() => Parent.PlaceOwnCorpse();

    public void MarkVictimInvisble() => Parent.MarkVictimInvisble();

    public void MarkSelfInvisble() => Parent.MarkSelfInvisble();

    public void TriggerVictimQuietDeath() => Parent.TriggerVictimQuietDeath();

    public void TriggerDeathAnimation(int deathId) => Parent.TriggerDeathAnimation(deathId);

    public void TriggerVictimAnimation() => Parent.TriggerVictimAnimation();

    public void ShootKiller() => Parent.ShootKiller();

    public void TriggerAnotherAnimation(string name) => Parent.TriggerAnotherAnimation(name);

    public void MakeVictimFaceYou() => Parent.MakeVictimFaceYou();

    public void FaceVictim() => Parent.FaceVictim();

    public void TriggerTrapEndEffect() => Parent.TriggerTrapAnimationEnded();

    public void EnableDecoration(string deconame) => Parent.Map.EnableDecoration(deconame);

    public void DisableDecoration(string deconame) => Parent.Map.DisableDecoration(deconame);

    public void AnimHaptic(HapticType type) => InputManager.TriggerVibration(type);

    public void Print(string str) => DevLog.Info($"{Time.Scaled}: {str}");
}
