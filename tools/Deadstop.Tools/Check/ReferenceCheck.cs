/*
 * Loads the catalog's templates, animator controllers and scene recipes and the game's
 * configuration, then walks the objects reachable from each and gathers a line for each name that
 * leads nowhere. Faults runs the walk first and the check of the code's constants second, because
 * the walk fills the set of animator names that the constants are held against. Try reads one item
 * and hands it to Visit, which picks a way to descend by type and comes back through Try for
 * instantiated templates and property values. An exception therefore becomes one fault and the
 * rest of the walk goes on.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Deadstop.Content;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>
/// Builds every template and scene, and follows every name that they, the configuration and the code use.
/// </summary>
public sealed partial class ReferenceCheck
{
    private readonly Catalog _catalog = GameContent.Catalog;
    private readonly List<string> _faults = [];
    /// <summary>
    /// Compared by reference, so two equal records are both walked, while an object reached twice,
    /// or through a cycle, is walked once.
    /// </summary>
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    private readonly SceneObject _shelf = new("Shelf");

    // It starts with the parameters that the game offers to every figure, and that no controller has to use.
    private readonly HashSet<string> _animatorNames =
    [
        ActorAnimation.ActorType, ActorAnimation.StepCount, ActorAnimation.VictimID, ActorAnimation.WeaponID,
        ActorAnimation.IsSpecial,
    ];

    public static IEnumerable<string> Faults()
    {
        // The game runs while the checks do, and its own errors are read after them, so those
        // raised along the way are reported too.
        using var game = new LevelPlayer();
        var check = new ReferenceCheck();
        check.VisitEverything();
        check.FollowConstants();
        return [.. check._faults, .. game.Host.Errors];
    }

    private void VisitEverything()
    {
        // Under an inactive parent things are built, but never come to life.
        _shelf.SetActive(false);
        // Get only loads the template; Visit then instantiates it on the shelf and walks the
        // result.
        foreach (var path in _catalog.Paths<Template>())
            Try(path, () => _catalog.Get<Template>(path));
        foreach (var path in _catalog.Paths<AnimatorController>())
            Try(path, () => _catalog.Get<AnimatorController>(path));
        foreach (var name in _catalog.Paths<SceneRecipe>())
            Try(name, () => _catalog.Get<SceneRecipe>(name).BuildDormant(name).Roots);
        Try("The configuration", () => GameContent.Config);
    }

    private void FollowConstants()
    {
        Follow("Texts", "text", TextCheck.English.ContainsKey);
        // A name without a slash inside it is let through unchecked: "Menu/" trims to "Menu" and
        // passes, while "Menu/Title" must be in the catalog.
        Follow("Templates", "template", name => !name.Trim('/').Contains('/') || _catalog.Has<Template>(name));
        // The constant for the folder itself is no effect, so it passes; other names are looked up
        // behind it.
        Follow("Effects", "effect", name =>
            name == ActorEffects.Folder || _catalog.Has<Template>(ActorEffects.Folder + name));
        Follow("Sounds", "sound", name => name == Sounds.Folder || _catalog.Has<AudioClip>($"{Sounds.Folder}/{name}"));
        // Needs VisitEverything to have run, since that adds the names held by the controllers.
        Follow("Animation", "trigger, parameter or state", _animatorNames.Contains);

        // The board makes these paths from enum values, so no constant holds them and they are
        // built here, one for each value.
        IEnumerable<string> pieces =
        [
            .. Enum.GetValues<TileType>().Select(BoardTemplates.Tile),
            .. Enum.GetValues<BlockType>().Select(BoardTemplates.Block),
            .. Enum.GetValues<ActorType>().Select(BoardTemplates.Actor),
            .. Enum.GetValues<Direction>().Select(way => BoardTemplates.Wall(default, way, isBlockingSight: true)),
        ];
        _faults.AddRange(pieces.Where(path => !_catalog.Has<Template>(path))
            .Select(path => $"The board: no template \"{path}\""));

        void Follow(string classSuffix, string what, Func<string, bool> exists) => _faults.AddRange(
            from constant in Constants.InClassesEndingWith(classSuffix)
            where !exists(constant.Value)
            select $"{constant.Owner}: no {what} \"{constant.Value}\"");
    }

    private void Try(string where, Func<object?> read)
    {
        try
        {
            // Visiting inside the try also catches what is thrown while a lazy sequence is
            // enumerated. Reflection wraps a getter's exception in one of its own, hence the base
            // exception in the message.
            Visit(where, read());
        }
        catch (Exception fault)
        {
            _faults.Add($"{where}: {fault.GetBaseException().Message}");
        }
    }

    private void Visit(string where, object? thing)
    {
        // The object is marked before anything below it is visited, which is what ends a cycle.
        if (thing is null or string or ValueType || !_visited.Add(thing))
            return;

        // Order matters: the specific types come before the general sequence and assembly cases,
        // which could otherwise take them. A label whose text is no key falls through to those
        // later cases.
        switch (thing)
        {
            case Template template:
                // The instance comes back through Visit as a scene object, so its components are
                // walked next, with the template's name in their faults.
                Try(template.Name, () => template.Instantiate(_shelf));
                break;
            case SceneObject root:
                root.GetAllBelow<Component>(includeInactive: true).ForEach(component => Visit(where, component));
                break;
            case AnimatorController controller:
                _animatorNames.UnionWith(controller.Names);
                _faults.AddRange(controller.MissingStates.Select(state => $"{where}: no animator state \"{state}\""));
                break;
            case Animator animator:
                Visit(where, animator.Controller);
                break;
            case Label label when LooksLikeKey().IsMatch(label.Text):
                NeedText(where, label.Text);
                break;
            case IEnumerable items:
                foreach (var item in items)
                    Visit(where, item);
                break;
            // Only types from the game's own assembly have their properties read; reflection stops
            // at library types.
            case not null when thing.GetType().Assembly == typeof(LaunchOptions).Assembly:
                VisitAuthoredValues(where, thing);
                break;
        }
    }

    // Configuration resolves its paths when they are read, so its computed properties count as authored too.
    private void VisitAuthoredValues(string where, object thing)
    {
        var isConfiguration = thing.GetType().Namespace == typeof(ConfigBase).Namespace;
        foreach (var property in thing.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            // Indexers can't be read without arguments. Outside the configuration, a property
            // without a public setter is taken as computed and skipped.
            if (property.GetIndexParameters().Length > 0
                || !(isConfiguration || property.SetMethod is { IsPublic: true }))
                continue;
            // A value type yields null, which Visit ignores, so its getter isn't called. A string
            // is checked only if its property's name contains BabelID and it isn't empty.
            if (property.PropertyType != typeof(string))
                Try(where, () => property.PropertyType.IsValueType ? null : property.GetValue(thing));
            else if (property.Name.Contains("BabelID") && property.GetValue(thing) is string { Length: > 0 } key)
                NeedText(where, key);
        }
    }

    private void NeedText(string where, string key)
    {
        if (!TextCheck.English.ContainsKey(key))
            _faults.Add($"{where}: no text \"{key}\"");
    }

    /// <summary>
    /// Takes "ui_back" or "level_3a", but not "Back" or "level": the first part must be lower case
    /// or digits, and at least one underscore must follow.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]+(_[a-zA-Z0-9]+)+$")]
    private static partial Regex LooksLikeKey();
}
