/*
 * Checks how victims and characters from the game's content look once they are built. Outfits are
 * made up by the two helpers at the end: one clothes seven parts alike, the other puts the result
 * on a victim borrowed from the cast, so that a test varies the outfit alone. The remaining tests
 * use the cast and the characters as configured. Changes to an animator show after the headless
 * host has been stepped.
 */
using Deadstop.Content;
using Deadstop.Content.Figures;

namespace Deadstop.Tests.Game.Level;

public sealed class VictimLooksTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so each gets its own host.
    /// </summary>
    private readonly HeadlessHost _host = new(GameContent.Catalog);

    public void Dispose() => _host.Dispose();

    // The letters are guts, shirt inside and outside, upper and lower arm, upper and lower legs, shoes.
    [Theory]
    [InlineData(nameof(OutfitConfig.GutsIsSkin), "S.......")]
    [InlineData(nameof(OutfitConfig.IsShirtless), ".SSSS...")]
    [InlineData(nameof(OutfitConfig.IsSleeveless), "...SS...")]
    [InlineData(nameof(OutfitConfig.IsShortSleeve), "....S...")]
    [InlineData(nameof(OutfitConfig.IsBikini), ".....S..")]
    [InlineData(nameof(OutfitConfig.IsShorts), "......S.")]
    [InlineData(nameof(OutfitConfig.IsBarefoot), ".......S")]
    public void AnOutfitsFlagsDecideWhereSkinShowsOnTheBuiltBody(string flag, string expected)
    {
        var outfit = Outfit(Texture.White);
        // One flag is set per row, by name. A renamed property breaks the build through nameof
        // instead of failing here at run time.
        typeof(OutfitConfig).GetProperty(flag)!.SetValue(outfit, true);

        var victim = VictimBuilder.BuildFromConfig(Wearing(outfit));

        var (body, arm) = (victim.Body.MeshRenderer.Materials, victim.LeftArm.MeshRenderer.Materials);
        var leg = victim.Legs.OtherMeshRenderer.Materials;
        // This is the order of the letters, not of the material slots. IsShortSleeve, for example,
        // expects "....S...": the fifth entry, slot 1 of the arm, is skin while slot 2 stays
        // cloth.
        Material?[] surfaces = [body[2], body[3], body[0], arm[2], arm[1], leg[0], leg[2], leg[1]];
        Assert.Equal(expected, string.Concat(surfaces.Select(each => each == victim.Design!.SkinMaterial ? 'S' : '.')));
        Assert.False(victim.Body.ShirtDecalMeshRenderer.Enabled);
        Assert.False(victim.Design!.IsRainbowHoodie);
    }

    [Fact]
    public void AClothWithoutATextureIsRefusedByTheNameOfItsConfiguration()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            VictimBuilder.BuildFromConfig(Wearing(Outfit(null))));

        Assert.Equal("Victim Config with InternalID 'dummy' contains a null material config", error.Message);
    }

    /// <summary>
    /// 77 and 0 end up like null, with a victim whose ID begins with e01_, so an unmatched number
    /// must not throw.
    /// </summary>
    [Theory]
    [InlineData(3005, "3005")]
    [InlineData(77, "e01_")]
    [InlineData(0, "e01_")]
    [InlineData(null, "e01_")]
    public void ANumberChoosesItsSpecialVictimOrElseAnybody(int? number, string expected) => Assert.StartsWith(
        expected, VictimPicker.PickVictimDesign(VictimCast.Random(1), VictimCast.Special(), number).Config.InternalID);

    [Fact]
    public void TheAchievementsVictimsAreInTheCast()
    {
        var designer = new VictimDesigner(VictimCast.Random(1)[0]);
        // The draw is random, so a band is checked: 10 to 60 of 500 is 2 to 12 percent.
        Assert.InRange(Enumerable.Range(0, 500).Count(_ => designer.DesignVictim().IsRainbowHoodie), 10, 60);

        // OfType drops the nulls of levels without a final victim or without its text. The order
        // of episodes and levels is kept, and the comparison depends on it.
        var named = GameContent.Config.Series[0].Episodes.SelectMany(episode => episode.Levels)
            .Select(level => VictimCast.FinalVictimOf(level.InternalID)?.FinalVictimText_BabelID).OfType<string>();
        Assert.Equal(["final_mavo", "final_tulve", "final_rinx"], named);
    }

    [Fact]
    public void EveryCharacterHasAFigureWhoseMaskComesOffInTheMenus()
    {
        foreach (var config in GameContent.Config.Characters)
        {
            var character = Resources.Instantiate(Killers.Folder + config.InternalID).Require<CharacterBehaviour>();
            character.CharacterAnimator.Controller = config.AnimatorOverrideController;
            // The second true shows that the mask also goes back on.
            foreach (var isMaskOn in (bool[])[true, false, true])
            {
                character.CharacterAnimator.SetBool("MaskEnabled", isMaskOn);
                _host.Step();
                Assert.Equal(
                    (isMaskOn, !isMaskOn),
                    (character.MaskedMeshList[0].IsActive, character.UnmaskedMeshList[0].IsActive));
            }
        }
    }

    private static OutfitConfig Outfit(Texture? texture)
    {
        // The seven parts share this one array, so a null texture leaves the whole outfit without
        // one.
        MaterialConfig[] cloth = [new() { Material = Material.Default, Texture = texture }];
        return new OutfitConfig
        {
            ShirtOutside = cloth,
            ShirtInside = cloth,
            UpperArm = cloth,
            LowerArm = cloth,
            UpperLegs = cloth,
            LowerLegs = cloth,
            Shoes = cloth,
        };
    }

    private static VictimConfig Wearing(OutfitConfig outfit)
    {
        var anybody = VictimCast.Random(1)[0];
        return new VictimConfig
        {
            InternalID = "dummy",
            Bodies = anybody.Bodies,
            SkinMaterials = anybody.SkinMaterials,
            Outfits = [outfit],
            Faces = anybody.Faces,
            Hairstyles = anybody.Hairstyles,
        };
    }
}
