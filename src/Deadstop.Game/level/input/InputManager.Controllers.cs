namespace Deadstop.Game.Level;

// What a controller would need. The game binds none.
public sealed partial class InputManager
{
    public List<GlyphSet> GlyphSets { get; set; } = [];

    public ConsoleRumble Rumble { get; set; } = new();

    /// <summary>The picture of one controller button.</summary>
    public sealed record Glyph(string Name, Sprite Sprite);

    /// <summary>The button pictures of one family of controllers.</summary>
    public sealed class GlyphSet
    {
        private readonly Dictionary<string, Glyph> _byName = [];

        public string Platform { get; init; } = "";

        public List<string> Guids { get; init; } = [];

        public List<Glyph> Glyphs { get; init; } = [];

        public void Initialize() => Glyphs.ForEach(glyph => _byName[glyph.Name] = glyph);

        public Sprite? GetSprite(string name) => _byName.GetValueOrDefault(name)?.Sprite;
    }

    /// <summary>The rumble patterns to choose from for each kind of pulse.</summary>
    public sealed class ConsoleRumble
    {
        public Dictionary<HapticType, List<string>> Patterns { get; init; } = [];

        public string? GetData(HapticType type) =>
            Patterns.GetValueOrDefault(type) is { Count: > 0 } patterns ? Rng.Shared.Pick(patterns) : null;
    }
}
