using System.Globalization;

namespace Deadstop.Game.Board;

/// <summary>A grid cell or delta. It is mutable and shared by reference: clone it before keeping it.</summary>
public class IntVector2(int x, int y)
{
    public IntVector2()
        : this(0, 0)
    {
    }

    /// <summary>Takes a world vector's x and z, cut towards zero.</summary>
    public IntVector2(Vector3 world)
        : this((int)world.X, (int)world.Z)
    {
    }

    /// <summary>Arriving here does not drop the actor into a hole. Never copied and never compared.</summary>
    public bool IgnoreHoles { get; set; }

    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    public bool IsZero => X == 0 && Y == 0;

    /// <summary>Reads the text form of a <see cref="Step"/>, such as &lt;3,0&gt;.</summary>
    public static IntVector2 FromString(string vectStr)
    {
        if (vectStr.Split(',') is not [{ Length: > 0 } first, var second, ..])
            throw new FormatException($"'{vectStr}' is not a step");

        return new IntVector2(
            int.Parse(first[1..], CultureInfo.InvariantCulture),
            int.Parse(second.Replace('>', ' '), CultureInfo.InvariantCulture));
    }

    public void Set(IntVector2 other) => Set(other.X, other.Y);

    public void Set(int x, int y) => (X, Y) = (x, y);

    public IntVector2 Clone() => new(X, Y);

    public Vector3 ToWorldVector3() => new(X, 0, Y);

    public bool Equals(IntVector2 other) => Equals(other.X, other.Y);

    public bool Equals(Vector2 other) => other.X == X && other.Y == Y;

    public bool Equals(int ox, int oy) => ox == X && oy == Y;

    /// <summary>The direction of the larger component; a diagonal counts as vertical.</summary>
    public Direction ToDirection()
    {
        if (IsZero)
            throw new InvalidOperationException("Cannot convert vector to direction when X and Y are 0");

        if (Math.Abs(Y) >= Math.Abs(X))
            return Y > 0 ? Direction.Up : Direction.Down;

        return X < 0 ? Direction.Left : Direction.Right;
    }

    public override int GetHashCode() => unchecked(X + 1000 * Y);

    public override string ToString() => $"{X},{Y}";
}
