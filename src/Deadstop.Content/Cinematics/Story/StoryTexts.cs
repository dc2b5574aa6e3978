namespace Deadstop.Content.Cinematics;

/// <summary>The texts of the story that belong to no one <see cref="Act"/>.</summary>
public static class StoryTexts
{
    public const string Mother = "story_mother";
    public const string Wanted = "story_wanted";
    public const string Praise = "story_praise";
    public const string CurtainCall = "story_curtain_call";
}
