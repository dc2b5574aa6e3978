namespace Deadstop.Content;

/// <summary>Short ways to set an object up, for the board, the stage and the interface alike.</summary>
public static class Authoring
{
    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>An animator on game time, which stands still while the game is paused.</summary>
    public static Animator AddAnimator(this SceneObject target, AnimatorController controller) =>
        target.Add(new Animator { Controller = controller });

    /// <summary>A controller that plays one clip, whenever its object becomes active.</summary>
    public static AnimatorController Playing(Clip clip) => new AnimatorController().State("Playing", clip);
}
