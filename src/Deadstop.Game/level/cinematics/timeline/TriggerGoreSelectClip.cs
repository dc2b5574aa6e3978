namespace Deadstop.Game.Level.TimelineExtension;

/// <summary>Halts an opening for the rating question, if that has never been asked. No gore cuts the rest.</summary>
public sealed class TriggerGoreSelectClip : TimelineClip
{
    public override TimelineBehaviour CreateBehaviour(TimelineDirector director) =>
        new TriggerGoreSelectBehaviour(director);

    private sealed class TriggerGoreSelectBehaviour(TimelineDirector director) : TimelineBehaviour
    {
        private bool _hasAsked;

        public override void OnPlay()
        {
            if (_hasAsked || UIManager.Instance is not { } screens || !screens.ShouldShowRatingsSelect())
                return;

            _hasAsked = true;
            screens.ShowRatingSelectPopup(OnGoreChoiceEvent);
            director.Pause();
        }

        private void OnGoreChoiceEvent(bool gore)
        {
            if (gore)
                director.Resume();
            else
                CinematicManager.Instance?.StartLevelUnderBlood(showText: true, OnTransitionCompleteEvent);
        }

        private void OnTransitionCompleteEvent()
        {
            director.OrNull()?.Stop();
            UIManager.Instance?.RatingSelectPopup.Hide();
        }
    }
}
