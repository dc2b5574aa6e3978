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

    public static GameConfig Config => _config.Value;

    public static Catalog Catalog { get; } = Assemble();

    /// <summary>The folder of levels, configuration and texts that ships beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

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
