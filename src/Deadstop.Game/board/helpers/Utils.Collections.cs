/*
 * Gives short calls for lists, arrays, enums and random picks. Both GetIndexInEnum overloads rest
 * on the order of GetValues, and Dequeue and Pop share TakeAt. No state is kept between calls, but
 * the helpers that add or remove change the caller's own list.
 */
namespace Deadstop.Game.Board;

public static partial class Utils
{
    public static void AddDistinct<T>(this List<T> self, T other)
    {
        if (!self.Contains(other))
            self.Add(other);
    }

    public static void AddDistinct<T>(this List<T> self, IEnumerable<T> other)
    {
        // An added element is seen by the next check, so repeats within other are dropped too: [1]
        // with [2, 2] gives [1, 2].
        foreach (var element in other)
            self.AddDistinct(element);
    }

    public static bool ContainsAtLeastOne<T>(this IEnumerable<T> arr, IEnumerable<T> test) => test.Intersect(arr).Any();

    /// <summary>Removes and returns the first element.</summary>
    public static T Dequeue<T>(this List<T> arr) => TakeAt(arr, 0);

    /// <summary>Removes and returns the last element.</summary>
    public static T Pop<T>(this List<T> arr) => TakeAt(arr, arr.Count - 1);

    public static T Last<T>(List<T> arr) => arr[^1];

    public static bool ValidIndex<T>(this IReadOnlyList<T>? arr, int idx) =>
        arr is not null && idx >= 0 && idx < arr.Count;

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>
    /// The position among the values sorted by their unsigned number, not the number itself: values
    /// 10 and 20 give 0 and 1. An undefined value gives -1.
    /// </summary>
    public static int GetIndexInEnum<T>(T val) where T : struct, Enum => Array.IndexOf(GetValues<T>(), val);

    public static int GetIndexInEnum<T>(string name) where T : struct, Enum =>
        GetIndexInEnum(Enum.Parse<T>(name, ignoreCase: true));

    public static T RandomEnum<T>() where T : struct, Enum => GetValues<T>().RandomElement();

    public static T RandomElement<T>(this List<T> arr) =>
        arr.Count > 0 ? Rng.Shared.Pick(arr) : throw new InvalidOperationException("empty array");

    public static T? RandomElement<T>(this T[] arr) => arr.Length > 0 ? Rng.Shared.Pick(arr) : default;

    /// <summary>Turns a list of rows into an array indexed [column, row].</summary>
    public static T[,] ToMatrix<T>(this List<List<T>> list)
    {
        // The first row sets the width, so there must be one; longer rows are cut and a shorter
        // one throws. list[1][2] lands in matrix[2, 1].
        var matrix = new T[list[0].Count, list.Count];
        for (var row = 0; row < list.Count; row++)
        {
            for (var column = 0; column < list[0].Count; column++)
                matrix[column, row] = list[row][column];
        }

        return matrix;
    }

    private static T TakeAt<T>(List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
