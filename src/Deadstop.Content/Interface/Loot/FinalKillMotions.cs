/*
 * Builds the one animator controller that times the final-kill screen. Flow makes the base layer,
 * where a trigger named after a state plays that state's clip and falls back to Idle; Bar, Cloth,
 * BloodWipe and SongLabel each open a further layer, so Flow must stay first in the chain. One
 * trigger can move several layers: SliderTap steps the base layer, brings in the bar and sends the
 * cloth layer to Stage. Clips find nodes by name and call back into UIBonusKillScreen at set
 * seconds.
 */
using static Deadstop.Engine.Animation.Keys;
using State = Deadstop.Game.UI.UIBonusKillScreen.State;

namespace Deadstop.Content.Interface;

/// <summary>
/// How the final-kill screen moves. The screen waits on the first layer; the others hold what stays in view.
/// </summary>
internal static class FinalKillMotions
{
    /// <summary>
    /// Sets the clip's length, the keys that shrink the verdict and the call that hides its panel.
    /// It must stay above 0.94, when the last stamp sounds, or the verdict closes too early.
    /// </summary>
    private const float VerdictSeconds = 3.4f;
    private const float BarTravel = 220;

    // While the mother asks, her bubble takes the foot of the screen, where the rank stands.
    private const float MeterRiseForMother = 40;

    public static AnimatorController Controller { get; } =
        new AnimatorController().Flow().Bar().Cloth().BloodWipe().SongLabel();

    private static AnimatorController Flow(this AnimatorController controller)
    {
        controller.Triggered(nameof(State.Idle));
        // Loops over the enum, so a state added there gets its trigger without an edit here; it
        // has no clip until ClipOf gains an arm for it.
        foreach (var state in Enum.GetValues<State>().Where(state => state != State.Idle))
        {
            controller.Triggered(state.ToString(), ClipOf(state)).Then(nameof(State.Idle));
            // Nine tenths of the half-second clip is 0.45 seconds, so the value is added just
            // before the state falls back to Idle.
            if (state is State.FillBloodLust or State.FillDoubleBloodLust)
                controller.Hook(() => new AnimState_FillBloodLustAddValueNow { NormalizedTime = 0.9f });
        }

        return controller;
    }

    /// <summary>
    /// Null leaves a state without a clip on this layer, as with EndlessModeHitBloodTransition,
    /// whose motion BloodWipe plays.
    /// </summary>
    private static Clip? ClipOf(State state) => state switch
    {
        State.HandleHit =>
            Outcome("Hit").Scale("Skull", (0, Size(1.7f)), (0.3f, Whole, Ease.OutBack)).Sound(0.1f, Sounds.Cymbal),
        State.HandleMiss =>
            Outcome("Miss").Turn("Skull", (0, Roll(50)), (0.7f, Rest, Ease.OutElastic)).Sound(0.2f, Sounds.StingComic),
        State.EndlessModeKillCount => new Clip(VerdictSeconds)
            .At<UIBonusKillScreen>(0, screen => screen.EndlessModeCompletePanel.SetActive(true))
            .Scale("Verdict", (0, Size(0)), (0.28f, Whole, Ease.OutBack), (VerdictSeconds - 0.2f, Whole),
                (VerdictSeconds, Size(0), Ease.InBack))
            .At<UIBonusKillScreen>(VerdictSeconds, screen => screen.EndlessModeCompletePanel.SetActive(false))
            .Activate("VerdictTitle", (0, true))
            .Stamp("Score", 0.3f).Stamp("Judgement", 0.8f).Sound(0.94f, Sounds.Stamp),
        State.FillBloodLust => new Clip(0.5f).SlideIn("Meter", Down(640)),
        State.FillDoubleBloodLust => new Clip(0.5f).Throb("Meter", 1.08f),
        State.RewardReveal => new Clip(0.1f).At<UIBonusKillScreen>(0, screen => screen.AnimEvent_ShowRewardReveal()),
        _ => null,
    };

