using Deadstop.Content.Figures;

namespace Deadstop.Content.Cinematics;

/// <summary>
/// A scene for the <see cref="Theatre"/>, written as stage directions with their times in seconds. It is written
/// once, and then set out on every stage that plays it.
/// </summary>
internal sealed partial class Script
{
    public const string KillerMark = "Killer's mark";
    public const string VictimMark = "Victim's mark";

    private readonly List<Puppet> _puppets = [];

    private Script(float seconds)
    {
        Timeline = new Timeline(seconds);
        _dolly = Bring(Theatre.Dolly, default);
        _lens = Bring(Theatre.Lens, default);
    }

    public Timeline Timeline { get; }

    public static Script Write(float seconds, Action<Script> direct)
    {
        var script = new Script(seconds);
        direct(script);
        script._puppets.ForEach(puppet => puppet.WriteTracks());
        script.WriteLighting();
        return script;
    }

    /// <summary>The mark on which the game puts the player's killer.</summary>
    public Puppet Killer(Vector3 place, float yaw = Puppet.ToRight) => Bring(KillerMark, place, yaw: yaw);

    /// <summary>The mark on which the game puts the scene's victim.</summary>
    public Puppet Victim(Vector3 place, float yaw = Puppet.ToLeft) => Bring(VictimMark, place, yaw: yaw);

    /// <summary>A figure that the scene brings along itself.</summary>
    public Puppet Extra(string name, VictimConfig looks, Vector3 place, float yaw) =>
        Bring(name, place, mark => Casting.SpawnVictim(new VictimDesigner(looks).DesignVictim(), "Extra", mark), yaw);

    public Puppet Prop(string name, Mesh mesh, Vector3 place, float yaw = 0) =>
        Bring(name, place, mark => mark.AddModel("Prop", mesh), yaw);

    public Puppet Bring(string name, Vector3 place, Action<SceneObject>? build = null, float yaw = 0)
    {
        _puppets.Add(new Puppet(Timeline, name, place, yaw, build));
        return _puppets[^1];
    }

    public Puppet Find(string name) => _puppets.Single(puppet => puppet.Name == name);

    public Script Effect(float time, Vector3 place, params string[] effects)
    {
        foreach (var effect in effects)
            Bring($"{effect} at {time} {place}", place, mark => AddEffect(mark, effect)).Show(time);
        return this;
    }

    /// <summary>Red paint or sawdust, as the gore setting has it.</summary>
    public Script Mess(float time, Vector3 place) =>
        Effect(time, place, ActorEffects.DeathBlood, ActorEffects.DeathBloodSplats, ActorEffects.DeathChunks,
            Effects.Stars);

    /// <summary>Pops a comic sound word up.</summary>
    public Script Word(float time, string key, Vector3 place)
    {
        Bring($"{key} at {time}", place,
            mark => mark.Add(Balloons.SoundWord(0.4f)).Text = LocalizationManager.Translate(key))
            .Show(time, time + 0.95f)
            .Turn(0, 0, Keys.Roll(8))
            .Resize(0, 0, Keys.Size(0.2f))
            .Resize(time, time + 0.2f, Keys.Whole, Ease.OutBack)
            .Resize(time + 0.8f, time + 0.95f, Keys.Size(0.05f), Ease.InBack);
        return this;
    }

    /// <summary>Builds the script's puppets on a stage, and gives the director its timeline.</summary>
    public TimelineDirector SetOut(SceneObject stage, string name)
    {
        _puppets.ForEach(puppet => puppet.SetOut(stage));
        return stage.AddChild(name).Add(new TimelineDirector { Timeline = Timeline, Stage = stage });
    }

    private static void AddEffect(SceneObject mark, string name)
    {
        var effect = Resources.Instantiate(ActorEffects.Folder + name, mark);
        if (Gore.AmountFor(name) is not null)
            effect.Tag = Cinematic.GoreTag;
    }
}
