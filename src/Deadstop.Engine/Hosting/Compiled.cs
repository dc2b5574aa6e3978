using System.Runtime.CompilerServices;

namespace Deadstop.Engine;

/// <summary>When a method gets its fastest code.</summary>
internal static class Compiled
{
    /// <summary>
    /// For vector arithmetic over many pixels or corners. Code compiled ahead can't inline it, and is replaced only
    /// after the first picture or mesh, the one that the player waits for, is done.
    /// </summary>
    public const MethodImplOptions AtFirstCall = MethodImplOptions.AggressiveOptimization;
}
