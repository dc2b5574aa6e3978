using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// How the tour films the swipe of a level's solution that brings a moment, such as a kill or a dig: the frames
/// just before and after it, the first frame of any close-up that it brings and the board after the close-up, and
/// the board once it has settled.
/// </summary>
internal static class SwipeFilm
{
    private const int QuickFrames = 10;
    private const float QuickFrameSeconds = 0.08f;

    private static bool IsCloseUpPlaying => CinematicManager.Instance?.IsCutsceneRunning() == true;

    /// <summary>Fails when the swipe doesn't bring the moment.</summary>
    public static Footage Film(TourHost host, string level, Moment moment, bool gore, bool overhead)
    {
        using var player = new LevelPlayer(host);
        GameStateBehaviour.Current.Settings.GoreOn.Value = gore;
        var swipe = moment.PlayUpToTheSwipe(player, level);
        if (overhead)
        {
            CameraBehaviour.Instance!.ToggleView();
            host.Run(1.5f);
        }

        var living = player.Map.Actors.FindAll(actor => actor.IsVictim && actor.Health > 0);
        var hand = player.Map.Player.Object.GetBelow<CharacterBehaviour>()!.WeaponParent;
        var hasCome = moment.Watch(player.Map);
        var (sawCloseUp, held) = (false, new HashSet<string>());
        host.Stepped += Watch;
        host.Photograph("0");
        player.Swipe(swipe);
        for (var frame = 1; frame <= QuickFrames; frame++)
            host.PhotographAfter(QuickFrameSeconds, $"{frame}");

        if (IsCloseUpPlaying)
        {
            host.RunUntil(() => !IsCloseUpPlaying);
            host.Photograph("back");
            host.PhotographAfter(0.15f, "back-2");
        }

        player.Settle();
        host.Stepped -= Watch;
        host.Photograph("settled");
        if (!hasCome())
            throw new InvalidOperationException($"the swipe filmed on {level} didn't bring {moment.What}");
        return new Footage(living.Count(victim => victim.Health < 1), sawCloseUp, held);

        void Watch()
        {
            if (IsCloseUpPlaying && !sawCloseUp)
                host.Photograph("close-up");
            sawCloseUp |= IsCloseUpPlaying;
            held.UnionWith(hand.Children.Select(each => each.Name));
        }
    }
}

/// <summary>What a filmed swipe did.</summary>
/// <param name="Kills">The victims whom it killed.</param>
/// <param name="Held">The names of all that the killer held in his hand on the way.</param>
internal sealed record Footage(int Kills, bool HadCloseUp, IReadOnlySet<string> Held);
