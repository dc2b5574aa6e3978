using System.Globalization;

namespace Deadstop.Game.Board;

/// <summary>A name and value from a level or tileset document. A value of the wrong form is a format error.</summary>
public sealed record DocumentProperty(string Name, string? Value)
{
    public int AsInt() => int.TryParse(Value, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw NotA("whole number");

    public bool AsBool() => bool.TryParse(Value, out var flag) ? flag : throw NotA("truth value");

    public float AsFloat() => ToFloat(Value) ?? throw NotA("number");

    public Vector3 AsVector() => XmlReaderBehaviour.StringToVec3(Value) ?? throw NotA("vector");

    /// <summary>Attribute values hold a single line, so documents spell their line breaks out.</summary>
    public string? AsText() => Value?.Replace("<newline>", "\n");

    /// <summary>Whether the name begins with the prefix, in any letter case.</summary>
    public bool Begins(string prefix) => Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    public bool BeginsExactly(string prefix) => Name.StartsWith(prefix, StringComparison.Ordinal);

    internal static float? ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private FormatException NotA(string kind) => new($"property \"{Name}\" is \"{Value}\", which is not a {kind}");
}
