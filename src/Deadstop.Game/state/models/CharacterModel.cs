/*
 * Keeps what a player has done with one outfit (lock, body count, mask, viewed unlock) and passes
 * the fixed facts through from its CharacterConfig. Configure runs first, while GameModel builds
 * its tree, and needs the weapons to exist already; a save may then overwrite the progress through
 * FromPersistableObjectImplementation. The lock is tied to the episode that has this character as
 * its default, which is looked up through the parent game instead of being stored here.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>The progress of one of the killer's outfits.</summary>
public sealed class CharacterModel : ModelBase, ILootItem
{
    private const int MinHiddenCodeLength = 8;

    /// <summary>
    /// Null until Configure has run, so the properties that read it throw before then.
    /// </summary>
    private CharacterConfig _characterConfig = null!;

    public GameModel Game => (GameModel)Parent!;
    public LootType LootType => LootType.Character;

    /// <summary>Victims killed with this character in first wins of campaign levels.</summary>
    public int BodyCount { get; private set; }

    public bool IsMaskOn { get; private set; } = true;
    public bool ViewedUnlock { get; private set; }
    public WeaponModel DefaultWeapon { get; private set; } = null!;
    public DateTime? AvailabilityDate { get; private set; }

    /// <summary>
    /// Without a date the character is available at any time. With one, it is available from that
    /// day on, judged by the daily model's date, so Game.Daily must have been built.
    /// </summary>
    public bool IsAvailable => AvailabilityDate is not { } date || Game.Daily.Date.AsDateTime >= date;

    // Character select asks in every frame, so the search must not allocate.
    public EpisodeModel? DefaultForEpisode
    {
        get
        {
            foreach (var episode in Game.AllEpisodes)
            {
                if (episode.DefaultCharacter == this)
                    return episode;
            }

            return null;
        }
    }

    /// <summary>
    /// Null for characters with another kind of unlock, even if their config holds a code.
    /// </summary>
    public IReadOnlyList<InputManager.DragDirection>? HiddenCode =>
        UnlockType == CharacterUnlockType.HiddenCode ? _characterConfig.HiddenCode : null;

    public CharacterUnlockType UnlockType => _characterConfig.UnlockType;
    public string Description_BabelID => _characterConfig.Description_BabelID;
    public Template Prefab => _characterConfig.Prefab;
    public AnimatorController AnimatorOverrideController => _characterConfig.AnimatorOverrideController;
    public AnimatorController InGameAnimatorController => _characterConfig.InGameAnimatorController;
    public Sprite? DailyPuzzleMask => _characterConfig.DailyPuzzleMask;
    public string DailyPuzzleSubtitleLocID => _characterConfig.DailyPuzzleSubtitleLocID;

    /// <summary>An episode's character stays locked as long as the episode does.</summary>
    public override void Unlock()
    {
        // A character that is no episode's default passes this test, since DefaultForEpisode is
        // then null.
        if (Locked && DefaultForEpisode is not { Locked: true })
            base.Unlock();
    }

    public void AddToBodyCount(int count)
    {
        if (count < 0)
            throw new ArgumentException("Cannot add negative body count");
        BodyCount = AddWithoutWrapping(BodyCount, count);
    }

    public void TryGiveDefaultWeapon()
    {
        // The lock shows whether the weapon was handed over before, so a repeated call neither
        // gives a second copy nor changes what the player has equipped.
        if (!DefaultWeapon.Locked)
            return;

        DefaultWeapon.Give();
        Game.ChangeCurrentWeapon(DefaultWeapon);
    }

    public void UnlockViewed()
    {
        if (Locked)
            throw new InvalidOperationException("Cannot mark viewed unlock on a locked character");
        ViewedUnlock = true;
    }

    public void SetMasked(bool isMaskOn) => IsMaskOn = isMaskOn;

    public override PersistCharacter ToPersistableObject() => new()
    {
        ID = ID,
        Locked = Locked,
        BodyCount = BodyCount,
        ViewedUnlock = ViewedUnlock,
        IsMaskless = IsMaskOn,
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistCharacter)persistableObject;
        // A saved lock counts only while the episode isn't open: a record that is locked under an
        // unlocked episode comes back unlocked. This reads the episode's restored lock, so
        // episodes must be restored before characters.
        Locked = record.Locked && DefaultForEpisode is not { Locked: false };
        BodyCount = record.BodyCount;
        ViewedUnlock = record.ViewedUnlock;
        // The record's IsMaskless carries IsMaskOn as it is, in ToPersistableObject too, so the
        // two sides must change together.
        IsMaskOn = record.IsMaskless;
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        var character = _characterConfig = (CharacterConfig)config;
        // Seven entries throw and eight pass. HiddenCode is null for other unlock types, so their
        // configs are not checked.
        if (HiddenCode is { Count: < MinHiddenCodeLength })
            throw new InvalidDataException("Not enough entries in hidden code. Requires 8+ entries");

        // A character that starts out unlocked has no unlock left to show.
        ViewedUnlock = !Locked;
        DefaultWeapon = Game.FindWeapon(character.DefaultWeapon.InternalID);
        // All three parts must be above zero: a year with month 0 leaves the date null, and so the
        // character available. A day that the calendar lacks, such as 31 February, makes DateTime
        // throw.
        if (character is { AvailabilityYear: > 0 and var year, AvailabilityMonth: > 0, AvailabilityDay: > 0 })
            AvailabilityDate = new DateTime(year, character.AvailabilityMonth, character.AvailabilityDay);
    }
}
