/*
 * Passes each change of state on to its TargetGraphics, which choose a colour block for the
 * current input mode and apply its colour and scale to their graphics. Update compares the input
 * mode with the last one seen and, when it has changed, shows the present state again without a
 * fade, since the other block may now apply.
 */
namespace Deadstop.Game.UI;

/// <summary>A button that tints and scales several graphics, each by its own rule, as its state changes.</summary>
public sealed class UIButton : Button
{
    private bool _wasShowSelectionState;

    public List<TargetGraphic> TargetGraphics { get; set; } = [];

    public void ForceReset()
    {
        // Remembering the mode here lets Update reset once per change and not in each frame.
        _wasShowSelectionState = InputManager.IsButtonNavigation();
        ShowState(State, instant: true);
    }

    protected override void Update()
    {
        if (InputManager.IsButtonNavigation() != _wasShowSelectionState)
            ForceReset();
    }

    protected override void ShowState(ControlState state, bool instant)
    {
        foreach (var target in TargetGraphics)
            target.CrossFadeColor(state, Colors.For(state), instant ? 0 : Colors.FadeSeconds);
    }

    /// <summary>A colour and a scale for each state.</summary>
    public sealed record SimpleColorBlock
    {
        /// <summary>
        /// One instance can be shared because its values are fixed after construction. White at
        /// scale 1 leaves the button's own tint and size unchanged.
        /// </summary>
        public static SimpleColorBlock Default { get; } = new();

        public (Color Color, float Scale) Normal { get; init; } = (Color.White, 1);
        public (Color Color, float Scale) Highlighted { get; init; } = (Color.White, 1);
        public (Color Color, float Scale) Pressed { get; init; } = (Color.White, 1);
        public (Color Color, float Scale) Disabled { get; init; } = (Color.White, 1);

        /// <summary>
        /// A state without an arm of its own looks like Normal.
        /// </summary>
        public (Color Color, float Scale) For(ControlState state) => state switch
        {
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
    }

    /// <summary>Graphics that follow the button's state together.</summary>
    public sealed record TargetGraphic(SimpleColorBlock ColorBlock, params Graphic[] Graphics)
    {
        /// <summary>Takes over while the interface is driven by keys or a controller.</summary>
        public SimpleColorBlock? ControllerColorBlock { get; init; }

        /// <summary>
        /// The button's tint is multiplied by the block's colour, channel by channel: a tint of 0.5
        /// and a block of 0.8 give 0.4. The scale comes from the block alone. Without a controller
        /// block, ColorBlock serves both input modes.
        /// </summary>
        public void CrossFadeColor(ControlState state, Color targetColor, float seconds)
        {
            var block = InputManager.IsButtonNavigation() ? ControllerColorBlock ?? ColorBlock : ColorBlock;
            var (color, scale) = block.For(state);
            foreach (var graphic in Graphics)
                CrossFadeSpecific(graphic, targetColor * color, new Vector3(scale), seconds);
        }

        private static void CrossFadeSpecific(Graphic graphic, Color color, Vector3 scale, float seconds)
        {
            graphic.FadeTint(color, seconds);
            var part = graphic.Object;
            // An older scale tween would go on writing over the new scale, so it is cancelled
            // first, even when the scale is then set at once or is already right.
            Tween.CancelAll(part);
            if (seconds <= 0)
                part.LocalScale = scale;
            else if (part.LocalScale != scale)
                Tween.Scale(part, scale, seconds).Eased(Ease.OutQuad).Unscaled();
        }
    }
}
