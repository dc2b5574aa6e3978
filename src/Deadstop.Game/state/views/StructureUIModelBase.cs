namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of something that is started and completed.</summary>
public abstract class StructureUIModelBase : UIModelBase
{
    private readonly StructureModelBase _model;

    protected StructureUIModelBase(StructureModelBase model)
        : base(model) => _model = model;

    /// <summary>Counted from 1.</summary>
    public int Number => _model.NumberInSet;

    public bool Started => _model.Started;
    public bool Completed => _model.Completed;
    public DateTime? StartDate => _model.StartDate;
    public DateTime? CompleteDate => _model.CompleteDate;
}
