namespace Deadstop.Game.GameState;

/// <summary>The running game, as every part of it reaches it.</summary>
public interface IGameState
{
    /// <summary>Until then there is no UI model, analytics hub, social liaison or remote value.</summary>
    bool IsInitialized { get; }

    GameUIModel UIGameModel { get; }
    ILevelRunner LevelRunner { get; }
    bool DevelopmentMode { get; }
    SettingsBundle Settings { get; }
    DebugSettingsBundle DebugSettings { get; }
    AnalyticsClientManager Analytics { get; }
    BuildManifestInfo? BuildManifestInfo { get; }
    bool MobileUI { get; }
    bool ShowLog { get; }
    bool ShowFPS { get; }
    ISocial SocialLiaison { get; }
    IRemoteValues RemoteSettings { get; }

    /// <summary>None, like the two after it, until the weapon assets have loaded at the end of start-up.</summary>
    IReadOnlyList<q47WeaponAssets>? WeaponAssets { get; }

    IReadOnlyList<Template>? DefaultBonusKillCinematics { get; }
    WeaponBonusKillConfig? WeaponTypeBonusKillConfig { get; }

    NotificationSchedulerBehaviour? Notifications { get; }
    AssetsLoaderBehaviour AssetsLoader { get; }
    FinalKillConfig FinalKillConfig { get; }
    AppRatingChoice AppRatingChoice { get; }
    bool IsCloudAvailable { get; }

    q47WeaponAssets GetAssetsForWeapon(string weaponID);

    void EnableCloudSync();

    /// <summary>Starts the game over, but keeps the weapons that were won.</summary>
    void ResetProgress();

    /// <summary>In development mode: a date as YYYYMMDD sets the daily date, and the command word adds a day.</summary>
    bool EnterCode(string code);

    /// <summary>Runs one of the two call-backs, by whether the method answers within the real seconds.</summary>
    void RunCallbackMethodWithTimeout(
        Action<Action<bool>> method, Action<bool> callback, Action timeoutCallback, float timeoutSeconds);
}
