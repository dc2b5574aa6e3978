using Deadstop.Content.Figures;

namespace Deadstop.Content.Cinematics;

/// <summary>A figure or a prop in a script: a mark that is moved about the stage, and the clips played on it.</summary>
internal sealed class Puppet(Timeline timeline, string name, Vector3 place, float yaw, Action<SceneObject>? build)
{
    /// <summary>Yaws of a figure. One who faces along the stage is turned a little towards the house.</summary>
    public const float ToHouse = 180, ToRight = 118, ToLeft = 238;

    private readonly Glide _place = new(place);
    private readonly Glide _turn = new(Keys.Yaw(yaw));
    private readonly Glide _size = new(Vector3.One);
    private readonly List<(float Start, Clip Clip)> _clips = [];
    private bool _startsHidden;

    public string Name => name;

    /// <summary>Where the directions so far have left it.</summary>
    public Vector3 Place => _place.Latest;

    public Puppet Move(float from, float until, Vector3 to, Ease ease = Ease.InOutSine) =>
        Send(_place, from, until, to, ease);

    /// <summary>Leaps to a place, by way of a point above the middle.</summary>
    public Puppet Hop(float from, float until, Vector3 to, float height)
    {
        const int Steps = 8;
        var start = Place;
        for (var step = 1; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            var point = Vector3.Lerp(start, to, share) + Keys.Up(4 * height * share * (1 - share));
            Move(float.Lerp(from, until, share - 1f / Steps), float.Lerp(from, until, share), point, Ease.Linear);
        }

        return this;
    }

    public Puppet Turn(float from, float until, Vector3 degrees, Ease ease = Ease.InOutSine) =>
        Send(_turn, from, until, degrees, ease);

    public Puppet Face(float time, float yaw) => Turn(time, time + 0.2f, Keys.Yaw(yaw));

    public Puppet Resize(float from, float until, Vector3 size, Ease ease = Ease.InOutSine) =>
        Send(_size, from, until, size, ease);

    public Puppet Do(float time, Clip clip)
    {
        _clips.Add((time, clip));
        return this;
    }

    /// <summary>Only a victim has faces to pull.</summary>
    public Puppet Pull(float time, FaceType face)
    {
        timeline.At<VictimHeadBehaviour>(time, name, head => Faces.Show(head.Object, face));
        return this;
    }

    public Puppet Do(float time, Clip clip, FaceType face) => Do(time, clip).Pull(time, face);

    /// <summary>Keeps the puppet out of sight but for one stretch.</summary>
    public Puppet Show(float from, float until = float.MaxValue)
    {
        _startsHidden = from > 0;
        timeline.Show(name, from, until);
        return this;
    }

    /// <summary>Builds the puppet, unless the stage has it already.</summary>
    public void SetOut(SceneObject stage)
    {
        if (stage.FindBelow(name) is not null)
            return;

        var mark = stage.AddChild(name, _place.Start);
        mark.LocalEuler = _turn.Start;
        build?.Invoke(mark);
        mark.SetActive(!_startsHidden);
    }

    public void WriteTracks() => timeline
        .Track(name,
            (0, new Clip(timeline.Seconds).Move("", _place.Offsets).Turn("", _turn.Offsets).Scale("", _size.Values)))
        .Track(name, [.. _clips]);

    private Puppet Send(Glide glide, float from, float until, Vector3 to, Ease ease)
    {
        glide.To(from, until, to, ease);
        return this;
    }
}
