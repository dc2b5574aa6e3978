/*
 * Applies the custom properties of a level, a trap or an actor to its record. Read, ReadActor and
 * ReadTrap fold an element's properties over a starting record, and each step returns either a
 * changed copy or the same record. Properties apply in document order, so for most names a later
 * one overrides an earlier one. A value of the wrong form throws a FormatException, which ends the
 * reading, while a tolerated oddity goes through Skipped into the shared list of warnings.
 */
namespace Deadstop.Game.Board;

// Most names match by prefix, so the order of each table matters: "camkillzoompos0" is no "camkillzoom".
internal sealed partial class LevelDocumentParser
{
    /// <summary>
    /// The empty check comes first, so a blank setting gives a warning instead of failing in AsInt
    /// or AsVector. "turns" and "wallTiles" must match exactly, the rest by prefix in any case. If
    /// "camkillzoom" stood above "camkillzoompos0", it would claim that name and refuse its vector
    /// as no number. Unknown names are passed over without a warning.
    /// </summary>
    private LevelSettings WithSetting(LevelSettings level, DocumentProperty p) => p switch
    {
        { Value: null or "" } => Skipped(level, "empty property value: " + p.Name),
        { Name: "turns" } => level with { Turns = p.AsInt() },
        { Name: "wallTiles" } => level with { WallTileset = Defined<WallTileset>(p.AsInt(), p.Name) },
        _ when p.Begins("levelmusic") => level with { LevelMusic = p.Value },
        _ when p.Begins("leveltext") => level with { LevelText = p.AsText() },
        _ when p.Begins("name") => level with { LevelName = p.AsText() },
        _ when p.Begins("acttext") => level with { ActText = p.AsText() },
        _ when p.Begins("hint") => level with { Hint = p.AsText() },
        _ when p.Begins("solution") => level with { Solution = p.Value },
        _ when p.Begins("camkillzoompos0") => level with { CamKillZoomPos0 = p.AsVector() },
        _ when p.Begins("camkillzoompos1") => level with { CamKillZoomPos1 = p.AsVector() },
        _ when p.Begins("camkillzoompos2") => level with { CamKillZoomPos2 = p.AsVector() },
        _ when p.Begins("camkillzoomrot0") => level with { CamKillZoomRot0 = p.AsVector() },
        _ when p.Begins("camkillzoomrot1") => level with { CamKillZoomRot1 = p.AsVector() },
        _ when p.Begins("camkillzoomrot2") => level with { CamKillZoomRot2 = p.AsVector() },
        _ when p.Begins("camkillzoom") => level with { CamKillZoom = p.AsFloat() },
        _ when p.Begins("campos") => level with { CamPos = p.AsVector() },
        _ when p.Begins("camzoom") => level with { CamZoom = p.AsFloat() },
        _ when p.Begins("overheadx") => level with { OverheadX = p.AsFloat() },
        _ when p.Begins("overheady") => level with { OverheadY = p.AsFloat() },
        _ when p.Begins("overheadzoom") => level with { OverheadZoom = p.AsFloat() },
        _ when p.Begins("scaleby") => level with { ScaleBy = p.Value },
        _ => level,
    };

    /// <summary>
    /// "open" and "model" match in exact case, so "Open" ends in the warning. There is no check for
    /// empty values here: an empty "open" is refused by AsInt.
    /// </summary>
    private TrapPlacement WithProperty(TrapPlacement trap, DocumentProperty p) => p switch
    {
        _ when p.BeginsExactly("open") => trap with { AlreadyActivated = p.AsInt() > 0 },
        _ when p.BeginsExactly("model") => trap with { Model = p.AsInt() },
        _ when p.Begins("specialtrigger") => trap with { SpecialTriggerId = p.Value ?? "" },
        _ => Skipped(trap, "no such property: " + p.Name),
    };

    /// <summary>
    /// "specialkillid" must stay above "special", which is a prefix of it. The flags can only be
    /// switched on: after "boss" 1, a later "boss" 0 changes nothing. An unreadable victim id
    /// becomes 0 instead of a refusal. Heads are split at commas without trimming, so "a, b" yields
    /// "a" and " b".
    /// </summary>
    private ActorPlacement WithProperty(ActorPlacement actor, DocumentProperty p) => p switch
    {
        _ when p.Begins("victimid") => actor with { VictimId = int.TryParse(p.Value, out var id) ? id : 0 },
        _ when p.Begins("specialkillid") => p.AsInt() >= 1 ? actor with { SpecialKillId = p.AsInt() } : actor,
        _ when p.Begins("special") => actor with { IsSpecial = p.AsInt() >= 1 || actor.IsSpecial },
        _ when p.Begins("stache") => actor with { StacheColor = p.Value ?? actor.StacheColor },
        _ when p.Begins("trapcutscene") => actor with { IsTrapCutscene = p.AsInt() >= 1 || actor.IsTrapCutscene },
        _ when p.Begins("boss") => actor with { IsBoss = p.AsInt() >= 1 || actor.IsBoss },
        _ when p.Begins("slow") => actor with { IsSlow = p.AsInt() >= 1 || actor.IsSlow },
        _ when p.Begins("face") => string.IsNullOrEmpty(p.Value) ? actor : actor with { Face = p.Value },
        _ when p.Begins("idle") => string.IsNullOrEmpty(p.Value) ? actor : actor with { Idle = p.AsInt() },
        _ when p.Begins("bubble") => actor with { Bubble = p.Value ?? actor.Bubble },
        _ when p.Begins("heads") => actor with { Heads = p.Value?.Split(',') ?? actor.Heads },
        _ when p.Begins("requiredweapon") => WithRequiredWeapon(actor, p.Value),
        _ => actor,
    };

    /// <summary>A weapon that the game doesn't know would leave a victim whom nothing may kill.</summary>
    private ActorPlacement WithRequiredWeapon(ActorPlacement actor, string? name)
    {
        // A blank name is tolerated and leaves the actor as it was; only a name that says
        // something unknown is refused below.
        if (string.IsNullOrWhiteSpace(name))
            return Skipped(actor, "One of the victims has an empty requiredWeapon");

        foreach (var weapon in Enum.GetValues<ItemType>())
        {
            // Names are compared one by one because Enum.TryParse would also accept a bare number
            // such as "3". Known rules out the unused kinds.
            if (weapon.ToString().Equals(name, StringComparison.OrdinalIgnoreCase) && Known(weapon) is not null)
                return actor with { RequiredWeapon = weapon };
        }

        throw new FormatException($"{DocumentNames.Of(actor.Type)} at {Cell((actor.X, actor.Y))} must die by "
            + $"\"{name}\", which is no weapon that the game knows; the levels use {ItemType.Machete} and "
            + $"{ItemType.SpikedBat}");
    }

    /// <summary>
    /// Returns its argument so that a switch arm can record a warning and yield the record in one
    /// expression.
    /// </summary>
    private T Skipped<T>(T unchanged, string warning)
    {
        _warnings.Add(warning);
        return unchanged;
    }
}
