/*
 * Tells whether a replayed level is still going, won or lost.
 */
namespace Deadstop.Tools.Play;

public enum Outcome
{
    Playing,
    Won,
    Lost,
}
