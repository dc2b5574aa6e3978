/*
 * Plays a game through clicks and swipes while reading its state to know what is wanted. Open
 * leads from the title into an episode, and Await then runs the game until a condition holds,
 * letting Respond answer one popup, crate, strike or move at a time. For a new board the solution
 * comes from the level's own file into _moves, which is emptied swipe by swipe. LevelsPlayed,
 * FinalKills and Crates gather what happened for a test to check.
 */
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game;

/// <summary>
/// A player who knows every solution, and answers whatever the game puts in front of him. He reads the game's
/// state in place of its picture, but acts through the pointer alone.
/// </summary>
public sealed class Playthrough(GameHost game) : IDisposable
{
    /// <summary>
    /// FinalKills is raised before it is tested, so strikes 5, 10 and so on miss, and misses are
    /// counted too.
    /// </summary>
    private const int LevelsPerMiss = 5;
    /// <summary>
    /// How long the game may run with nothing to answer before Await fails; each answer starts the
    /// wait anew.
    /// </summary>
    private const float Patience = 90;

    private readonly LevelPlayer _hands = new(game);
    private readonly Queue<char> _moves = [];
    /// <summary>
    /// The board whose solution was taken up last. A different board means that a new solution must
    /// be read.
    /// </summary>
    private MapBehaviour? _board;

    public List<string> LevelsPlayed { get; } = [];
    public int FinalKills { get; private set; }
    public int Crates { get; private set; }

    private static UIManager Manager => UIManager.Current;

    /// <summary>Goes from the title to the episode's next level.</summary>
    public void Open(string episodeID)
    {
        Await(() => Manager.TitleScreen is UITitleScreen { CurrentState: UITitleScreen.State.Idle });
        game.Click("TitleScreen/Story");
        Await(() => IsAt(Manager.EpisodeSelectScreen));

        // A finished episode is stamped, and the carousel then moves on by itself, except to the last cover.
        if (!game.TryRunUntil(() => Manager.SelectedEpisode?.ID == episodeID, 6))
            game.Click("Episodes/Next");
        game.Click(Manager.FrontendPlayButton);
        Await(() => IsAt(Manager.CharacterSelectScreen));
        game.Click(Manager.FrontendPlayButton);
    }

    /// <summary>Plays on until the condition holds. Fails if the game ever stops asking for anything.</summary>
    public void Await(Func<bool> isThere)
    {
        // A run ends at the condition or after an answer, so the condition is tested again. It is
        // asked before Respond, so that nothing more is answered once it holds.
        while (!isThere())
        {
            if (!game.TryRunUntil(() => isThere() || Respond(), Patience))
                Assert.Fail($"Stuck in {game.View.PlayingLevel?.ID}, {_hands.Runner.State}, on {Manager.ActiveScreen}");
        }
    }

    /// <summary>
    /// Being the active screen is not enough, as a transition or an offer may still lie over it.
    /// </summary>
    public bool IsAt(UIScreen screen) =>
        Manager.ActiveScreen == screen && !Manager.IsBloodTransitionActive() && !OfferManager.IsShowingOffer()
        && !Manager.CharacterOfferPopup.IsEnabled();

    public void Dispose() => _hands.Dispose();

    /// <summary>
    /// Returns true once it has acted and false when the game should simply run on. The order
    /// matters: whatever lies over the board is answered before a move is tried.
    /// </summary>
    private bool Respond()
    {
        if (Manager.IsBloodTransitionActive())
            return false;

        if (Manager.MotherMessagePopup is { IsShowingMessage: true, IsInRevealIdleState: true } mother
            && mother.MotherMessageResponseRoot.IsActive)
        {
            // Declines where a cancel button is shown, and confirms where it is not.
            var answer = mother.CancelButton.Button.Object.IsActive ? mother.CancelButton : mother.ConfirmButton;
            game.Click(answer.Button);
        }
        else if (Manager.RatingSelectPopup.IsEnabled())
            game.Click(Manager.RatingSelectPopup.RButton);
        else if (Manager.RewardRevealPopup.IsReadyForTap)
            OpenCrate();
        else if (Awaits(Manager.CharacterOfferPopup))
            Close(Manager.CharacterOfferPopup, Manager.CharacterOfferPopup.OkButton);
        else if (Awaits(Manager.ThrumbleOfferPopup))
            Close(Manager.ThrumbleOfferPopup, Manager.ThrumbleOfferPopup.BackButton);
        else if (Awaits(Manager.DrovilOfferPopup))
            Close(Manager.DrovilOfferPopup, Manager.DrovilOfferPopup.BackButton);
        else if (Manager.BonusScreen.IsEnabled() && Manager.BonusScreen.IsReadyForTap)
            game.Strike(hit: ++FinalKills % LevelsPerMiss != 0);
        else if (MapBehaviour.Instance is { IsBuilt: true } board && IsPlayersTurn(board))
            Move(board);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Requires the popup to have come to rest, since focus alone does not show that its animation
    /// is over.
    /// </summary>
    private static bool Awaits(UIOfferPopupBase offer) =>
        offer.HasFocus() && offer.Animator.IsSettledIn(UIOfferPopupBase.Idle);

    /// <summary>
    /// A board already taken up gets no swipe after its last move. A new one counts although the
    /// queue is empty, because Move fills it first.
    /// </summary>
    private bool IsPlayersTurn(MapBehaviour board) =>
        (board != _board || _moves.Count > 0) && Manager.HudScreen.HasFocus() && LevelPlayer.WhatHoldsUp(board) is null;

    private void Close(UIOfferPopupBase offer, Button button)
    {
        game.Click(button);
        // Waits until the popup is gone, so that the next Respond cannot find and click it again.
        game.RunUntil(() => !offer.IsEnabled(), 2);
    }

    private void OpenCrate()
    {
        Crates++;
        game.EmptyCrate();
    }

    private void Move(MapBehaviour board)
    {
        if (board != _board)
            TakeUp(board);
        _hands.Swipe(Utils.DirectionOf(_moves.Dequeue())!.Value);
    }

    private void TakeUp(MapBehaviour board)
    {
        // Moves left over would mean that the previous board ended before its solution did.
        Assert.Empty(_moves);
        _board = board;
        LevelsPlayed.Add(game.View.PlayingLevel!.ID);
        var file = ((q47LevelAssets)_hands.Runner.LevelAssets!).XmlFile;
        foreach (var move in LevelDocument.Parse(file.Text, file.Name).Settings.Solution!)
            _moves.Enqueue(move);
    }
}
