using Deadstop.Content;
using Deadstop.Desktop;

namespace Deadstop.Tools.Tour;

/// <summary>A scripted game on a hand-driven clock, which draws only when it is asked for a picture.</summary>
internal sealed class TourHost(GameWindow window, string filePrefix, WorldOptions options)
    : HeadlessHost(GameContent.Catalog, options)
{
    /// <summary>Saves the present frame under the stop's name, followed by the detail if there is one.</summary>
    public void Photograph(string detail = "")
    {
        var file = detail == "" ? $"{filePrefix}.png" : $"{filePrefix}-{detail}.png";
        window.Photograph(World, file);
        Console.WriteLine(file);
    }

    public void PhotographAfter(float seconds, string detail = "")
    {
        Run(seconds);
        Photograph(detail);
    }
}
