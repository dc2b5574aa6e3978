/*
 * Turns an episode number into a man and a woman configuration, each offering lists of bodies,
 * skins, outfits, faces and hair to draw from. The episode picks a Crowd, whose dyes colour both
 * shirts and hats. Daily runs Random over all the crowds, so a new crowd joins it without further
 * change. Outfit and Face are shared with Notable, which passes single choices where Townsfolk
 * passes many.
 */
using static Deadstop.Content.Figures.Cloths;
using static Deadstop.Content.Figures.Hairdos;

namespace Deadstop.Content.Figures;

/// <summary>The people of each episode, as victim configurations for its asset scene.</summary>
public static partial class VictimCast
{
    /// <summary>
    /// Notable picks from these by index, so a change of order changes the notables' skin.
    /// </summary>
    private static readonly Material[] _skins = Paints(0xFAD7B9, 0xF0BF98, 0xDDA273, 0xB97B50, 0x92603F);
    /// <summary>
    /// The first three must stay the brow colours, as Townsfolk takes _hair[..3] for its faces.
    /// </summary>
    private static readonly Material[] _hair = Paints(0x2E2320, 0x5B3720, 0x8E5426, 0xE0B450, 0xC4501F, 0xCFCBC6);

    // No victim wears mustard or navy: those are the killer's and the police's.
    private static readonly Crowd[] _crowds =
    [
        new([0xD9483B, 0x4F9B4A, 0x5B9BD9, 0xE98BB0], StrawHat, Checked),
        new([0xF08BA8, 0x46BDB5, 0xF2F0E6, 0xB58BDD], Curlers, Striped),
        new([0x9B4F6B, 0x5E9B6B, 0xC9814F, 0x7FA8C9], Beret, Checked),
        new([0xD96B4F, 0x59AFC4, 0xA8C95B, 0xEDE4D3], Bowler, Striped),
        new([0xF2F0E6, 0xE0533F, 0x5BB5D9, 0x63B58B], SouWester, Striped),
        new([0x8BC9A8, 0xE98B8B, 0xC9B5E9, 0xF0E3C4], Headset, Checked),
        new([0xEE4F4F, 0x4FB5EE, 0x6BD16B, 0xF08BD1], PartyHat, Striped),
        new([0xF2F0E6, 0xA88BE9, 0x6BC9D9, 0xE9876B], BobbleHat, Checked),
        new([0xF07B2E, 0x8BD14F, 0x6BA8D9, 0xD9D9D1], HardHat, Striped),
        new([0xF04FB5, 0x3FD9E0, 0x9BEE4F, 0xB56BF0], Spikes, Striped),
        new([0xC92E4F, 0xF2F0E6, 0x3FA88B, 0xA85BC9], TopHat, Plain),
        new([0xC9734F, 0x6BB5A0, 0xE0D1B5, 0xC95B7B], FlatCap, Checked),
    ];

    /// <summary>The ordinary victims of an episode, numbered from 1.</summary>
    public static VictimConfig[] Random(int episode)
    {
        // Episode 3 takes _crowds[2] and the id e03. Numbers below 1 or beyond the last crowd
        // throw.
        var (crowd, id) = (_crowds[episode - 1], $"e{episode:00}");
        return
        [
            Townsfolk(id + "_man", Gender.Male, crowd, [VictimBodies.Slim, VictimBodies.Stout],
                [Crop, Quiff, Curls, Balding, FlatCap]),
            Townsfolk(id + "_woman", Gender.Female, crowd, [VictimBodies.Skirted, VictimBodies.Slim],
                [Bob, Bun, Beehive, SundayHat, Curls]),
        ];
    }

    /// <summary>People from every episode.</summary>
    public static VictimConfig[] Daily() => [.. Enumerable.Range(1, _crowds.Length).SelectMany(Random)];

