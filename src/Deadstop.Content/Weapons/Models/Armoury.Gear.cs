using static Deadstop.Content.Shorthand;
using static Deadstop.Content.Weapons.Smithy;

namespace Deadstop.Content.Weapons;

// The blades of the killer's gear, which some victims must die by. They are no prizes, and never leave the board.
internal static partial class Armoury
{
    /// <summary>Each blade of the gear, with the type of weapon whose close-ups and blows it borrows.</summary>
    public static IReadOnlyList<(ItemType Item, WeaponType Type, WeaponDesign Design)> Gear { get; } =
    [
        (ItemType.Machete, WeaponType.Blade, new("gear_machete", -13, 64, Machete) { ShownLength = 1.1f }),
        (ItemType.SpikedBat, WeaponType.Blunt, new("gear_spiked_bat", -12, 66, SpikedBat)),
    ];

    // A broad, square-nosed blade on a riveted grip, as on the sign over the victim who needs it.
    private static void Machete(MeshBuilder m) => m
        .Box(V(0, -2), V(6.4f, 22, 4.6f), Walnut, 1.8f)
        .Repeat(2, (grip, i) => grip.BothSides(side => side.Bead(V(0, -8 + i * 11, -2.4f), 1.2f, Brass)))
        .Box(V(0.6f, 10), V(11, 2.4f, 5.2f), Iron, 0.8f)
        .Sawn(Steel, 1.4f, -3.2f, 11, 4.4f, 11, 7.2f, 44, 7.6f, 60, 4.8f, 64, -3.6f, 62, -2.8f, 36)
        .Sawn(Chalk, 1.6f, 4.6f, 13, 6, 13, 8.4f, 44, 8.6f, 58, 7.2f, 58, 6.4f, 44);

    // A club of pale wood with a taped grip, and nails standing out all round its head.
    private static void SpikedBat(MeshBuilder m) => m
        .Turned(Beech, 0, -12, 3.4f, -12, 3.6f, -10, 2.4f, -8, 2.6f, 14, 5.2f, 44, 6.2f, 60, 5, 65, 0, 66)
        .Shaft(-7, 8, 3, Red)
        .Repeat(3, (row, r) => row.Repeat(6, (nails, i) =>
        {
            var angle = float.DegreesToRadians(i * 60 + r * 30);
            var height = 36 + r * 9;
            var (x, z) = (MathF.Cos(angle), MathF.Sin(angle));
            nails.Rod(V(x * 4.6f, height, z * 4.6f), V(x * 10.5f, height + 1.5f, z * 10.5f), 1.1f, Steel, 0.25f, 6);
        }));
}
