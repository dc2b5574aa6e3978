/*
 * Picks and plays the face animation of actors other than the player, on the separate animator in
 * FaceControl. ChangeFace and ResetFace both go through ChangeVictimFace, which leaves the face
 * alone if it has no animator, name or matching state.
 */
namespace Deadstop.Game.Board;

// The face that an actor pulls.
public sealed partial class ActorBehaviour
{
    public Animator? FaceControl { get; set; }

    /// <summary>A face's name, or several joined by ";" to choose from.  Empty for a random one.</summary>
    public string DefaultFace { get; set; } = "";

    public string? CurrFace { get; set; }

    public void ChangeFace(string? faceName)
    {
        // Stores the request as given, even null or a list such as "a;b"; ChangeVictimFace
        // replaces it with the one name that it plays.
        CurrFace = faceName;
        if (IsPlayer)
            DevLog.Info("killer has no separate face, dont call ChangeFace");
        else
            ChangeVictimFace(faceName);
    }

    public void ChangeVictimFace(string? faceName)
    {
        if (IsPlayer || FaceControl is null || faceName is null)
            return;

        if (faceName.Contains(';'))
            faceName = Rng.Shared.Pick(faceName.Split(';'));

        var state = ActorAnimation.FaceState(faceName);
        if (!FaceControl.HasState(state))
        {
            DevLog.Info("Animation state not found: " + state);
            return;
        }

        FaceControl.Play(state);
        // A random speed keeps actors with the same face from moving in step.
        FaceControl.Speed = Rng.Shared.Range(0.5f, 1.4f);
        CurrFace = faceName;
    }

    public void ResetFace()
    {
        DevLog.Info($"{Object.Name} reset face: {DefaultFace}");
        if (DefaultFace.Length > 0)
            ChangeVictimFace(DefaultFace);
    }
}
