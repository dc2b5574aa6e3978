/*
 * Registers the killers with their controllers, then actors, remains, the police squad, balloons
 * and effects; each costume is made inside its template's delegate, so listing the costumes here
 * builds none of their meshes.
 */
namespace Deadstop.Content.Figures;

/// <summary>Everything that walks, and everything that flies off it.</summary>
public static class FigureContent
{
    public static void Register(Catalog catalog)
    {
        foreach (var (id, make) in Costumes.All)
            catalog.Add(Killers.Folder + id, () => Killers.Template(id, make()));
        catalog.Add(KillerControllers.InGamePath, KillerControllers.InGame);
        catalog.Add(KillerControllers.MenuPath, KillerControllers.Menu);

        Actors.Register(catalog);
        catalog.AddTemplate(ActorTemplates.Corpse, Remains.Corpse);
        catalog.AddTemplate(ActorTemplates.DropSwat, PoliceTemplates.Squad);
        Balloons.Register(catalog);
        Effects.Register(catalog);
    }
}
