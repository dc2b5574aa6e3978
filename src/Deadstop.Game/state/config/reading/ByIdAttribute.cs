namespace Deadstop.Game.Config;

/// <summary>Marks a property that the configuration files give as the identifier of something read earlier.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ByIdAttribute : Attribute;
