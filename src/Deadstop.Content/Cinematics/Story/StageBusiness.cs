using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

/// <summary>Bits of stage business that more than one scene has.</summary>
internal static class StageBusiness
{
    /// <summary>The killer comes on as he moves in a level: sliding, until he stops dead.</summary>
    public static Script SlideIn(this Script script, Puppet killer, float arrival, Vector3 place)
    {
        var start = arrival - 0.45f;
        killer.Do(start, Moves.PushOff()).Move(start, arrival, place, Ease.Linear).Do(arrival, Moves.Bump());
        return script.Sound(start, Sounds.Slides[2]).Sound(arrival, Sounds.Bump)
            .Effect(arrival, place + Back(0.35f), ActorEffects.Dustcloud);
    }

    public static Script BossSays(this Script script, Act act, Puppet boss, float from, float until, string line)
    {
        var lastWord = until - 1.2f;
        boss.Do(from, Moves.Talk(), FaceType.TalkingMad).Do(lastWord, Mime.Swagger(), FaceType.Cocky);
        for (var time = from; time < lastWord - 0.4f; time += 0.9f)
            script.Sound(time, Sounds.Mumble);
        return script.Say(from, until, act.BossName, line);
    }

    /// <summary>Stands the act's prize, larger than life, on a pedestal.</summary>
    public static Puppet? ShowPrize(this Script script, Act act, Vector3 place)
    {
        if (act.Prize is not { } prize)
            return null;

        script.Prop("Pedestal", StageProps.Pedestal, place);
        return script.Prop("Prize", prize, place + Up(StageProps.PedestalHeight)).Resize(0, 0, Size(1.6f));
    }
}
