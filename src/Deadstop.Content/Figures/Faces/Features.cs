/*
 * Paints a mesh for each kind of eyes, brows and mouth and hands them out through Of. All are
 * built once, when the class is initialised, into arrays indexed by enum value. Paint gives each
 * kind a new mesh and a brush on the head, and PaintEyes, PaintBrows or PaintMouth draws it. The
 * painters switch slots as they go, so the order of their strokes decides which ones a material
 * can colour.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>
/// The values serve as array indices, here and in the two enums below, so they must run from 0
/// without gaps. A member with no case in PaintEyes gets an empty mesh.
/// </summary>
internal enum Eyes
{
    Open, Wide, Pinprick, Heavy, Narrow, Shut, Smiling, Clenched, Skyward, Aside, Wonky, Teary, Crosses,
}

internal enum Brows { Level, Raised, Low, Worried, Cross, Quizzical }

internal enum Mouth { Smile, Small, Flat, Frown, Smirk, Wobbly, Grin, Round, Wail, Gape, Gritted, Tongue }

/// <summary>The painted eyes, brows and mouths from which every face is put together.</summary>
/// <remarks>Slot 0 is white, for a design's material to colour; slot 1 keeps its own paints.</remarks>
internal static class Features
{
    /// <summary>
    /// Only eyes drawn through Eye follow EyeX. The lids, the crosses and the clenched eyes have
    /// their own x coordinates and need moving by hand.
    /// </summary>
    private const float EyeX = 0.092f;
    private const float EyeY = 0.025f;
    private const float BrowY = 0.118f;
    private const float MouthY = -0.098f;
    private const float Stroke = 0.022f;

    private static readonly Color _tinted = Color.White;
    private static readonly Color _tear = Hex(0x6CC3F0);

    /// <summary>
    /// Painting happens in these initialisers and reads the colours above, which must therefore
    /// stay declared before them.
    /// </summary>
    private static readonly Mesh[] _eyes = Paint<Eyes>(PaintEyes);
    private static readonly Mesh[] _brows = Paint<Brows>(PaintBrows);
    private static readonly Mesh[] _mouths = Paint<Mouth>(PaintMouth);

    public static Mesh Of(Eyes eyes) => _eyes[(int)eyes];

    public static Mesh Of(Brows brows) => _brows[(int)brows];

    public static Mesh Of(Mouth mouth) => _mouths[(int)mouth];

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, which is what lets Of use the enum
    /// value as an index.
    /// </summary>
    private static Mesh[] Paint<T>(Action<MeshBuilder, Brushwork, T> paint)
        where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(kind => Mesh.Build(mesh => paint(mesh, Brushwork.OnHead(mesh), kind)))];

    private static void PaintEyes(MeshBuilder mesh, Brushwork face, Eyes eyes)
    {
        switch (eyes)
        {
            case Eyes.Open: Both(0.058f, 0.034f); break;
            case Eyes.Wide: Both(0.072f, 0.028f); break;
            case Eyes.Pinprick: Both(0.08f, 0.015f); break;
            case Eyes.Heavy: Both(0.058f, 0.032f, lookY: -0.012f, lid: 0.01f); break;
            // Cuts the eye to a slit: the top is at 0.025 + 0.018 = 0.043 and the bottom at 0.025
            // - 0.022 = 0.003.
            case Eyes.Narrow: Both(0.058f, 0.03f, lid: 0.018f, floor: -0.022f); break;
            case Eyes.Skyward: Both(0.06f, 0.028f, lookX: 0.01f, lookY: 0.032f); break;
            case Eyes.Aside: Both(0.058f, 0.03f, lookX: -0.026f); break;
            // A negative arch sags like a sleeping lid, and the positive one below bows upwards
            // like a laughing eye.
            case Eyes.Shut: Lids(arch: -0.022f); break;
            case Eyes.Smiling: Lids(arch: 0.032f); break;
            case Eyes.Wonky:
                // Drawn one by one because the eyes differ in size, and their pupils drift apart,
                // one outwards and up, the other outwards and down.
                Eye(EyeX, 0.07f, 0.024f, 0.015f, 0.02f);
                Eye(-EyeX, 0.048f, 0.026f, -0.01f, -0.012f);
                break;
            case Eyes.Teary:
                Lids(arch: -0.015f);
                // Lids has left slot 1 chosen, so the tears keep their blue.
                face.Pair(side => side.Oval(0.135f, -0.055f, 0.024f, 0.062f, _tear));
                break;
            case Eyes.Clenched:
                mesh.Slot(1);
                // The points run from the outer corner in to x = 0.05 and out again, so the pair
                // points at the nose.
                face.Pair(side => side.Zigzag(Stroke, Ink, [0.14f, 0.065f, 0.05f, EyeY, 0.14f, -0.015f]));
                break;
            case Eyes.Crosses:
                mesh.Slot(1);
                face.Pair(side => side
                    .Line(0.05f, 0.07f, 0.135f, -0.02f, Stroke, Ink)
                    .Line(0.05f, -0.02f, 0.135f, 0.07f, Stroke, Ink));
                break;
        }

        void Lids(float arch)
        {
            mesh.Slot(1);
            face.Pair(side => side.Line(0.04f, 0.02f, 0.145f, 0.02f, Stroke, Ink, arch));
        }

        // The 0.004 turns both pupils slightly towards the nose. Aside, with -0.026, gives -0.03
        // and -0.022, so both still look the same way. The defaults 9 and -9 lie far off the head
        // and cut nothing.
        void Both(float size, float pupil, float lookX = 0, float lookY = 0, float lid = 9, float floor = -9)
        {
            Eye(EyeX, size, pupil, lookX - 0.004f, lookY, lid, floor);
            Eye(-EyeX, size, pupil, lookX + 0.004f, lookY, lid, floor);
        }

        // The whites shine a little, so that eyes are what shows of a figure in the dark.
        void Eye(float x, float size, float pupil, float lookX, float lookY, float lid = 9, float floor = -9)
        {
            var (top, bottom) = (EyeY + lid, EyeY + floor);
            mesh.Slot(1).Glowing(_ => face.Oval(x, EyeY, size, size * 1.12f, Chalk, 1, top, bottom), glow: 0.75f);
            // A lid edge is drawn only where the lid crosses the white: Heavy has 0.01 against a
            // size of 0.058, while the default 9 draws none. It must come before the change to
            // slot 0, or its ink would take the pupil's colour.
            if (lid < size)
                face.Line(x - size, top, x + size, top, 0.016f, Ink, coat: 3);

            mesh.Slot(0);
            // The pupil is cut at the same top and bottom as the white, so a lowered lid covers it
            // too.
            face.Oval(x + lookX, EyeY + lookY, pupil, pupil * 1.12f, _tinted, 2, top, bottom);
        }
    }

    private static void PaintBrows(MeshBuilder mesh, Brushwork face, Brows brows)
    {
        // Inner and outer are offsets from BrowY at the two ends. Cross puts the inner end at
        // 0.068 and the outer at 0.122, which slopes down to the nose. Level and Quizzical share
        // the last arm.
        var (inner, outer, arch) = brows switch
        {
            Brows.Raised => (0.022f, 0.008f, 0.016f),
            Brows.Low => (-0.035f, -0.035f, 0),
            Brows.Worried => (0.026f, -0.016f, -0.004f),
            Brows.Cross => (-0.05f, 0.004f, 0),
            _ => (0, -0.008f, 0.01f),
        };
        // Raises one brow and lowers the other, by half as much at the outer end. The inner ends
        // come to 0.144 and 0.092.
        var lift = brows == Brows.Quizzical ? 0.026f : 0;
        face.Line(0.04f, BrowY + inner + lift, 0.145f, BrowY + outer + lift / 2, 0.026f, _tinted, arch, coat: 4)
            .Line(-0.04f, BrowY + inner - lift, -0.145f, BrowY + outer - lift / 2, 0.026f, _tinted, arch, coat: 4);
    }

    private static void PaintMouth(MeshBuilder mesh, Brushwork face, Mouth mouth)
    {
        const float Y = MouthY;
        switch (mouth)
        {
            case Mouth.Smile: Lips(0.075f, 0.012f, 0.012f, -0.032f); break;
            case Mouth.Small: Lips(0.035f, 0, 0, -0.012f); break;
            case Mouth.Flat: Lips(0.055f, -0.005f, -0.005f, 0); break;
            case Mouth.Frown: Lips(0.065f, -0.028f, -0.028f, 0.03f); break;
            case Mouth.Smirk: Lips(0.065f, -0.012f, 0.026f, -0.018f); break;
            case Mouth.Wobbly:
                face.Zigzag(0.018f, _tinted,
                    [-0.075f, Y - 0.015f, -0.04f, Y + 0.006f, 0, Y - 0.015f, 0.04f, Y + 0.006f, 0.075f, Y - 0.015f], 2);
                break;
            case Mouth.Round: face.Oval(0, Y - 0.012f, 0.034f, 0.038f, _tinted, 2); break;
            // Keeping only what is above the cut leaves the upper half of the oval, a mouth turned
            // down; Grin cuts the top away instead.
            case Mouth.Wail: face.Oval(0, Y - 0.045f, 0.075f, 0.07f, _tinted, 2, bottom: Y - 0.05f); break;
            case Mouth.Grin:
                face.Oval(0, Y + 0.02f, 0.09f, 0.085f, _tinted, 2, top: Y + 0.022f);
                Within(0, Y + 0.02f, 0.07f, 0.03f, Chalk, top: Y + 0.016f);
                break;
            case Mouth.Gape:
                face.Oval(0, Y - 0.03f, 0.072f, 0.066f, _tinted, 2);
                Within(0, Y - 0.062f, 0.04f, 0.024f, Blush);
                break;
            case Mouth.Gritted:
                face.Oval(0, Y - 0.012f, 0.09f, 0.04f, _tinted, 2);
                Within(0, Y - 0.012f, 0.075f, 0.026f, Chalk);
                // Within has left slot 1 chosen, so this line stays ink.
                face.Line(-0.075f, Y - 0.012f, 0.075f, Y - 0.012f, 0.008f, Ink, coat: 4);
                break;
            case Mouth.Tongue:
                Lips(0.06f, 0, 0, 0);
                Within(0.022f, Y - 0.015f, 0.03f, 0.05f, Blush, top: Y - 0.008f);
                break;
        }

        // Left and right move the corners of the mouth separately, which is how Smirk lifts only
        // one.
        void Lips(float reach, float left, float right, float arch) =>
            face.Line(-reach, Y + left, reach, Y + right, Stroke, _tinted, arch, coat: 2);

        // Switches to slot 1 and does not switch back, so tinted strokes must come before it.
        void Within(float x, float y, float radiusX, float radiusY, Color color, float top = 9)
        {
            mesh.Slot(1);
            face.Oval(x, y, radiusX, radiusY, color, 3, top);
        }
    }
}
