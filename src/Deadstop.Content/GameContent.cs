using Deadstop.Content.Audio;

namespace Deadstop.Content;

/// <summary>Everything the game can ask for by resource path or scene name.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Assemble();

    /// <summary>The folder of levels, configuration and texts that ships beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    private static Catalog Assemble()
    {
        var catalog = new Catalog();
        AudioContent.Register(catalog);
        return catalog;
    }
}
