using System.Reflection;

namespace Deadstop.Tests.Engine;

public sealed class LetterTests : IDisposable
{
    private const float Size = 40;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = new SceneObject("Canvas").Add<Canvas>().Object;

    public void Dispose() => _host.Dispose();

    // A gap that closes joins two strokes, or fills a hole: either way the holes of the letter as drawn are no longer
    // those of its outline. The heading's own thickening is the heaviest that a title takes.
    [Theory]
    [InlineData('鲁')]
    [InlineData('重')]
    [InlineData('置')]
    [InlineData('績')]
    [InlineData('뷁')]
    public void AHeavyLetterOfManyStrokesKeepsEveryGap(char letter)
    {
        var (field, width, edge) = DrawnField(new Label
        {
            Text = $"{letter}",
            Face = Typeface.Title,
            Size = Size,
            Effects = new TextEffects { Weight = 0.012f },
        });

        Assert.Equal(HolesIn(field, width, 0.5f), HolesIn(field, width, edge));
    }

    // Japanese and Chinese each draw these letters of Han their own way: a language's texts take its face, in titles
    // and body text alike, from the language that the game is set to. The first drawing, made again, shows that the
    // fields compared are the letter's own.
    [Theory]
    [InlineData('直')]
    [InlineData('今')]
    public void EachLanguageDrawsHanInItsOwnFace(char letter)
    {
        foreach (var face in new[] { Typeface.Title, Typeface.Body })
        {
            var drawn = new[] { "chinese", "japanese", "chinese" }.Select(language =>
            {
                LocalizationManager.SetLocale(language);
                var label = new Label { Text = $"{letter}", Face = face, Size = Size };
                var field = DrawnField(label).Field;
                label.Object.DestroyNow();
                return field;
            }).ToArray();

            Assert.Equal(drawn[0], drawn[2]);
            Assert.NotEqual(drawn[0], drawn[1]);
        }
    }

    // The fonts beside the program hold only the letters that the texts use: one that none of them does, as a player
    // may type, comes from a whole font of the system's.
    [Fact]
    public void ALetterThatNoTextUsesStillDrawsFromTheSystem()
    {
        foreach (var face in new[] { Typeface.Title, Typeface.Body })
            Assert.Equal((true, false, true), (face.CanShow('龘'), face.Ships('龘'), face.Ships('直')));
    }

    // Among Han letters or kana the marks are an em wide, as the letters are; elsewhere they are a Latin font's.
    [Theory]
    [InlineData("重置", true)]
    [InlineData("ドラッグ", true)]
    [InlineData("reset", false)]
    [InlineData("한글", false)]
    public void QuotationMarksAmongChineseOrJapaneseAreAsWideAsItsLetters(string words, bool wide)
    {
        foreach (var face in new[] { Typeface.Body, Typeface.Title })
        {
            var marks = Measure(face, $"“{words}”") - Measure(face, words);

            Assert.True(wide ? marks > 1.8f : marks < 0.8f, $"The marks take {marks} ems");
        }
    }

    // A wide mark holds the room after it, which a space would double (the title's footer: 。  ·  バージョン).
    [Theory]
    [InlineData("できません。  ·  バ", "できません。·  バ", true)]
    [InlineData("来たの？ やっと", "来たの？やっと", true)]
    [InlineData("screams.  ·  Version", "screams.·  Version", false)]
    [InlineData("吗 好", "吗好", false)]
    public void ASpaceAfterAWideMarkTakesNoRoom(string spaced, string unspaced, bool same)
    {
        var (wide, narrow) = (Measure(Typeface.Body, spaced), Measure(Typeface.Body, unspaced));

        Assert.Equal(same, MathF.Abs(wide - narrow) < 0.01f);
    }

    // A spaced-out title keeps the digits of a number together, and spaces out the rest.
    [Theory]
    [InlineData("13", true)]
    [InlineData("2026", true)]
    [InlineData("AB", false)]
    [InlineData("第3", false)]
    public void LetterSpacingLeavesTheDigitsOfANumberTogether(string text, bool together)
    {
        var spaced = _canvas.Add(new Label
        {
            Text = text,
            Face = Typeface.Title,
            Size = Size,
            FitsWidth = true,
            LetterSpacing = 0.3f,
        }).Extent.X / Size;

        Assert.Equal(together, MathF.Abs(spaced - Measure(Typeface.Title, text)) < 0.01f);
    }

