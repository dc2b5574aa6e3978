namespace Deadstop.Engine.Interface;

/// <summary>Nothing on or below its object is drawn, or hit, outside the upright box round its rectangle.</summary>
public sealed class ClipRect : Component;
