namespace Deadstop.Content.Weapons;

/// <summary>The design of every weapon, by its identifier.</summary>
internal static partial class Armoury
{
    public static IReadOnlyDictionary<string, WeaponDesign> Designs { get; } =
        Bronze().Concat(Silver()).Concat(Gold()).ToDictionary(design => design.ID);
}
