namespace Deadstop.Engine.Interface;

/// <summary>A component that sizes its own object or places its children.</summary>
internal interface ILayoutRule
{
    bool Enabled { get; }

    /// <summary>Answers whether any size changed.</summary>
    bool Arrange();
}
