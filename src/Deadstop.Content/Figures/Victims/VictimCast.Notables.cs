/*
 * Describes the victims with a fixed look: those that levels ask for by number, the final victims
 * and the potholer. They all go through Notable, which fills the same configuration as the
 * townsfolk of the other half of this class, but with a single body, skin, outfit, face and head
 * to choose from. Each call builds new configurations, while the meshes and templates inside them
 * are shared. FinalVictimOf returns null for a level it does not list, so callers must be ready
 * for that.
 */
using static Deadstop.Content.Figures.Cloths;
using static Deadstop.Content.Figures.Hairdos;
using static Deadstop.Content.Figures.VictimBodies;

namespace Deadstop.Content.Figures;

// The people who always look the same.
public static partial class VictimCast
{
    /// <summary>The victims that level documents ask for by number: 100, 101, and the bosses 3001 to 3012.</summary>
    public static VictimConfig[] Special() =>
    [
        Notable("100", Gender.Male, Slim, Spikes, skin: 1, hair: 0xC4501F, coat: 0xFFFFFF, weave: Rainbow),
        Notable("101", Gender.Female, Skirted, PartyHat, skin: 3, hair: 0x2E2320, coat: 0xF04FB5, weave: Striped),
        Notable("3001", Gender.Male, Stout, JudgesBoater, skin: 0, hair: 0xCFCBC6, coat: 0xC9302C, weave: Striped),
        Notable("3002", Gender.Female, Skirted, Curlers, skin: 1, hair: 0xC4501F, coat: 0xF08BA8,
            glasses: SquareGlasses),
        Notable("3003", Gender.Female, Skirted, BookStack, skin: 3, hair: 0xCFCBC6, coat: 0x6B3F8B,
            glasses: RoundGlasses),
        Notable("3004", Gender.Male, Slim, PithHelmet, skin: 1, hair: 0x8E5426, coat: 0xB59B63, glasses: Monocle),
        Notable("3005", Gender.Male, Stout, SkippersCap, skin: 2, hair: 0xF2F0E6, coat: 0x3F8BB5, weave: Striped),
        Notable("3006", Gender.Female, Skirted, WiredBeehive, skin: 4, hair: 0x7B3FA0, coat: 0x46BD9B),
        Notable("3007", Gender.Male, Stout, PropellerCap, skin: 0, hair: 0xF2F0E6, coat: 0x4FA84F,
            glasses: RoundGlasses),
        Notable("3008", Gender.Female, Skirted, StarryCone, skin: 2, hair: 0xE4E4F0, coat: 0x6B4FC9),
        Notable("3009", Gender.Male, Stout, LampHelmet, skin: 3, hair: 0x2E2320, coat: 0xF07B2E),
        Notable("3010", Gender.Female, Slim, PaperCrown, skin: 1, hair: 0x2FC4D6, coat: 0xE02F9B,
            glasses: SquareGlasses),
        Notable("3011", Gender.Male, Stout, PlumedHat, skin: 2, hair: 0x2E2320, coat: 0xAE1733),
        Notable("3012", Gender.Male, Slim, ClockworkHat, skin: 0, hair: 0xF2F0E6, coat: 0x3F7B63, glasses: Monocle),
    ];

    /// <summary>The named final victim of a level; none where that is anybody.</summary>
    public static VictimConfig? FinalVictimOf(string levelID) => levelID switch
    {
        "e02_l07" => Notable("mavo", Gender.Male, Stout, Bowler, 2, 0x2E2320, 0x46BDB5, text: FinalVictimTexts.Mavo),
        "e05_l07" => Notable("tulve", Gender.Female, Skirted, SouWester, 0, 0xE0B450, 0xE0533F,
            text: FinalVictimTexts.Tulve),
        "e08_l07" => Notable("rinx", Gender.Other, Slim, BobbleHat, 3, 0x3FA88B, 0xA88BE9, text: FinalVictimTexts.Rinx),
        _ => null,
    };

    /// <summary>The second kind of victim, whose lamp lets it run even in the dark.</summary>
    internal static VictimConfig Potholer() =>
        Notable("potholer", Gender.Female, Slim, MinersLamp, 1, 0x5B3720, 0x8BD14F);

    /// <summary>
    /// Lists of one entry leave nothing to chance in body, skin, shirt or hair. The skin is an
    /// index into _skins, 0 to 4, and any other number throws. A necktie goes only to a male in
    /// plain cloth: 3004 has no weave and gets one, 3001 is striped and does not. Glasses are
    /// certain at 100 when frames are given and ruled out by -1 when not, and stubble keeps Face's
    /// default of -1. The coat's colour also dyes slot 1 of the head, so hat and shirt match.
    /// </summary>
    private static VictimConfig Notable(
        string id, Gender gender, Template body, Mesh head, int skin, int hair, int coat,
        Texture? weave = null, Mesh? glasses = null, string text = "") => new()
        {
            InternalID = id,
            Gender = gender,
            FinalVictimText_BabelID = text,
            Bodies = [body],
            SkinMaterials = [_skins[skin]],
            Outfits =
            [Outfit(Dyed(weave ?? Plain, coat), prints: gender == Gender.Male && weave is null ? [Necktie] : null)],
            Faces = [Face(Paints(hair), glasses is null ? -1 : 100, frames: glasses)],
            Hairstyles =
                [new() { Meshes = [head], PrimaryMaterials = Paints(hair), SecondaryMaterials = Paints(coat) }],
        };
}
