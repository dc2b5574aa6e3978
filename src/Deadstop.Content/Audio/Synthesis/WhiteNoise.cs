namespace Deadstop.Content.Audio;

/// <summary>Seeded noise, so that a sound is the same every time and the game's own draws are left alone.</summary>
internal sealed class WhiteNoise(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    /// <summary>From 0 to 1.</summary>
    public float Unit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1.</summary>
    public float Next() => Unit() * 2 - 1;
}
