namespace Deadstop.Game.Level;

/// <summary>One of the squad that comes when the countdown runs out: it swings in on its strings, and sways.</summary>
public sealed class SwatCopBehaviour : Component
{
    private const float WingsZ = -7;
    private const float StageZ = -2;

    private Vector3? _startingPos;
    private Vector3? _swayDirection;

    public float DropInTime { get; set; } = 1;

    public float SwayIntensity { get; set; } = 0.1f;

    public float SwayTime { get; set; } = 1;

    protected override void OnEnable() => StartRoutine(DropInAndSway());

    private static float EitherWay() => Rng.Shared.Chance(0.5f) ? -1 : 1;

    private IEnumerator<Wait> DropInAndSway()
    {
        Tween.CancelAll(Object);
        Object.Position = _startingPos ??= Object.Position with { Z = WingsZ };
        Tween.Move(Object, Object.Position with { Z = StageZ }, DropInTime).Eased(Ease.OutBack);

        var direction = _swayDirection ??= new Vector3(EitherWay(), EitherWay(), 0);
        for (; ; direction = -direction)
        {
            yield return Wait.Seconds(SwayTime);
            var from = Object.LocalPosition;
            Tween.Value(Object, from, from + direction * SwayIntensity, SwayTime, Sway).Eased(Ease.InOutSine);
        }
    }

    // The depth is left to whoever moves it: an undo draws the squad back while it still sways.
    private void Sway(Vector3 place) => Object.LocalPosition = place with { Z = Object.LocalPosition.Z };
}
