/*
 * Notes the name of each voice as it starts while one swipe kills a victim; the pattern checks
 * their order and lets other sounds come between.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Level;

public sealed class LevelSoundTests
{
    [Fact]
    public void ALevelPlaysItsTuneThenSlidesAScreamAndTheFinalKillMusic()
    {
        using var player = new LevelPlayer();
        var heard = new List<string>();
        Soundstage.Current.VoiceStarted += voice => heard.Add(voice.Clip.Name);

        player.StartSketch("|K  .  v |E |\n|.  .  .  . |").Play("r");

        Assert.Matches(@"bgm\d\d.* slide\d.* scream-.* music-final-kill-.* final_", string.Join(' ', heard));
    }
}
