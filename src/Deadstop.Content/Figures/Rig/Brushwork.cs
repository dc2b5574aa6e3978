namespace Deadstop.Content.Figures;

/// <summary>Paints faces and masks on the front of a ball. A higher coat covers a lower one.</summary>
/// <remarks>Places are x and y from the ball's middle, seen along z.</remarks>
internal sealed class Brushwork(MeshBuilder mesh, Vector3 radii, Vector3 center = default)
{
    private const float CoatThickness = 0.0035f;

    // Paint is laid in flat pieces, and a piece wider than this would sink into the ball.
    private const float WidestPiece = 0.045f;

    public static Brushwork OnHead(MeshBuilder mesh) => new(mesh, new Vector3(Rig.HeadRadius));

    /// <summary>For a flat face that stands at that depth.</summary>
    public static Brushwork OnPlate(MeshBuilder mesh, float z) => new(mesh, new Vector3(9, 9, 0), new Vector3(0, 0, z));

    public Brushwork Dot(float x, float y, float radius, Color color, int coat = 1) =>
        Oval(x, y, radius, radius, color, coat);

    /// <summary>An oval, cut off straight at the top and the bottom where those are given.</summary>
    public Brushwork Oval(
        float x, float y, float radiusX, float radiusY, Color color, int coat = 1, float top = 9, float bottom = -9)
    {
        var reach = Math.Max(radiusX, radiusY);
        var middle = new Vector2(x, (Math.Min(top, y + radiusY) + Math.Max(bottom, y - radiusY)) / 2);
        mesh.Sheet(reach < 0.035f ? 8 : reach < 0.1f ? 12 : 20, (int)MathF.Ceiling(reach / WidestPiece), Point, color);
        return this;

        Vector3 Point(float round, float outwards)
        {
            var (sin, cos) = MathF.SinCos(-MathF.Tau * round);
            var rim = new Vector2(x + cos * radiusX, Math.Clamp(y + sin * radiusY, bottom, top));
            return OnSurface(Vector2.Lerp(middle, rim, outwards), coat);
        }
    }

    /// <summary>A stroke between two points, whose middle is raised by <paramref name="arch"/>.</summary>
    public Brushwork Line(
        float x0, float y0, float x1, float y1, float width, Color color, float arch = 0, int coat = 1)
    {
        var (from, to) = (new Vector2(x0, y0), new Vector2(x1, y1));
        var pieces = arch != 0 ? 6 : (int)MathF.Ceiling(Vector2.Distance(from, to) / WidestPiece);
        mesh.Sheet(pieces, 1, Point, color);
        return this;

        Vector3 Point(float along, float across)
        {
            var middle = Vector2.Lerp(from, to, along) + new Vector2(0, arch * 4 * along * (1 - along));
            var heading = Vector2.Normalize(to - from + new Vector2(0, arch * (4 - 8 * along)));
            return OnSurface(middle + new Vector2(-heading.Y, heading.X) * width * (across - 0.5f), coat);
        }
    }

    /// <summary>A crescent down the ball's left rim, covering that share of its radius at the middle.</summary>
    public Brushwork Crescent(float share, Color color)
    {
        mesh.Sheet(14, 6, Point, color);
        return this;

        Vector3 Point(float along, float across)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.96f * along - 0.48f));
            var inwards = MathF.Cos(MathF.Acos(1 - share) * (1 - across));
            return OnSurface(new Vector2(-cos * inwards * radii.X, sin * radii.Y), coat: 0.6f);
        }
    }

    /// <summary>Straight strokes through x, y pairs.</summary>
    public Brushwork Zigzag(float width, Color color, ReadOnlySpan<float> points, int coat = 1)
    {
        for (var i = 0; i + 3 < points.Length; i += 2)
            Line(points[i], points[i + 1], points[i + 2], points[i + 3], width, color, coat: coat);
        return this;
    }

    /// <summary>Paints twice: as described, and reflected from right to left.</summary>
    public Brushwork Pair(Action<Brushwork> paint)
    {
        mesh.Mirrored(_ => paint(this));
        return this;
    }

    private Vector3 OnSurface(Vector2 place, float coat)
    {
        var outwards = new Vector2(place.X / radii.X, place.Y / radii.Y);
        var height = MathF.Sqrt(Math.Max(0, 1 - outwards.LengthSquared()));
        return center + new Vector3(place, radii.Z * height) + new Vector3(outwards, height) * coat * CoatThickness;
    }
}
