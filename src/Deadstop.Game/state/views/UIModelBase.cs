namespace Deadstop.Game.GameState.UIModels;

/// <summary>What the screens hold in place of a model. It reads through, so it is never stale.</summary>
public abstract class UIModelBase(ModelBase model)
{
    public string ID => model.ID;
    public string Name_BabelID => model.Name_BabelID;
    public bool Locked => model.Locked;
    public int Price => model.Price;

    /// <summary>Screens look views up every frame, so this allocates nothing.</summary>
    protected static TView? Find<TView>(TView[] views, string? id)
        where TView : UIModelBase
    {
        foreach (var view in views)
        {
            if (view.ID == id)
                return view;
        }
        return null;
    }

    protected static TView ViewOf<TView>(ModelBase model, TView[] views)
        where TView : UIModelBase =>
        Find(views, model.ID) ?? throw new KeyNotFoundException($"There is no view of \"{model.ID}\"");
}
