using Deadstop.Content.Audio;
using Deadstop.Content.Events;
using Deadstop.Content.Figures;
using Deadstop.Content.Interface;
using Deadstop.Content.Levels;
using Deadstop.Content.Services;
using Deadstop.Content.StartUp;
using Deadstop.Content.Weapons;

namespace Deadstop.Content;

/// <summary>Everything the game can ask for by resource path or scene name.</summary>
public static class GameContent
{
    private static readonly Lazy<GameConfig> _config = new(() => GameConfigReader.Read(Path.Combine(Folder, "config")));
    private static readonly Lazy<Catalog> _catalog = new(Assemble);

    public static GameConfig Config => _config.Value;

    public static Catalog Catalog => _catalog.Value;

    /// <summary>The folder of levels, configuration and texts that ships beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Gets both ready in the background. A failure is thrown when the thing is asked for.</summary>
    public static void Prepare()
    {
        Task.Run(() => Config);
        Task.Run(() => Catalog);
    }

    private static Catalog Assemble()
    {
        var catalog = new Catalog();
        AudioContent.Register(catalog);
        StartUpContent.Register(catalog);
        WeaponContent.Register(catalog);
        FigureContent.Register(catalog);
        LevelContent.Register(catalog);
        LevelEvents.Register(catalog);
        InterfaceScene.Register(catalog);
        ServicesContent.Register(catalog);
        return catalog;
    }
}
