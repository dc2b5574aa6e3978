/*
 * Describes one speech and settles which face follows each way of closing it. The queue passes the
 * closing state to EmoteFor and then to OnDismiss, which hands it to the call-back along with the
 * message. Revealed and DismissTime change while the message is current, so an instance carries
 * the state of one showing.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIMotherMessagePopup
{
    public enum MessageDismissOptions
    {
        /// <summary>No button: code closes it.</summary>
        None,
        Ok,
        OkAndCancel,
        Timer,
    }

    /// <summary>One queued speech, with the answers that the player can give.</summary>
    public sealed class Message(MotherLine line, MessageDismissOptions dismissOption, bool showBackground)
    {
        public delegate void OnMessageDismissed(Message message, DismissState state);

        public enum DismissState
        {
            ConfirmClicked,
            CancelClicked,
            Timeout,

            /// <summary>Closed by code.</summary>
            Dismissed,
        }

        public MotherLine Line => line;
        public MessageDismissOptions DismissOption => dismissOption;
        public bool ShowBackground => showBackground;
        public MotherLine? ResponseOk { get; init; }
        public MotherLine? ResponseCancel { get; init; }
        /// <summary>
        /// Left unset, this is Astonished, the enum's first member.
        /// </summary>
        public Emote TimeoutEmote { get; init; }

        /// <summary>Seconds until a timed message closes.</summary>
        public float DismissTime { get; set; } = -1;

        /// <summary>Its text has been put on screen.</summary>
        public bool Revealed { get; set; }

        public OnMessageDismissed? Dismissed { get; set; }

        public void OnDismiss(DismissState state) => Dismissed?.Invoke(this, state);

        /// <summary>
        /// Null, as for Dismissed, leaves the present face alone. An answer without a line of its
        /// own falls back to Astonished.
        /// </summary>
        public Emote? EmoteFor(DismissState state) => state switch
        {
            DismissState.ConfirmClicked => ResponseOk?.Emote ?? Emote.Astonished,
            DismissState.CancelClicked => ResponseCancel?.Emote ?? Emote.Astonished,
            DismissState.Timeout => TimeoutEmote,
            _ => null,
        };
    }
}
