namespace Deadstop.Game.Board;

/// <summary>Receives the events of a trap's clips.</summary>
public sealed class TrapAnimationBehaviour : Component
{
    private TrapBehaviour _parent = null!;

    public void PlaySound(string filename) => AudioManagerBehaviour.Instance?.PlaySound(filename);

    public void PlayMusic(string music) => AudioManagerBehaviour.Instance?.PlayMusic(music);

    public void ResumeLevelMusic() => PlayMusic(_parent.Map.LevelMusic);

    public void PauseMusic() => AudioManagerBehaviour.Instance?.PauseMusic();

    public void AnimHaptic(HapticType type) => InputManager.TriggerVibration(type);

    /// <summary>The furniture lands. Play goes on only when a tip clip has sent this.</summary>
    public void TriggerEffect()
    {
        _parent.AffectedActors.ForEach(actor => actor.TriggerKilledByTrapAnimation());
        _parent.Affecter?.TriggerTrapAnimationEnded(_parent);
    }

    protected override void OnFirstFrame() => _parent = Object.GetAbove<TrapBehaviour>()!;
}
