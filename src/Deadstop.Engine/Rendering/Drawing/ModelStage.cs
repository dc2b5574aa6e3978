namespace Deadstop.Engine.Rendering;

/// <summary>
/// Makes everything under its object a world apart: only cameras under it see it, and only lights under it light it.
/// A cut scene's set is a stage, and so is a model shown in the interface.
/// </summary>
public sealed class ModelStage : Component
{
    public static ModelStage? Of(Component component) => component.Object.GetAbove<ModelStage>();
}
