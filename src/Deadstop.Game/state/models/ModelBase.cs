namespace Deadstop.Game.GameState.Models;

/// <summary>A piece of saved game state, built from one configuration asset and paired with one record.</summary>
public abstract class ModelBase : IPersistable, IUnlockable
{
    public bool IsConfigured { get; protected set; }
    public string ID { get; protected set; } = "";
    public string Name_BabelID { get; protected set; } = "";
    public bool Locked { get; protected set; }
    public DateTime? UnlockDate { get; private set; }
    public int Price { get; private set; }
    public ModelBase? Parent { get; private set; }

    /// <summary>The position, from 0, among the models built from the same list.</summary>
    public int? IndexInSet { get; private set; }

    public int NumberInSet => (IndexInSet ?? 0) + 1;

    /// <summary>Doesn't flag a save; that is for the caller.</summary>
    public virtual void Unlock()
    {
        Locked = false;
        UnlockDate = Time.LocalNow;
    }

    public void UnlockIfLocked()
    {
        if (Locked)
            Unlock();
    }

    public abstract PersistableObjectBase? ToPersistableObject();

    public void FromPersistableObject(PersistableObjectBase persistableObject)
    {
        if (persistableObject.ID != ID)
            throw new InvalidDataException("PersistableObject ID does not match Model ID");
        FromPersistableObjectImplementation(persistableObject);
    }

    protected abstract void FromPersistableObjectImplementation(PersistableObjectBase persistableObject);

    protected virtual void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        if (config is null)
            throw new ArgumentNullException(nameof(config), "Config was null when setting ID");
        if (string.IsNullOrEmpty(config.InternalID))
            throw new InvalidDataException("Model ID is null or empty");

        IsConfigured = true;
        ID = config.InternalID;
        Name_BabelID = config.Name_BabelID;
        Locked = config.Locked;
        Price = config.Price;
        Parent = parent;
        IndexInSet = setIndex;
    }

    protected TModel[] CreateChildModels<TModel>(IReadOnlyList<ConfigBase> configs)
        where TModel : ModelBase, new()
    {
        if (configs is not { Count: > 0 })
            throw new InvalidDataException($"Child list is null or empty for Internal ID {ID}");

        var models = new TModel[configs.Count];
        for (var i = 0; i < models.Length; i++)
        {
            models[i] = new TModel();
            models[i].Configure(configs[i], this, i);
        }
        return models;
    }

    /// <summary>
    /// Gives each model the first record with its ID. A record whose ID names no model, such as one of a level that is
    /// spelled otherwise, is answered, so that it can be written back as it was read: a save loses nothing it held.
    /// </summary>
    protected static List<TRecord> LoadChildModelState<TRecord>(
        IReadOnlyList<TRecord> records, IReadOnlyCollection<ModelBase> models)
        where TRecord : PersistableObjectBase
    {
        foreach (var model in models)
        {
            if (records.FirstOrDefault(record => record?.ID == model.ID) is { } match)
                model.FromPersistableObject(match);
        }

        var ids = models.Select(model => model.ID).ToHashSet(StringComparer.Ordinal);
        var unmatched = records.Where(record => record is not null && !ids.Contains(record.ID ?? "")).ToList();
        foreach (var record in unmatched)
            Log.Warning($"The saved {typeof(TRecord).Name} \"{Shown(record.ID)}\" names none, and is kept as it was");
        return unmatched;
    }

    /// <summary>The one of the models that a configuration links to.</summary>
    protected static TModel WithID<TModel>(IEnumerable<TModel> models, string? id)
        where TModel : ModelBase =>
        models.FirstOrDefault(model => model.ID == id)
        ?? throw new InvalidDataException($"There is no {typeof(TModel).Name} with the ID \"{id}\"");

    /// <summary>The model that a save chose, or the fallback for an identifier that names none of them.</summary>
    protected static TModel SavedChoice<TModel>(IEnumerable<TModel> models, string? id, string field, TModel fallback)
        where TModel : ModelBase?
    {
        if (models.FirstOrDefault(model => model?.ID == id) is { } chosen)
            return chosen;

        Log.Warning($"The saved {field} \"{Shown(id)}\" names nothing, and {fallback?.ID ?? "none"} is used instead");
        return fallback;
    }

    /// <summary>A saved identifier as the log shows it: one of any length must not fill the log.</summary>
    protected static string Shown(string? id) => id is { Length: > 40 } ? id[..40] + "…" : id ?? "";

    /// <summary>Stops at the largest count instead of wrapping round to a negative one.</summary>
    protected static int AddWithoutWrapping(int total, long more) =>
        (int)Math.Clamp(total + more, int.MinValue, int.MaxValue);
}
