/*
 * Checks two unusual ways to set up a board. A level file that cannot be used must leave one error
 * and the title screen, and a board built again in place must play like a new one.
 */
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

public sealed class BoardSetUpTests
{
    [Fact]
    public void ABadDocumentIsNamedAndTheGameReturnsToTheFrontEnd()
    {
        using var board = new TestBoard();
        using var folder = new Deadstop.Tools.ScratchFolder();
        var path = Path.Combine(folder.Path, "broken.tmx");
        File.WriteAllText(path, "<map/>");

        TestLevelBehaviour.StartPlay(new LevelAssetsConfig { XmlFile = new ContentFile(path) });
        board.Host.Run(3);

        Assert.Contains("broken", Assert.Single(board.Host.Errors));
        Assert.Null(MapBehaviour.Instance);
        Assert.Same(UIManager.Current.TitleScreen, UIManager.Current.ActiveScreen);
    }

    [Fact]
    public void ABoardCanBeBuiltAgainInPlace()
    {
        using var board = new TestBoard(Sketch("|K  T- v  . /|.  E  .  c", turns: 5));
        board.Play("r");

        board.Map.InitLevel(fastRestart: true);
        board.Player.Settle();

        // The same swipe must again be turn 1 and kill the victim; a leftover from the first play
        // would show in the turn or the actors.
        board.AssertAsAfterItsTurn();
        board.Expect("r", "turn 1 open: K0,1 v2,1x c3,0");
    }
}
