using System.Text.Json.Serialization;

namespace Deadstop.Game.Config;

/// <summary>The timing of the killer's last slide, and the music of final kills and endless runs.</summary>
public sealed class FinalKillConfig
{
    // The configuration is shared, so what has been played is kept with the world.
    private static readonly PerWorld<MusicHistory> _history = new(() => new MusicHistory());

    public string AnimTrigger_FinalKillRage { get; init; } = "DoFinalKillRage";
    public float MusicFadeTime { get; init; } = 0.25f;
    public IReadOnlyList<EndlessModeMusic> EndlessModeMusicList { get; init; } = [];
    public IReadOnlyList<BonusKillMusic> BonusKillMusicList { get; init; } = [];

    /// <summary>Authored in falling step counts.</summary>
    public IReadOnlyList<FinalKillInfo> FinalKillInfos { get; init; } = [];

    /// <summary>A player's very first endless run gets the first track; later ones a least-played one.</summary>
    public EndlessModeMusic GetRandomEndlessModeMusic()
    {
        var history = _history.Value;
        if (history.HasPlayedFirstTrack || GameStateBehaviour.Current.UIGameModel.EndlessModeTimesPlayed > 0)
            return history.Picker.RandomValue(EndlessModeMusicList);

        var first = EndlessModeMusicList[0];
        history.Picker.TrackOtherUsage(first);
        history.HasPlayedFirstTrack = true;
        return first;
    }

    public BonusKillMusic GetRandomBonusKillMusic() => Rng.Shared.Pick(BonusKillMusicList);

    /// <summary>The shortest row that still covers the slide, or the first when the slide outruns them all.</summary>
    public FinalKillInfo GetFinalKillForStepCount(int steps)
    {
        var row = FinalKillInfos[0];
        for (var i = 0; i < FinalKillInfos.Count && FinalKillInfos[i].StepCount >= steps; i++)
            row = FinalKillInfos[i];
        return row;
    }

    /// <summary>A track of the endless mode and the label shown for it.</summary>
    public sealed class EndlessModeMusic
    {
        [JsonPropertyName(nameof(InfoSprite))]
        public string InfoSpritePath { get; init; } = "";

        [JsonPropertyName(nameof(Clip))]
        public string ClipPath { get; init; } = "";

        [JsonIgnore]
        public Sprite InfoSprite => Resources.Get<Sprite>(InfoSpritePath);

        [JsonIgnore]
        public AudioClip Clip => Resources.Get<AudioClip>(ClipPath);
    }

    /// <summary>The loop under a final kill's timing bar, and the sting that ends it.</summary>
    public sealed class BonusKillMusic
    {
        [JsonPropertyName(nameof(Ongoing))]
        public string OngoingPath { get; init; } = "";

        [JsonPropertyName(nameof(Finale))]
        public string FinalePath { get; init; } = "";

        [JsonIgnore]
        public AudioClip Ongoing => Resources.Get<AudioClip>(OngoingPath);

        [JsonIgnore]
        public AudioClip Finale => Resources.Get<AudioClip>(FinalePath);
    }

    /// <summary>The effects of a last slide of some length. Each "percent" is a share of the slide, 0 to 1.</summary>
    public sealed class FinalKillInfo
    {
        public int StepCount { get; init; }
        public float TimeScale { get; init; }
        public string AnimParam_DoSlideToFinalKill { get; init; } = "";
        public string AnimParam_DoFinalKill { get; init; } = "";
        public float SecondsToFadeToBlack { get; init; }
        public float SecondsForCameraZoom { get; init; }
        public float SecondsToBlackAndWhite { get; init; }
        public float PercentToTriggerTimeScale { get; init; }
        public float PercentToTriggerSlideToFinalKillAnimation { get; init; }
        public float PercentToTriggerFinalKillAnimation { get; init; }
        public float PercentToTriggerFadeToBlack { get; init; }
        public float PercentToTriggerBlackAndWhite { get; init; }
        public float PercentToTriggerCameraZoom { get; init; }
        public float CameraZoomDistanceToTarget { get; init; }
    }

    private sealed class MusicHistory
    {
        public ListRandomizer<EndlessModeMusic> Picker { get; } = new();
        public bool HasPlayedFirstTrack { get; set; }
    }
}
