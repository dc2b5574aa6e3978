/*
 * Holds clip names as text, so that calling code names a sound through a member and a misspelt
 * member fails to compile. Single clips are constants; runs of clips that differ in a number are
 * SoundSeries objects, which build a name from a format and a number, or pick one at random with
 * Any. Nothing here loads or plays a clip: CameraBehaviour.ChangeView, for example, hands a name
 * to AudioManagerBehaviour.PlayUiSound. The text has to match the clip's name, so renaming a clip
 * means changing its value here as well.
 */
namespace Deadstop.Game.Level;

/// <summary>The names of the clips in the audio folder.</summary>
public static class Sounds
{
    /// <summary>
    /// The values below are bare names and do not carry this folder as a prefix.
    /// </summary>
    public const string Folder = "Audio";

    // Played by the rules, the camera and the settings
    public const string Bump = "bump";
    public const string Running = "running";
    public const string Breaker = "breaker";
    public const string Phone = "phone";
    /// <summary>
    /// The 01 is a fixed part of this one name, not a number for a SoundSeries to fill in.
    /// </summary>
    public const string LightHit = "SFX_LightHit_01";
    public const string CatScreech = "catscreech";
    public const string KidScream = "kidscream";
    /// <summary>
    /// ChangeView plays this on the way to the normal view, and ZoomOut on the way to the overhead
    /// one.
    /// </summary>
    public const string ZoomIn = "ui-q47-zoomin";
    public const string ZoomOut = "ui-q47-zoomout";
    /// <summary>
    /// Spelt with capitals, unlike its neighbours; lowering them to match would make it a different
    /// string.
    /// </summary>
    public const string VolumeCheck = "VolumeCheck";
    public const string KillerTheme = "killer-theme";

    // Interface
    public const string Click = "ui-click";
    public const string ClickFailed = "ui-click-failed";
    public const string Select = "ui-select";
    public const string SelectFail = "ui-select-fail";
    public const string Swipe = "ui-swipe";
    public const string Tick = "ui-tick";
    public const string Whoosh = "ui-whoosh";
    public const string PopupOpen = "ui-popup-open";
    public const string Stamp = "ui-stamp";
    public const string BloodWipe = "ui-blood-wipe";
    public const string Unlock = "ui-unlock";
    public const string Complete = "ui-complete";
    public const string Secret = "ui-secret";
    public const string Coin = "ui-coin";
    public const string Coins = "ui-coins";
    public const string Sparkle = "ui-sparkle";
    public const string CountdownTick = "ui-countdown-tick";

    // Rewards
    public const string CrateDrop = "crate-drop";
    public const string CrateRattle = "crate-rattle";
    public const string CrateOpen = "crate-open";
    public const string Reveal = "reveal";
    public const string FinalReveal = "final-reveal";
    public const string MeterPour = "meter-pour";
    public const string MeterLevelUp = "meter-level-up";
    public const string TradeAdd = "trade-add";
    public const string TradeRemove = "trade-remove";
    public const string TradeDone = "trade-done";

    // Fanfares and stings
    public const string FanfareSmall = "fanfare-small";
    public const string FanfareBig = "fanfare-big";
    public const string LevelLost = "level-lost";
    public const string StingSuspense = "sting-suspense";
    public const string StingComic = "sting-comic";
    public const string StingTitle = "sting-title";
    public const string DrumRoll = "drum-roll";
    public const string Cymbal = "cymbal";
    public const string Applause = "applause";
    public const string JudgementPoor = "judgement-poor";
    public const string JudgementFair = "judgement-fair";
    public const string JudgementGreat = "judgement-great";

    // Mother's mumbles, by mood
    public const string MotherNeutral = "mother-neutral";
    public const string MotherHappy = "mother-happy";
    public const string MotherAngry = "mother-angry";
    public const string MotherSad = "mother-sad";
    public const string MotherSurprised = "mother-surprised";
    public const string MotherLaugh = "mother-laugh";

    // Figures
    public const string Hop = "hop";
    public const string Land = "land";
    public const string Spawn = "spawn";
    public const string Gulp = "gulp";
    public const string Mumble = "mumble";
    public const string KillerRage = "killer-rage";
    public const string PoliceWhistle = "police-whistle";
    public const string Siren = "siren";
    public const string Handcuffs = "handcuffs";
    public const string GunCock = "gun-cock";
    public const string Gunshot = "gunshot";