    private static VictimConfig Townsfolk(
        string id, Gender gender, Crowd crowd, Template[] bodies, Mesh[] hair) => new()
        {
            InternalID = id,
            Gender = gender,
            Bodies = bodies,
            SkinMaterials = _skins,
            Outfits = Outfits(crowd),
            Faces = [Face(_hair[..3], glasses: 35, stubble: gender == Gender.Male ? 60 : -1)],
            Hairstyles =
        [
            new()
            {
                // The crowd's hat is entered twice to make it more common: 2 of 7 entries. Where
                // it is FlatCap, which the men's list already has, they get it in 3 of 7.
                Meshes = [.. hair, crowd.Hat, crowd.Hat],
                PrimaryMaterials = _hair,
                SecondaryMaterials = Paints(crowd.Dyes),
            },
        ],
        };

    // The rainbow hoodie is one outfit in seventeen.
    private static OutfitConfig[] Outfits(Crowd crowd)
    {
        OutfitConfig[] everyday =
        [
            Outfit(Dyed(Plain, crowd.Dyes), hasShortSleeves: true, prints: Prints),
            Outfit(Dyed(Plain, crowd.Dyes)),
            Outfit(Dyed(crowd.Weave, crowd.Dyes)),
            Outfit(Dyed(crowd.Weave, crowd.Dyes), hasShortSleeves: true, hasShorts: true),
        ];
        // Four rounds of the 4 everyday outfits make 16 entries, and the rainbow is the 17th. The
        // rounds repeat the same objects, so a change to one outfit would show in four places.
        return [.. Enumerable.Repeat(everyday, 4).SelectMany(outfits => outfits), Outfit(Dyed(Rainbow, 0xFFFFFF))];
    }

    /// <summary>
    /// A crowd's four dyes give several shirts, so the sleeves turn cream; a notable's single shirt
    /// is used for the sleeves as well. Without prints the decal list is empty, not null.
    /// </summary>
    private static OutfitConfig Outfit(
        MaterialConfig[] shirts, bool hasShortSleeves = false, bool hasShorts = false, Material[]? prints = null)
    {
        // The sleeves are drawn apart from the shirt; where that could clash, they are a shirt worn underneath.
        var sleeves = shirts.Length == 1 ? shirts : Dyed(Plain, 0xF4EFE2);
        // Both halves of the leg get this same list, so they offer the same colours in the same
        // order.
        var trousers = Dyed(Plain, 0x4D5F80, 0x6B5136, 0x555A5E);
        return new OutfitConfig
        {
            ShirtOutside = shirts,
            ShirtInside = Dyed(Plain, 0xF4EFE2),
            ShirtDecals = prints ?? [],
            IsShortSleeve = hasShortSleeves,
            UpperArm = sleeves,
            LowerArm = sleeves,
            IsShorts = hasShorts,
            UpperLegs = trousers,
            LowerLegs = trousers,
            Shoes = Dyed(Plain, 0x3A2A22, 0xB5382F, 0xEDE8DC),
        };
    }

    /// <summary>
    /// The chances are in percent, and -1 rules a thing out. Given frames replace the usual two
    /// kinds of glasses, so a monocle's wearer never gets another pair.
    /// </summary>
    private static FaceConfig Face(Material[] brows, int glasses, int stubble = -1, Mesh? frames = null) => new()
    {
        EyebrowMaterials = brows,
        EyeMaterials = Paints(0x211A22, 0x3A2415, 0x1D3A5E),
        Mouths = Paints(0x5A1C22, 0x6E1F2B),
        PercentChanceGlasses = glasses,
        GlassesMeshes = frames is null ? [RoundGlasses, SquareGlasses] : [frames],
        GlassesMaterials = Paints(0x2A2226, 0xA82C2C, 0xC9972E),
        PercentChanceStubble = stubble,
        StubbleMaterials = [Material.Of(Color.Hex(0x2E2320, 0.25f))],
    };

    /// <summary>What sets the people of one place apart: their colours, a hat and a weave.</summary>
    private sealed record Crowd(int[] Dyes, Mesh Hat, Texture Weave);
}
