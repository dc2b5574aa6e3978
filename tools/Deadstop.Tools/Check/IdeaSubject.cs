using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>A level document whose ideas are held against their stand-ins, named as the output names it.</summary>
public sealed record IdeaSubject(string Name, string Path, Ending Ending);
