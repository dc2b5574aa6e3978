/*
 * Clones an object tree in two passes. CopyStructure first builds every object and component and
 * records each original with its twin, then CopyAuthoredValues fills in the components, using
 * TwinOf to redirect references. The values need the complete map, since a component may refer to
 * something built later. The copied root stays under construction throughout, which keeps the
 * whole tree inactive, so creation and enable calls see finished values.
 */
using System.Collections;
using System.Reflection;

namespace Deadstop.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A new object like this one, with its descendants. Components are made afresh and take over what an author
    /// could have set: public fields and settable properties. References to things inside the original lead to their
    /// twins in the copy; call-backs are left behind.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        // Keys go by identity, so two distinct objects that compare equal can't be mistaken for
        // each other.
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyStructure(null, twins);
        foreach (var (original, twin) in twins)
        {
            if (original is Component)
                CopyAuthoredValues(original, twin, twins);
        }

        // Attached before construction finishes, so activity follows the new parent; the local
        // pose is kept and now counts from that parent.
        copy.SetParent(parent, keepWorldPose: false);
        FinishConstruction(copy);
        return copy;
    }

    private static void CopyAuthoredValues(object original, object twin, Dictionary<object, object> twins)
    {
        const BindingFlags Authored = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in original.GetType().GetFields(Authored).Where(field => !IsCallback(field.FieldType)))
            field.SetValue(twin, TwinOf(field.GetValue(original), twins));

        foreach (var property in original.GetType().GetProperties(Authored))
        {
            // Enabled passes this test and is copied, while Object, with its internal setter,
            // keeps pointing to the twin's own object.
            if (property is { SetMethod.IsPublic: true, CanRead: true } && !IsCallback(property.PropertyType))
                property.SetValue(twin, TwinOf(property.GetValue(original), twins));
        }

        static bool IsCallback(Type type) => type.IsAssignableTo(typeof(Delegate));
    }

    private static object? TwinOf(object? value, Dictionary<object, object> twins)
    {
        if (value is not IList { IsReadOnly: false } items)
            return value is null ? null : twins.GetValueOrDefault(value, value);

        // Lists are duplicated so that the copy doesn't share them: a list of an own child and an
        // outside object becomes a new list of the child's twin and the same outside object. A
        // list type other than an array needs a constructor that accepts the old list.
        var copy = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
        for (var i = 0; i < items.Count; i++)
            copy[i] = TwinOf(items[i], twins);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject? parent, Dictionary<object, object> twins)
    {
        var copy = new SceneObject(Name, parent, Scene, underConstruction: parent is null)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        twins[this] = copy;

        // Each component type needs a public parameterless constructor, or this throws.
        foreach (var component in _components)
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in _children)
            child.CopyStructure(copy, twins);
        return copy;
    }
}