    private static Clip Outcome(string ribbon) => new Clip(1.1f)
        .Stamp(ribbon, 0.05f)
        .Fade(ribbon, (0.05f, 0), (0.15f, 1), (0.95f, 1), (1.1f, 0));

    // The screen switches the bar off as it opens, so the clips switch it by a call and not by a curve.
    private static AnimatorController Bar(this AnimatorController controller) => controller.Layer()
        .State("NoBar", SwitchingBar(new Clip(0), on: false))
        .On(nameof(State.FillBloodLust)).On(nameof(State.EndlessModeKillCount))
        .On(nameof(State.EndlessModeSecondChanceOffer))
        .To("Bar", nameof(State.SliderTap))
        .State("Bar", SwitchingBar(new Clip(0.4f).SlideIn("Slider", Down(BarTravel)), on: true));

    private static Clip SwitchingBar(Clip clip, bool on) =>
        clip.At<UIBonusKillScreen>(0, screen => screen.BonusSlider.Object.SetActive(on));

    /// <summary>
    /// Stage has no clip; the other three states start from BeforeCloth, which turns the cloth on
    /// at once.
    /// </summary>
    private static AnimatorController Cloth(this AnimatorController controller) => controller.Layer()
        .State("Stage").On(nameof(State.SliderTap))
        .State("Cloth", BeforeCloth()).On(nameof(State.EndlessModeKillCount)).On(nameof(State.RewardReveal))
        .State("Meter", BeforeCloth().Activate("MeterTitle", (0, true)).FadeIn("Continue", 0.6f))
        .On(nameof(State.FillBloodLust)).On(nameof(State.FillDoubleBloodLust))
        .State("MeterAtRest", BeforeCloth().Activate("MeterTitle", (0, true))
            .Move("Meter", (0, Rest), (0.3f, Up(MeterRiseForMother), Ease.OutQuad))
            .Scale("Meter", (0, Whole), (0.3f, Size(0.8f), Ease.OutQuad)))
        .On(nameof(State.ShowAdChoice));

    private static Clip BeforeCloth() => new Clip(1).Activate("Cloth", (0, true));

    /// <summary>
    /// The blood is in place by 0.3 seconds, rests until 0.7 and has dropped away by 1.05. The
    /// trigger call at 0.65 falls inside that rest, so what it changes is changed behind the blood;
    /// keep it between those two keys if the timing moves.
    /// </summary>
    private static AnimatorController BloodWipe(this AnimatorController controller) => controller.Layer()
        .State("Dry")
        .Triggered(nameof(State.EndlessModeHitBloodTransition), new Clip(1.05f)
            .Activate("Blood", (0, true))
            .Move("Blood", (0, Up(BloodTransitionLayout.Travel * 0.85f)), (0.3f, Rest, Ease.InSine), (0.7f, Rest),
                (1.05f, Down(BloodTransitionLayout.Travel), Ease.InSine))
            .Stamp("Tally", 0.2f)
            .Sound(0, Sounds.BloodWipe)
            .At<UIBonusKillScreen>(0.65f, screen =>
                screen.OnEnterState_EndlessModeHitBloodTransitionBloodTransitionTrigger())
            .At<UIBonusKillScreen>(1, screen =>
                screen.OnEnterState_EndlessModeHitBloodTransitionBloodTransitionComplete()))
        .Then("Dry");

    /// <summary>
    /// Answers ShowSongInfo, which is not taken from State, so the label runs apart from the base
    /// layer's flow. It stands in place from 1.1 to 4.6 seconds.
    /// </summary>
    private static AnimatorController SongLabel(this AnimatorController controller) => controller.Layer()
        .State("NoSong")
        .Triggered(UIBonusKillScreen.ShowSongInfo, new Clip(5)
            .Activate("Song", (0, true))
            .Move("Song", (0.7f, Left(400)), (1.1f, Rest, Ease.OutBack), (4.6f, Rest), (5, Left(400), Ease.InBack)))
        .Then("NoSong");
}
