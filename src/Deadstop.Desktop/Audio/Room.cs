namespace Deadstop.Desktop.Audio;

/// <summary>
/// The reverberation of a small wooden theatre, and all the width that the one-channel clips have: delays of unrelated
/// lengths that feed each other, losing a little treble on every round.
/// </summary>
internal sealed class Room
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private const float Level = 0.4f;

    private readonly DelayLine[] _diffusers = [new(0.0047f), new(0.0083f), new(0.0131f)];

    private readonly DelayLine[] _walls =
    [
        new(0.0293f), new(0.0347f), new(0.0389f), new(0.0443f),
        new(0.0499f), new(0.0571f), new(0.0631f), new(0.0719f),
    ];

    private readonly float[] _damped = new float[8];

    public Vector2 Pass(float input)
    {
        foreach (var diffuser in _diffusers)
        {
            var entering = input + diffuser.Output * Diffusion;
            input = diffuser.Output - entering * Diffusion;
            diffuser.Push(entering);
        }

        var sum = 0f;
        for (var i = 0; i < _walls.Length; i++)
            sum += _damped[i] = float.Lerp(_damped[i], _walls[i].Output, Brightness);

        // Taking twice the mean from each scatters the sound among the walls without changing its energy.
        var scattered = 2 * sum / _walls.Length;
        for (var i = 0; i < _walls.Length; i++)
            _walls[i].Push(input + (_damped[i] - scattered) * Feedback);

        return Level * new Vector2(
            _damped[0] - _damped[2] + _damped[5] - _damped[7],
            _damped[1] - _damped[3] + _damped[4] - _damped[6]);
    }
}