    // Blows. The squishes are the gory ones; the stars stand in for them with gore off
    public const string Swing = "swing";
    public const string SwingHeavy = "swing-heavy";
    public const string HitBlade = "hit-blade";
    public const string HitBlunt = "hit-blunt";
    public const string HitFist = "hit-fist";
    public const string HitSmallWeapon = "hit-small-weapon";
    public const string HitSpear = "hit-spear";
    public const string HitUnique = "hit-unique";
    public const string HitUnarmed = "hit-unarmed";
    public const string Miss = "miss";
    /// <summary>
    /// This name and the next end in digits but are separate constants, so a caller chooses the
    /// size of the squish instead of drawing a random take.
    /// </summary>
    public const string BloodSquish = "bloodsquish1";
    public const string BloodSquishBig = "bloodsquish2";
    public const string Crunch = "crunch";
    public const string BodyFall = "body-fall";
    public const string Stars = "stars";
    public const string Boing = "boing";
    public const string Pop = "pop";

    // Traps and scenery
    public const string Fire = "fire";
    public const string FireLoop = "fire-loop";
    public const string Splash = "splash";
    public const string Bubbles = "bubbles";
    public const string Fall = "fall";
    public const string BearTrap = "bear-trap";
    public const string Spikes = "spikes";
    public const string Sticky = "sticky";
    public const string Explosion = "explosion";
    public const string Zap = "zap";
    public const string FenceHum = "fence-hum";
    public const string PowerDown = "power-down";
    public const string PowerUp = "power-up";
    public const string Teleport = "teleport";
    public const string Lever = "lever";
    public const string Alarm = "alarm";
    public const string PhonePickUp = "phone-pick-up";
    public const string DoorOpen = "door-open";
    public const string DoorLocked = "door-locked";
    public const string WoodBreak = "wood-break";
    public const string Creak = "creak";
    public const string FurnitureWobble = "furniture-wobble";
    public const string FurnitureCrash = "furniture-crash";
    public const string BlockSlide = "block-slide";
    public const string ExitOpen = "exit-open";
    public const string ExitTaken = "exit-taken";
    public const string BumpWood = "bump-wood";

    // Stage
    public const string CurtainOpen = "curtain-open";
    public const string CurtainClose = "curtain-close";
    public const string Spotlight = "spotlight";
    public const string Thunder = "thunder";
    public const string Crickets = "crickets";
    public const string Heartbeat = "heartbeat";
    public const string Bell = "bell";

    // Music
    public const string MenuMusic = "music-menu";
    public const string CreditsMusic = "music-credits";
    public const string OpeningMusic = "music-opening";
    public const string OutroMusic = "OutroCutsceneDefault";

    // Numbered clips
    public static readonly SoundSeries Slides = new("slide{0}", 0, 6);
    /// <summary>
    /// Starts at 1, so Any cannot return rewind0. The indexer checks no bounds: Rewinds[4] would
    /// give "rewind4" without complaint.
    /// </summary>
    public static readonly SoundSeries Rewinds = new("rewind{0}", 1, 3);
    /// <summary>
    /// With a first number of 1, the last number is also the count of takes: 18 here against 19
    /// female screams, and 13 male gasps against 9 female ones. A number drawn for one series may
    /// lie outside another, so draw from the series that is to be played. After adding a take,
    /// raise the last number, or Any will not pick it.
    /// </summary>
    public static readonly SoundSeries MaleScreams = new("scream-male-{0}", 1, 18);
    public static readonly SoundSeries MaleGasps = new("scared-male-{0}", 1, 13);
    public static readonly SoundSeries FemaleScreams = new("scream-female-{0}", 1, 19);
    public static readonly SoundSeries FemaleGasps = new("scared-female-{0}", 1, 9);
    public static readonly SoundSeries CopShouts = new("cop-{0}", 1, 3);
    /// <summary>
    /// The 00 pads to two digits: 1 gives bgm01 and 13 gives bgm13. A plain {0} would give bgm1, a
    /// different name.
    /// </summary>
    public static readonly SoundSeries LevelMusic = new("bgm{0:00}", 1, 13);
    public static readonly SoundSeries FinalKillMusic = new("music-final-kill-{0}", 1, 2);
    public static readonly SoundSeries FinalKillFinales = new("music-finale-{0}", 1, 2);
    public static readonly SoundSeries EndlessMusic = new("music-endless-{0}", 1, 3);
}
