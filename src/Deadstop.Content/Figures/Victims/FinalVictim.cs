namespace Deadstop.Content.Figures;

/// <summary>The acting of the final victim, who has no animator of its own and is moved by the exit's.</summary>
internal static class FinalVictim
{
    /// <summary>Adds the layers in which the figure flails until it lands, and cowers from then on.</summary>
    public static AnimatorController Cowering(this AnimatorController exit, float landing) => exit
        .Layer()
        .State("Falling", Pulling(Moves.Run(), FaceType.Screaming).Lasting(landing)).Then("Landed")
        .State("Landed", Pulling(Moves.Startle(), FaceType.Terrified)).Then("Cowering")
        .State("Cowering", Moves.Tremble(), fade: 0.15f)
        .ChinUp();

    private static Clip Pulling(Clip clip, FaceType face) =>
        clip.At<Animator>(0, exit => Faces.Show(exit.Object, face));
}
