namespace Deadstop.Game.Board;

// An actor keeps its own instances of named particle effects, and plays them again when they are free.
public sealed partial class ActorBehaviour
{
    private readonly Dictionary<string, Vector3> _particlePositions = [];
    private readonly List<ParticleLifeTime> _particleLifeTimes = [];

    public List<ParticleSystem> ParticleEffects { get; } = [];

    /// <summary>Instances taken out of use. They play to their end and are never played again.</summary>
    public List<ParticleSystem> DetachedParticleEffects { get; } = [];

    /// <summary>Scales an effect's first burst and its speed: 0.5 doubles the burst, -0.5 empties it.</summary>
    public static void ModifyParticles(ParticleSystem part, float muchness)
    {
        var half = part.MaxParticles / 2;
        var (speedMin, speedMax, burstMin, burstMax) = part.Object.Get<ParticleDefaultsBehaviour>() is { } given
            ? (given.SpeedMin, given.SpeedMax, given.BurstMin, given.BurstMax)
            : (5, 8, half, half * 1.5f);
        var speed = Rng.Shared.Range(speedMin, speedMax);
        if (muchness == 0)
            return;

        var factor = 2 * muchness + 1;
        if (part.Bursts is [var first, ..])
            part.Bursts[0] = new Burst(first.Time, (int)MathF.Round(factor * burstMin),
                (int)MathF.Round(factor * burstMax));
        else
            DevLog.Info($"{part.Object.Name} has no bursts?");

        part.StartSpeed = speed;
        part.StartSpeedMultiplier = factor > 0 ? MathF.Sqrt(factor) : factor;
    }

    public ParticleSystem? LoadParticleEffect(string name)
    {
        if (Resources.Find<Template>(ActorEffects.Folder + name) is not { } template)
        {
            DevLog.Warning($"{ActorEffects.Folder}{name} prefab does not exist in Resources");
            return null;
        }

        var effect = template.Instantiate(Map.Particles).Require<ParticleSystem>();
        _particlePositions[name] =
            effect.Object.LocalPosition + (name == ActorEffects.CopTarget ? Vector3.UnitY : default);
        ParticleEffects.Add(effect);
        if (Gore.AmountFor(name) is { } amount)
            ModifyParticles(effect, amount);

        return effect;
    }

    public void PreloadparticleEffect(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            LoadParticleEffect(name)?.Object.SetActive(false);
    }

    /// <summary>A free instance is matched by the start of its name, so it may be that of a longer name.</summary>
    public void PlayParticleEffect(string name)
    {
        if (GameStateBehaviour.Instance is not null && !Gore.IsOn && name.Contains("Blood", StringComparison.Ordinal))
            return;

        var free = _particlePositions.ContainsKey(name)
            ? ParticleEffects.Find(effect => Matches(effect, name) && !effect.Object.IsActive)
            : null;
        if ((free ?? LoadParticleEffect(name)) is { } chosen)
            PlayParticleEffect(chosen, _particlePositions[name]);
        else
            DevLog.Warning("could not load particle " + name);
    }

    /// <summary>Plays the effect from where the actor stands and faces now; it does not follow the actor.</summary>
    public void PlayParticleEffect(ParticleSystem effect, Vector3 localPosition)
    {
        effect.Object.Position = Object.ToWorld(localPosition);
        effect.Object.Rotation = Object.Rotation;
        effect.Object.SetActive(true);
        effect.Restart();

        _particleLifeTimes.RemoveAll(life => life.Effect == effect);
        _particleLifeTimes.Add(new ParticleLifeTime(effect, Map.CurrTurn) { TimeRemaining = effect.Duration });
    }

    /// <summary>The next play of that name loads a fresh instance, scaled by the gore setting of that time.</summary>
    public void UnLoadParticleEffect(string name)
    {
        _particlePositions.Remove(name);
        if (ParticleEffects.Find(effect => Matches(effect, name)) is not { } loaded)
        {
            DevLog.Info($"{Object.Name} did not have {name} to remove");
            return;
        }

        var wasRemoved = ParticleEffects.Remove(loaded);
        DetachedParticleEffects.Add(loaded);
        DevLog.Info($"{Object.Name} removed {loaded.Object.Name}? {wasRemoved}");
    }

    /// <summary>Hides the effects that have run their length, or whose turn has been undone.</summary>
    public void ProcessExpiredParticleEffects()
    {
        for (var i = _particleLifeTimes.Count - 1; i >= 0; i--)
        {
            var life = _particleLifeTimes[i];
            life.TimeRemaining -= Time.Delta;
            if (life.TimeRemaining > 0 && life.Turn <= Map.CurrTurn)
                continue;

            _particleLifeTimes.RemoveAt(i);
            life.Effect.OrNull()?.Object.SetActive(false);
        }
    }

    public void DestroyParticleEffects()
    {
        foreach (var effect in ParticleEffects.Concat(DetachedParticleEffects))
            effect.OrNull()?.Object.Destroy();

        ParticleEffects.Clear();
        DetachedParticleEffects.Clear();
    }

    private static bool Matches(ParticleSystem effect, string name) =>
        effect.Exists() && effect.Object.Name.StartsWith(name, StringComparison.Ordinal);

    private void HideParticleEffects()
    {
        foreach (var effect in ParticleEffects.Concat(DetachedParticleEffects))
            effect.OrNull()?.Object.SetActive(false);
    }

    private sealed record ParticleLifeTime(ParticleSystem Effect, int Turn)
    {
        public float TimeRemaining { get; set; }
    }
}
