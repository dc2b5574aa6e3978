/*
 * Builds the reward popup and the animator that carries it from the falling crate to the last
 * prize. The controller has three layers: Flow runs the sequence, Damage shows the state of the
 * crate, and Jolts shakes it when it is struck. The popup steers them through its triggers and
 * DamageState, and the arriving clip calls back into the popup to spawn the next item and play its
 * sound. Items then come and go until Complete holds. Clips reach nodes by name, so names in
 * Build, AddClosedCrate, CrateModel and the clips must agree.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

using Popup = Deadstop.Game.UI.UIRewardRevealPopup;

namespace Deadstop.Content.Interface;

/// <summary>The reward reveal: a crate drops before the back cloth, and its prizes turn in a burst of rays.</summary>
internal static class CrateLayout
{
    private const string Opening = "Opening";
    private const string ItemIn = "Item_In";
    private const string ItemOut = "Item_Out";
    private const string Leaving = "Leaving";
    /// <summary>
    /// The crate model is one unit wide, so this is also its width in canvas units.
    /// </summary>
    private const float CrateScale = 230;
    /// <summary>
    /// The height at which the crate stands; its pool of light and its shadow are placed from it
    /// too.
    /// </summary>
    private const float Floor = -150;

    /// <summary>
    /// Flow must come first, as it fills the first layer and the other two each open a new one.
    /// Where Flow has two ways out on one trigger, the conditioned one is listed ahead of the plain
    /// one, which takes the remaining cases.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController().Flow().Damage().Jolts();

    public static Popup Build(SceneObject parent)
    {
        var root = parent.Layer("RewardReveal");
        var all = root.Group("All");
        all.Backdrop();
        // Built transparent and before the crate, so the prize lies behind it and stays unseen
        // until a clip from WithPrize raises the alpha.
        var prize = all.Group("Prize", alpha: 0);
        var rays = prize.Node("Rays", At(0, 30, 760, 760));
        // The far rays make one full turn in 40 seconds at an even pace, so the loop starts again
        // without a visible jump.
        rays.Animate(new Clip(40).Looped().Spin("Near").Turn("Far", (0, Rest), (40, Roll(360), Ease.Linear)));
        // The negative inset makes these rays 120 larger on each side, 1000 across against 760.
        // The dimming sits on the groups, so a new colour on either picture leaves it untouched.
        var farRays = rays.Group("Dim", alpha: 0.4f).Picture("Far", Fill(-120), Stationery.Rays, Gilt);
        var nearRays = rays.Group("Bright", alpha: 0.75f).Picture("Near", Fill(), Stationery.Rays, Gilt);
        rays.Stretch("Hollow", Sized(620, 620), Stationery.Glow, Night.WithAlpha(0.9f));
        var item = prize.Node("Item", At(0, 44, 0, 0));
        var captions = prize.Node("Captions", At(0, -186, 640, 110));
        var count = prize.Card("Count", At(TopRight, -110, -140, 150, 48));
        AddClosedCrate(all);
        all.AddValance(84);
        all.Headline(RewardTexts.Heading, At(Top, 0, -40, 900, 64), 46);
        all.Stretch("Flash", Sized(1300, 1100), Stationery.Glow, Gilt.Lighter(0.6f).WithAlpha(0));
        // The row is inactive until the ItemIdle state switches it on, so the buttons cannot be
        // pressed while a prize is still arriving.
        var answers = all.Row("Answers", At(0, -298, 900, 68), spacing: 20).Inactive();

        // Items and characters get separate turntables under the same Item node, so the clips that
        // scale Item serve both. The character's stage is lower and smaller, and starts turned by
        // 195 degrees.
        return root.Add(new Popup
        {
            UseMenuInteractionAnalytics = true,
            Animator = root.Animate(_controller),
            ItemRoot = AddStage(item, Rest, 355, Rest),
            CharacterRoot = AddStage(item, Down(166), 265, Yaw(195)),
            ItemRotationSpeed = 55,
            StarBurst = nearRays,
            StarBurst2 = farRays,
            TierText = captions.Headline("", At(0, -46, 400, 40), 30),
            Title = captions.Banner("", At(0, 14, 640, 76), 44),
            ItemNumberRoot = count,
            ItemNumber = count.Heading("", Fill(10, 4, 10, 4), 26),
            EquipButton = answers.Ticket("Equip", Sized(240, 68), RewardTexts.Equip, Tone.Red, Icons.Shears).Button,
            OkButton = answers.Ticket("Ok", Sized(240, 68), RewardTexts.Ok, Tone.Paper, Icons.Tick).Button,
            OkAllButton = answers.Ticket("OkAll", Sized(240, 68), RewardTexts.OkAll, Tone.Black, Icons.Skip).Button,
            RewardRevealAudioSource = item.Add(new AudioSource { Group = MixerGroups.Interface }),
            RewardRevealSound = SoundLibrary.Clip(Sounds.Reveal),
            FinalRewardRevealSound = SoundLibrary.Clip(Sounds.FinalReveal),
        });
    }

    /// <summary>
    /// The stage holds place, scale and tilt, and the turntable inside it holds the turn. The
    /// turntable is returned, so whatever spins it leaves the tilt alone.
    /// </summary>
    private static SceneObject AddStage(SceneObject parent, Vector3 position, float scale, Vector3 turn)
    {
        var stage = parent.AddChild("Stage", position).Add<ModelStage>().Object;
        (stage.LocalScale, stage.LocalEuler) = (Size(scale), Pitch(-14));
        var turntable = stage.AddChild("Turntable");
        turntable.LocalEuler = turn;
        return turntable;
    }

    private static void AddClosedCrate(SceneObject parent)
    {
        // Pool and Shade lie outside Drop and so stay on the floor while the crate falls.
        var crate = parent.Group("Crate");
        crate.Stretch("Pool", At(0, Floor, 760, 200), Stationery.Glow, Gilt.WithAlpha(0.4f));
        crate.Stretch("Shade", At(0, Floor - 8, 500, 130), Stationery.Glow, Color.Black);
        // Dropping moves and scales the outer node while Jolt scales and turns the inner one, so a
        // tap's shake adds to the other motion instead of overwriting it. The model stands on this
        // point, so a squash keeps its foot on the floor.
        var box = crate.Node("Drop", At(0, Floor, 0, 0)).Node("Jolt", Sized(0, 0));
        AddStage(box, Rest, CrateScale, Yaw(28)).AddCrate();
        crate.Headline(RewardTexts.Prompt, At(0, -280, 800, 44), 30).Named("Prompt")
            .Object.Animate(new Clip(1).Looped().Throb("", 1.05f));
    }

    // The popup takes a tap only at rest, so the taps are over at once here, and the last layer plays them out.
    private static AnimatorController Flow(this AnimatorController controller) => controller
        .State("Packed", new Clip(0).Fade("All", (0, 0)))
        .Triggered(Popup.Drop, Dropping()).Then(Popup.Idle)
        .Triggered(
            nameof(Popup.State.DailyPuzzleIdle), new Clip(0).Scale("Drop", (0, Size(0.6f))).Fade("Prompt", (0, 0)))
        .Triggered(nameof(Popup.State.DailyPuzzleToCenter), fade: 0.3f).Then(Popup.Idle)
        .State(Popup.Idle)
        .To(Opening, Popup.ChangeState, Condition.Is(Popup.DamageState, Popup.DamageStates))
        .To("Struck", Popup.ChangeState).To("Struck", Popup.Tap)
        .State("Struck", new Clip(0.04f)).Then(Popup.Idle)
        .State(Opening, new Clip(0.3f).Fade("Flash", (0, 0), (0.12f, 1), (0.3f, 0.8f)).Sound(0, Sounds.CrateOpen))
        .Then(ItemIn)
        .State(ItemIn, ItemArriving(), fade: 0.15f).Then(Popup.ItemIdle)
        .State(Popup.ItemIdle, WithPrize(0.3f).Activate("Answers", (0, true)).PopIn("Answers"))
        .To(Leaving, Popup.ItemTweenOut, Condition.Is(Popup.Complete)).To(ItemOut, Popup.ItemTweenOut)
        .State(ItemOut, ItemLeaving(0.2f)).Then(ItemIn)
        .State(Leaving, ItemLeaving(0.35f).FadeOut("All", 0.15f)).Then(Popup.Complete)
        .State(Popup.Complete, new Clip(0).Fade("All", (0, 0))).On(nameof(Popup.State.DailyPuzzleComplete));

    private static AnimatorController Damage(this AnimatorController controller)
    {
        controller.Layer();
        // Stages below DamageStates show loosened boards and the last one the burst. Flow tests
        // for that same last value to enter Opening, which lasts 0.3 seconds, so the first prize
        // starts to arrive while the 0.5-second burst is still running.
        for (var stage = 1; stage <= Popup.DamageStates; stage++)
        {
            controller.State(
                $"Damage{stage}", stage < Popup.DamageStates ? CrateModel.Damaged(stage) : CrateModel.Bursting())
                .On(Condition.Is(Popup.DamageState, stage));
        }

        return controller;
    }

    /// <summary>
    /// A tap gives a slight shake with 4 chips, a change of damage a harder one the other way with
    /// 14. Neither state leads back to Still; none is needed, because the clip ends at full size
    /// and without a turn.
    /// </summary>
    private static AnimatorController Jolts(this AnimatorController controller) => controller.Layer()
        .State("Still")
        .Triggered(Popup.Tap, Jolt(0.9f, -5, chips: 4, Sounds.CrateRattle))
        .Triggered(Popup.ChangeState, Jolt(0.76f, 9, chips: 14, Sounds.WoodBreak));

    /// <summary>
    /// The crate is put into the struck pose at once and springs back over half a second. The chips
    /// come from the particle system that AddCrate adds under the name in CrateModel.Chips.
    /// </summary>
    private static Clip Jolt(float squash, float degrees, int chips, string sound) => new Clip(0.5f)
        .Scale("Jolt", (0, Squash(squash)), (0.5f, Whole, Ease.OutElastic))
        .Turn("Jolt", (0, Roll(degrees)), (0.5f, Rest, Ease.OutElastic))
        .At<ParticleSystem>(0, CrateModel.Chips, splinters => splinters.Emit(chips))
        .Sound(0, sound);

    /// <summary>
    /// The fall speeds up from 0.1 to 0.45, and the shadow reaches full strength at that same
    /// moment. The crate is flattest at 0.5, just after it lands, and regains its shape by 0.75,
    /// when the prompt is fully in. Change one of these times and the others must follow.
    /// </summary>
    private static Clip Dropping() => new Clip(0.75f)
        .FadeIn("All", seconds: 0.2f)
        .Move("Drop", (0.1f, Up(760)), (0.45f, Rest, Ease.InQuad))
        .Scale("Drop", (0.44f, Squash(1.15f)), (0.5f, Squash(0.72f)), (0.75f, Whole, Ease.OutBack))
        .FadeIn("Shade", 0.1f, 0.35f).FadeIn("Prompt", 0.55f, 0.2f)
        .Sound(0.4f, Sounds.CrateDrop);

    /// <summary>
    /// The Prize group is built with an alpha of 0, so the states that show a prize start from this
    /// clip to hold it at 1.
    /// </summary>
    private static Clip WithPrize(float seconds) => new Clip(seconds).Fade("Prize", (0, 1));

    /// <summary>
    /// The new item is spawned at time 0, when Item is at a hundredth of its size, so the change of
    /// model is not seen.
    /// </summary>
    private static Clip ItemArriving() => WithPrize(0.6f)
        .At<Popup>(0, popup => popup.AnimEvent_SpawnNextItem())
        .At<Popup>(0, popup => popup.AnimEvent_PlayRewardRevealSound())
        .Scale("Item", (0, Size(0.01f)), (0.45f, Whole, Ease.OutBack))
        .PopIn("Rays").PopIn("Captions", 0.25f);

    /// <summary>
    /// The item always shrinks in 0.2 seconds, so a shorter length would cut it off. Leaving passes
    /// 0.35 to make room for the whole popup to fade, which starts at 0.15.
    /// </summary>
    private static Clip ItemLeaving(float seconds) => WithPrize(seconds)
        .Scale("Item", (0, Whole), (0.2f, Size(0.01f), Ease.InBack))
        .PopOut("Rays").PopOut("Captions");
}
