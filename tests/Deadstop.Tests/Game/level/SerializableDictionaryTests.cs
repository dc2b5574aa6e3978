/*
 * Checks a dictionary stored as parallel lists of keys and values: the second "a" replaces 1 with
 * 3 but keeps the first place, and an added "c" is stored last.
 */
using System.Text.Json;

namespace Deadstop.Tests.Game.Level;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void TheLaterOfTwoEqualKeysWinsAndTheTableSurvivesStoring()
    {
        var table = JsonSerializer.Deserialize<Scores>("""{"Keys":["a","b","a"],"Values":[1,2,3]}""")!;
        table.Dictionary["c"] = 4;

        Assert.Equal("""{"Keys":["a","b","c"],"Values":[3,2,4]}""", JsonSerializer.Serialize(table));
    }

    private sealed class Scores : SerializableDictionary<string, int>;
}
