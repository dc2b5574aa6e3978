namespace Deadstop.Tools.Phrases;

/// <summary>
/// The languages written without spaces, whose lines end between phrases, with the segmenter's name for each.
/// </summary>
public static class PhrasedLanguages
{
    public static readonly IReadOnlyList<(Languages Language, string Segmenter)> All =
        [(Languages.japanese, "ja"), (Languages.chinese, "zh-hans")];

    public static string TableFile(Languages language) =>
        Path.Combine(Repository.Content, "text", $"{language}.txt");

    public static string PhraseFileOf(Languages language) =>
        Path.ChangeExtension(TableFile(language), PhraseFile.Extension);
}
