namespace Deadstop.Game.Level;

/// <summary>The resource paths, and the names inside templates, by which the actors find their looks.</summary>
public static class ActorTemplates
{
    public const string Folder = "Characters/";
    public const string Corpse = Folder + "Corpse";
    public const string DropSwat = Folder + "DropSwat";
    public const string SoundEffect = Folder + "SoundEffect";
    public const string Highlight = "Ui/HighlightVictim";

    public const string Model = "model";
    public const string Body = "Body";
    public const string Skull = "Skull";
    public const string Shadow = "ActorShadow";
}
