using System.Reflection;
using Deadstop.Content;

namespace Deadstop.Tools.Check;

/// <summary>The names that the game and its content share, found by the name of the class that holds them.</summary>
internal static class Constants
{
    public static IEnumerable<(string Owner, string Value)> InClassesEndingWith(string suffix) =>
        from assembly in new[] { typeof(LaunchOptions).Assembly, typeof(GameContent).Assembly }
        from type in assembly.GetTypes()
        where type.Name.EndsWith(suffix, StringComparison.Ordinal) && type is { IsAbstract: true, IsSealed: true }
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from value in TextsIn(field.GetValue(null))
        select ($"{type.Name}.{field.Name}", value);

    private static IEnumerable<string> TextsIn(object? value) => value switch
    {
        string text => [text],
        IEnumerable<string> texts => texts,
        SoundSeries series => series.Names,
        _ => [],
    };
}
