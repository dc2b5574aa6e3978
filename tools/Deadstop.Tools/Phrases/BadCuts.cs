using System.Text.RegularExpressions;

namespace Deadstop.Tools.Phrases;

/// <summary>
/// Cuts between phrases that a reader trips on, by kind, found from the letters on either side of each cut alone, so
/// that they are counted apart from the segmenter that made them. Each kind is a pattern over the phrases joined by
/// "|" that matches the "|" of such a cut.
/// </summary>
public static class BadCuts
{
    public static readonly IReadOnlyList<(Languages Language, string Kind, Regex Pattern)> Kinds =
    [
        (Languages.chinese, "a one-letter verb cut from its 在 or 向",
            Cut(@"(^|\|)[再要别就才先]?[停站放坐躺待落掉划走跑逃冲飞滑扔推挂摆留住藏躲倒送]", "[在向]")),
        (Languages.chinese, "a verb with 过, 了 or 着 cut from a one-letter object",
            Cut(@"\p{IsCJKUnifiedIdeographs}[过了着]", @"(?![回过上下出进起开])\p{IsCJKUnifiedIdeographs}[去来]?(\p{P}|$)")),
        (Languages.chinese, "边, 旁 or 时 opening the phrase after the word it follows",
            Cut(@"\p{IsCJKUnifiedIdeographs}", @"[边旁时](?!间|候|刻|光|界|境|缘|边)\p{IsCJKUnifiedIdeographs}")),
        (Languages.chinese, "a set word split",
            Cut("[人谁]", "家", "非", "[要得]", "数据", "文件")),
        (Languages.chinese, "a measure word or 吧 opening a phrase",
            Cut("", "吧|个", "[一两三四五六七八九十几这那每哪]", "只(?![是有能要会好])|[件条张位台堵格趟种块道封辆根杯双首句颗枚座层扇盏]")),
        (Languages.chinese, "a person cut from the place beside them",
            Cut("[他她它你我]", "身旁|身边|旁边|面前|背后|身后|前面|后面")),
        (Languages.japanese, "a te-form cut from its auxiliary",
            Cut("[てで]", "お[くけきいこらり]|ほし|ごらん|いる|いた|いま|しま[うっい]|くれ|くだ|もら|あげ|み[るたせな]|ちょうだい")),
        (Languages.japanese, "a word cut from the する that makes it a verb",
            Cut(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}](?<![をがはにへもやと]|[るいたな]か)",
                "する|すれ|し[なまたてよ]|され|させ")),
    ];

    /// <summary>Each bad cut among these phrases of a text, as the kind it is and the two phrases it parts.</summary>
    public static IEnumerable<(string Kind, string Cut)> In(Languages language, IReadOnlyList<string> phrases)
    {
        var written = string.Join('|', phrases);
        foreach (var (_, kind, pattern) in Kinds.Where(each => each.Language == language))
        {
            foreach (Match match in pattern.Matches(written))
            {
                var from = written.LastIndexOf('|', Math.Max(match.Index - 1, 0)) + 1;
                var to = written.IndexOf('|', match.Index + 1);
                yield return (kind, written[(match.Index == 0 ? 0 : from)..(to < 0 ? written.Length : to)]);
            }
        }
    }

    // A cut with what stands before it and after it, in pairs: the match is the "|" alone.
    private static Regex Cut(params string[] sides) => new(string.Join('|', sides.Chunk(2)
        .Select(pair => $"(?<=({pair[0]})){Regex.Escape("|")}(?=({pair[1]}))")));
}
