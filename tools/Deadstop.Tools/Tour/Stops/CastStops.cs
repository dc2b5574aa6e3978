/*
 * Photographs the game's figures in groups, each on a Showroom floor. An exhibit is a delegate
 * that builds one figure under the stand it is given, so nothing is built until Showroom.Arrange
 * calls it. Most stops go through Show, while ShowBlows lays out its own grid of killers frozen in
 * mid-blow.
 */
using Deadstop.Content;
using Deadstop.Content.Figures;

namespace Deadstop.Tools.Tour;

/// <summary>Every figure by itself.</summary>
internal sealed class CastStops : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("cast-killers", host => Show(host, KillerExhibits(isMasked: true), columns: 6, spacing: 1.7f)),
        new("cast-killers-unmasked", host => Show(host, KillerExhibits(isMasked: false), columns: 6, spacing: 1.7f)),
        new("cast-victims", host => Show(host, VictimCast.Daily().Select(Victim), columns: 8)),
        new("cast-notables", host =>
            Show(host, [.. VictimCast.Special().Select(Victim), .. Others], columns: 7, spacing: 1.5f)),
        new("cast-blows", ShowBlows),
        new("cast-faces", host => Show(host, Enum.GetValues<FaceType>().Select(Pulling), columns: 7, spacing: 1.1f)),
    ];

    private static Action<SceneObject>[] Others =>
    [
        Police.Constable, Police.Watchman, Police.Marksman, Police.TimeCop, Cat.Build,
        stand => Resources.Instantiate(ActorTemplates.Corpse, stand),
    ];

    private static void Show(
        TourHost host, IEnumerable<Action<SceneObject>> exhibits, int columns, float spacing = 1.3f)
    {
        // The spread runs the query here, so exhibits may be passed lazily. A yaw near 180 turns
        // the camera to the side that faces +z.
        Showroom.Arrange([.. exhibits], columns, spacing, pitch: 20, yaw: 195);
        host.Run(0.1f);
        host.Photograph();
    }

    // Each type of weapon's two blows, wound up and landed.
    private static void ShowBlows(TourHost host)
    {
        // The last clause varies fastest: the weapons run along first, then the two times, then
        // the second blow. With seven columns, a row holds one blow at one time only if WeaponType
        // has seven values.
        var exhibits =
            from isSecond in (bool[])[false, true]
            from time in (float[])[0.15f, Moves.BlowTime]
            from weapon in Enum.GetValues<WeaponType>()
            select Striking(weapon, Moves.Attack(weapon, isSecond), time);
        Showroom.Arrange([.. exhibits], columns: 7, spacing: 1.7f, pitch: 20, yaw: 250);
        host.Photograph();
    }

    private static Action<SceneObject> Striking(WeaponType weapon, Clip blow, float time) => stand =>
    {
        var killer = Resources.Instantiate(Killers.Folder + "rusko", stand).Require<CharacterBehaviour>();
        // Looked up even for Unarmed, so the config needs an entry for each weapon type, or First
        // throws.
        var held = GameContent.Config.WeaponList.AllWeapons.First(each => each.Type == weapon);
        if (weapon != WeaponType.Unarmed)
            Resources.Instantiate($"Weapons/{held.InternalID}", killer.WeaponParent);
        killer.CharacterAnimator.Controller = new AnimatorController().State("Blow", blow);
        // The manual clock leaves the pose to Advance, which brings the blow to the wanted time;
        // no time needs to be run before the picture.
        killer.CharacterAnimator.Clock = AnimationClock.Manual;
        killer.CharacterAnimator.Advance(time);
    };

    /// <summary>
    /// Takes the killers from the template folder, so one added there joins both pictures without a
    /// change here.
    /// </summary>
    private static IEnumerable<Action<SceneObject>> KillerExhibits(bool isMasked) =>
        Resources.Paths<Template>(Killers.Folder).Select<string, Action<SceneObject>>(path => stand =>
            Resources.Instantiate(path, stand).Require<CharacterBehaviour>().SetMaskVisibility(isMasked));

    /// <summary>
    /// The animator is switched off once the figure is built, so that no animation moves it before
    /// the picture.
    /// </summary>
    private static Action<SceneObject> Victim(VictimConfig config) => stand =>
        VictimBuilder.BuildFromConfig(config, parent: stand).Object.Require<Animator>().Enabled = false;

    private static Action<SceneObject> Pulling(FaceType face) => stand =>
    {
        // Alternates between the first two designs: face 0 takes design 0, face 1 design 1, face 2
        // design 0 again. The victim has to stand before Faces.Show can put a face on it.
        Victim(VictimCast.Random(episode: 1)[(int)face % 2])(stand);
        Faces.Show(stand, face);
    };
}
