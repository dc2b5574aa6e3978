namespace Deadstop.Game.Level;

/// <summary>Finds the board's sprites by name. The catalog keeps each one once it is made.</summary>
public static class SpritesBehaviour
{
    public const string Folder = "Sprites/Graphics/";
    private const string HdFolder = "Sprites/HdGraphics/";

    public static Sprite? GetSprite(string name)
    {
        var sprite = Resources.Find<Sprite>(Folder + name) ?? Resources.Find<Sprite>(HdFolder + name);
        if (sprite is null)
            DevLog.Info($"no such sprite {name}");
        return sprite;
    }
}
