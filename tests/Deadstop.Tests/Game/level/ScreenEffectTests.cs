/*
 * Tests camera and screen effects on a headless host: which cameras draw during a cutscene, how
 * shakes return to rest, and how colours are parsed. The shake tests step the host between calls,
 * since the effects move a little at each step.
 */
namespace Deadstop.Tests.Game.Level;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACutsceneTakesOverFromTheLevelCamerasUntilItsLastCameraGoes()
    {
        var manager = new SceneObject("Manager").Add<CameraManager>();
        var screens = AddCamera(CameraInstance.Type.UI);
        Assert.Equal(ClearMode.Background, screens.Clear);

        var level = AddCamera(CameraInstance.Type.Level);
        var characters = AddCamera(CameraInstance.Type.Characters);
        Camera[] cutscenes = [AddCamera(CameraInstance.Type.Cutscene), AddCamera(CameraInstance.Type.Cutscene)];
        cutscenes[0].Object.DestroyNow();
        // One cutscene camera is left, so the level's cameras stay off. The UI camera clears
        // nothing, or it would wipe the picture beneath it.
        Assert.Equal((false, false, ClearMode.Nothing), (level.Enabled, characters.Enabled, screens.Clear));

        // Deactivating the last cutscene camera counts as its going, just as destroying the other
        // did.
        cutscenes[1].Object.SetActive(false);
        manager.DoFinalKill(true);
        var drawing = new List<Camera>();
        Camera.CollectAll(drawing);
        // The list is in drawing order: during the final kill the characters come after the
        // screens and so appear over them.
        Assert.Equal([level, screens, characters], drawing);
    }

    [Fact]
    public void AShakeDuringAShakeStillEndsInTheFirstPose()
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(1, 2, 3) };
        var shake = camera.Add<ScreenShake>();
        shake.DoShake(0.5f, 0.1f);
        _host.Step(2);
        // The camera is displaced at this moment. A shake that took this as its resting pose would
        // leave the camera askew.
        shake.DoShake(0.5f, 0.1f);

        _host.Step(5);
        Assert.NotEqual(new Vector3(1, 2, 3), camera.Position);
        _host.Step(2);
        Assert.Equal((new Vector3(1, 2, 3), Quaternion.Identity), (camera.Position, camera.Rotation));

        Time.Scale = 0.5f;
        shake.DoShake(0.5f, 0.1f);
        // A shake asked for while time runs at half speed does not start.
        Assert.False(shake.Shaking);
    }

    [Theory]
    [InlineData(false, 2.6f)]
    [InlineData(true, 0.5f)]
    public void ARattledPropComesBackToRest(bool interrupted, float seconds)
    {
        var prop = new SceneObject("Phone");
        var shaker = prop.Add<ShakeObject>();
        _host.Step();
        shaker.StartRoutine(shaker.ShakeBoth(10));
        // A second routine is turned down while the first is running.
        Assert.False(shaker.StartRoutine(shaker.ShakeBoth(10)).IsRunning);
        shaker.InterruptShake = interrupted;

        _host.Run(0.18f);
        Assert.True(prop.LocalPosition is { X: not 0, Y: not 0, Z: 0 });
        // Completes the total to the given seconds: an interrupted shake must be at rest by 0.5, a
        // full one by 2.6.
        _host.Run(seconds - 0.18f);
        Assert.False(Tween.IsTweening(prop));
        Assert.Equal(Vector3.Zero, prop.LocalPosition);
    }

    /// <summary>
    /// The prefix is optional and six digits mean full opacity. With eight, the last two give the
    /// alpha: 80 is 128 of 255.
    /// </summary>
    [Theory]
    [InlineData("FF8000", 1)]
    [InlineData("#FF8000", 1)]
    [InlineData("0xFF800080", 128 / 255f)]
    public void HexadecimalColoursAreRead(string text, float alpha) =>
        Assert.Equal(new Color(1, 128 / 255f, 0, alpha), SetCameraBackground.HexToColor(text));

    /// <summary>
    /// Both components share one object, so destroying or deactivating it takes the camera and its
    /// kind out together.
    /// </summary>
    private static Camera AddCamera(CameraInstance.Type kind)
    {
        var camera = new SceneObject(kind.ToString()).Add<Camera>();
        camera.Object.Add(new CameraInstance { Kind = kind });
        return camera;
    }
}
