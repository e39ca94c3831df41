/*
 * Copies a tree in two passes: CopyShape makes a blank counterpart for each object and component,
 * then CopyMembers fills in the authored members. CopyValue redirects references through the
 * counterparts, so links inside the tree lead to the copy, while links to anything outside it,
 * such as a shared asset, stay as they are.
 */
using System.Collections;

namespace Vantro.Engine.SceneGraph;

/// <summary>Makes a detached copy of a tree from its authored members.</summary>
internal sealed class Copier
{
    private readonly Dictionary<EngineObject, EngineObject> _counterparts = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = Template.Build(() => copier.CopyShape(original, null));
        foreach (var (from, to) in copier._counterparts) copier.CopyMembers(from, to);
        return copy;
    }

    // All objects and components exist before any member is copied, so that a reference may point forwards.
    private SceneObject CopyShape(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, (Transform)Blank(original.Transform));
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        // Skips the first component, the transform, which the constructor has already attached.
        foreach (var component in original.Components[1..]) _counterparts[component] = copy.Add((Component)Blank(component));
        foreach (var child in original.Transform.Children) CopyShape(child.Object, copy);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            var value = member.Get(from);
            // The copy keeps its own signal object and takes over only the bindings, with their
            // targets redirected.
            if (value is SignalBase signal) ((SignalBase)member.Get(to)!).Bindings = Array.ConvertAll(signal.Bindings, CopyBinding);
            else member.Set(to, CopyValue(value));
        }

        // Returned because a value type is filled in its box, which the caller must then store.
        return to;
    }

    private Binding CopyBinding(Binding binding) => new(
        (EngineObject)CopyValue(binding.Target)!, binding.Operation, binding.Arguments?.Select(CopyValue).ToArray());

    /// <summary>
    /// The order of cases matters: engine objects must be caught before the authored-member case
    /// would clone them, and arrays before IList, which they also implement. Plain values are not
    /// remembered, so one that is reached twice becomes two copies.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        EngineObject target => _counterparts.GetValueOrDefault(target, target),
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when AuthoredMember.Of(value.GetType()).Length > 0 => CopyMembers(value, Blank(value)),
        _ => value,
    };

    private IList CopyItems(IList from, IList to)
    {
        for (var i = 0; i < from.Count; i++) to[i] = CopyValue(from[i]);
        return to;
    }

    private static object Blank(object original) => AuthoredMember.Blank(original.GetType());
}