    // The members of a style are found by reflection, so that one added later is covered too. Each change shows in
    // the letters drawn, as the fixture is chosen for: it wraps, shrinks, has small letters and is of the body face.
    [Fact]
    public void ChangingAnyMemberOfAStyleLaysTheLabelOutAgain()
    {
        var members = typeof(Label).Assembly.GetType("Deadstop.Engine.Text.TextStyle")!
            .GetProperties(BindingFlags.Public | BindingFlags.Instance);
        Assert.NotEmpty(members);
        foreach (var member in members)
        {
            var property = typeof(Label).GetProperty(member.Name)
                ?? throw new InvalidOperationException($"A label has no {member.Name}");
            var label = Fixture();
            var before = Drawn();
            var changed = Changed(property.GetValue(label));
            property.SetValue(label, changed);
            var after = Drawn();
            label.Object.DestroyNow();

            var fresh = Fixture();
            property.SetValue(fresh, changed);
            Assert.True(after.SequenceEqual(Drawn()), $"A change of {member.Name} was not laid out");
            Assert.False(after.SequenceEqual(before), $"The fixture does not show a change of {member.Name}");
            fresh.Object.DestroyNow();
        }
    }

    private static object Changed(object? value) => value switch
    {
        float size => size * 2 + 0.5f,
        bool flag => !flag,
        TextAlign align => align == TextAlign.Left ? TextAlign.Right : TextAlign.Left,
        Typeface face => face == Typeface.Body ? Typeface.Title : Typeface.Body,
        _ => throw new InvalidOperationException($"No other value is known for a {value?.GetType().Name}"),
    };

    private Label Fixture()
    {
        var box = _canvas.AddChild("Box");
        box.Add(AnchoredRect.At(Vector2.Zero, new Vector2(120, 40)));
        return box.Add(new Label
        {
            Text = "the quick brown fox jumps over the lazy dog, then over the sleepy cat",
            Size = 20,
            MinSize = 2,
            Align = TextAlign.Left,
        });
    }

    private CanvasVertex[] Drawn()
    {
        var list = new CanvasDrawList();
        list.Collect(null);
        return list.Vertices.ToArray();
    }

    private float Measure(Typeface face, string text) =>
        _canvas.Add(new Label { Text = text, Face = face, Size = Size, FitsWidth = true }).Extent.X / Size;

    // The distance field of the letter's picture, as many texels wide as told, and the value at which it is inked.
    private (byte[] Field, int Width, float Edge) DrawnField(Label label)
    {
        _canvas.AddChild("Letter").Add(AnchoredRect.At(Vector2.Zero, new Vector2(Size * 2))).Object.Add(label);
        var list = new CanvasDrawList();
        list.Collect(null);
        var page = list.Batches[^1].Texture!;
        var quad = list.Vertices[^6..].ToArray();
        var least = quad.Select(vertex => vertex.Uv).Aggregate(Vector2.Min) * new Vector2(page.Width, page.Height);
        var most = quad.Select(vertex => vertex.Uv).Aggregate(Vector2.Max) * new Vector2(page.Width, page.Height);
        var (left, bottom) = ((int)MathF.Round(least.X), (int)MathF.Round(least.Y));
        var (width, height) = ((int)MathF.Round(most.X) - left, (int)MathF.Round(most.Y) - bottom);
        var field = new byte[width * height];
        for (var i = 0; i < field.Length; i++)
            field[i] = page.Pixels[((bottom + i / width) * page.Width + left + i % width) * 4 + 3];
        return (field, width, quad[0].Edge);
    }

    // The blank stretches that the blank around the letter does not reach.
    private static int HolesIn(byte[] field, int width, float edge)
    {
        var blank = field.Select(value => value < edge * 255).ToArray();
        var holes = -1;
        for (var start = 0; start < blank.Length; start++)
        {
            if (!blank[start])
                continue;
            holes++;
            var todo = new Stack<int>([start]);
            blank[start] = false;
            while (todo.TryPop(out var at))
            {
                foreach (var next in (int[])[at - width, at + width, at % width > 0 ? at - 1 : -1,
                             at % width < width - 1 ? at + 1 : -1])
                {
                    if (next >= 0 && next < blank.Length && blank[next])
                    {
                        blank[next] = false;
                        todo.Push(next);
                    }
                }
            }
        }

        return holes;
    }
}
