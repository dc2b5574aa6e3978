using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>How covers look when locked, open and completed, and how they pass from one to the next.</summary>
internal static class CoverStates
{
    /// <summary>The part that shrinks while its cover is not the selected one.</summary>
    public const string Body = "Body";

    /// <summary>The stamp on a completed episode.</summary>
    public const string Stamp = "Stamp";

    /// <summary>An episode's scene in its frame, and the darkness that falls over it.</summary>
    public const string Picture = "Picture", Shade = "Shade";

    private const string Notice = "Notice";
    private const string Padlock = "Padlock";

    public static AnimatorController Controller { get; } = new AnimatorController()
        .Triggered(nameof(CoverState.Unlocked), new Clip(0).Sepia((0, 0)))
        .Triggered(nameof(CoverState.Locked), new Clip(0).Sepia((0, 1)).Fade(Notice, (0, 1)))
        .Triggered(nameof(CoverState.Unlocking), Unlocking())
        .Triggered(nameof(CoverState.Completing), Completing())
        .Triggered(nameof(CoverState.Completed), new Clip(0).Sepia((0, 0)).Fade(Stamp, (0, 1)))
        .Layer()
        .State("Aside", new Clip(0).Scale(Body, (0, Size(0.88f))), fade: 0.2f)
        .On(Selected(false), ReadOnly(false))
        .State("Chosen", fade: 0.2f).On(Selected(true), ReadOnly(false))
        .State("Away", new Clip(0).Scale(Body, (0, Size(0.88f))).Fade(Body, (0, 0)), fade: 0.2f)
        .On(Selected(false), ReadOnly(true))
        .State("Scenery", AsScenery(), fade: 0.25f).On(Selected(true), ReadOnly(true));

    public static Template LockedPanel { get; } = new("LockedPanel", panel =>
    {
        panel.Add(Fill());
        var notice = panel.Group(Notice, Sized(330, 118), alpha: 0);
        notice.DropShadow();
        notice.Card("Card", Fill(), Ink.Lighter(0.06f));
        notice.Picture("Frame", Fill(7), Stationery.Frame, Gilt);
        notice.Picture(Padlock, At(Top, 0, 8, 76, 76), Stationery.Token(Tone.Red)).Object
            .Picture("Icon", At(0, 3, 38, 38), Icons.Lock, Cream);
        panel.Add(new UILockedEpisodePanel
        {
            Title = notice.Heading("", Fill(22, 16, 22, 34), 27, Cream),
            LockedMessageCodeEnabler = notice,
        });
    });

    private static Condition Selected(bool value) => Condition.Is(UIProgressCoverItem.SelectedParameter, value ? 1 : 0);

    private static Condition ReadOnly(bool value) =>
        Condition.Is(UIEpisodeAlbumCoverItem.ReadOnlyParameter, value ? 1 : 0);

    // The paper goes, and the picture grows into a dim painted flat at the back of the stage.
    private static Clip AsScenery() => new Clip(0)
        .Fade("Sheet", (0, 0)).Fade("Shadow", (0, 0)).Activate(Stamp, (0, false))
        .Scale(Picture, (0, Size(1.46f))).Move(Picture, (0, Down(54))).Fade(Shade, (0, 0.74f));

    // The padlock rattles and bursts, the notice falls away, and the colour floods back.
    private static Clip Unlocking() => new Clip(1.4f)
        .Turn(Padlock, (0.1f, Rest), (0.2f, Roll(16)), (0.3f, Roll(-16)), (0.4f, Roll(20)), (0.5f, Roll(-20)),
            (0.6f, Rest))
        .Scale(Padlock, (0.5f, Whole), (0.65f, Size(1.5f)), (0.8f, Size(0)))
        .Move(Notice, (0.7f, Rest), (1.1f, Down(220), Ease.InQuad))
        .Turn(Notice, (0.7f, Rest), (1.1f, Roll(-22), Ease.InQuad))
        .FadeOut(Notice, at: 0.9f)
        .Sepia((0.65f, 1), (1.3f, 0))
        .At<UIProgressCoverItem>(0.3f, cover => cover.AnimEvent_PlayUnlockingSound())
        .At<UIProgressCoverItem>(1.4f, cover => cover.OnUnlockingStateDone());

    private static Clip Completing() => new Clip(1.7f)
        .Stamp(Stamp, at: 0.4f)
        .Move(Body, (0.56f, Rest), (0.62f, Down(10)), (0.85f, Rest, Ease.OutBack))
        .Sepia((0, 0))
        .At<UIProgressCoverItem>(0.5f, cover => cover.AnimEvent_PlayCompletingSound())
        .At<UIEpisodeAlbumCoverItem>(1.7f, cover => cover.OnCompletingStateDone());

    private static Clip Sepia(this Clip clip, params ReadOnlySpan<Keyframe<float>> amounts) =>
        clip.Set<UIProgressCoverItem>("", (cover, amount) => cover.SepiatoneIntensity = amount, amounts);
}
