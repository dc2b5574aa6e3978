namespace Deadstop.Engine.Text;

/// <summary>How a text written without spaces tells the layout where its lines may end: between its phrases.</summary>
public static class Phrasing
{
    /// <summary>Stands between two phrases. It takes no room and is never drawn.</summary>
    public const char Mark = '\u200B';

    public static string Join(IEnumerable<string> phrases) => string.Join(Mark, phrases);
}
