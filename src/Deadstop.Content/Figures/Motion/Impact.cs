/*
 * Maps a weapon type to one immutable bundle of hit sound, sound word, flash effect and the pair
 * of deaths for its two attacks.
 */
using static Deadstop.Content.Figures.BoardStates;

namespace Deadstop.Content.Figures;

/// <summary>What a type of weapon sounds and looks like as it lands, and how its two attacks kill.</summary>
internal sealed record Impact(string Sound, string Word, string Flash, Death First, Death Second)
{
    /// <summary>
    /// The order of the deaths follows the blows of Moves.Attack: the first Blunt blow comes from
    /// overhead and pairs with Flatten, the second swings sideways and pairs with Pirouette. A type
    /// without an arm of its own gets the unarmed set instead of an exception.
    /// </summary>
    public static Impact Of(WeaponType weapon) => weapon switch
    {
        WeaponType.Blade =>
            new(Sounds.HitBlade, SoundWordTexts.Slice, ActorEffects.Slice, Death.LoseHead, Death.Topple),
        WeaponType.Blunt =>
            new(Sounds.HitBlunt, SoundWordTexts.Bonk, ActorEffects.Smash, Death.Flatten, Death.Pirouette),
        WeaponType.FistWeapon =>
            new(Sounds.HitFist, SoundWordTexts.Whack, ActorEffects.Smash, Death.Pirouette, Death.Launch),
        WeaponType.SmallWeapon =>
            new(Sounds.HitSmallWeapon, SoundWordTexts.Jab, ActorEffects.WhiteSlice, Death.Topple, Death.Flatten),
        WeaponType.Spear =>
            new(Sounds.HitSpear, SoundWordTexts.Jab, ActorEffects.WhiteSlice, Death.Topple, Death.Launch),
        WeaponType.Unique =>
            new(Sounds.HitUnique, SoundWordTexts.Whack, ActorEffects.Slice, Death.Pirouette, Death.LoseHead),
        _ => new(Sounds.HitUnarmed, SoundWordTexts.Whack, ActorEffects.Smash, Death.Topple, Death.Launch),
    };
}
