using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>Start-up, the title, and the popups that belong to no one screen.</summary>
internal sealed class FrontEndStops : ITourLeg
{
    public IEnumerable<TourStop> Stops => [new("title", Title)];

    private static void Title(TourHost host)
    {
        Scenes.Load(StartUpScenes.Loading);
        host.Step(3);
        host.Photograph("loading");
        using var player = new LevelPlayer(host);
        host.Run(1.6f);
        host.Photograph("overture");
        host.Run(3);
        host.Photograph();
    }
}
