/*
 * Searches by reflection for authored members that are declared non-nullable but hold null. Look
 * does the work: it walks an object's components, children and authored members, and adds a path
 * to a shared list for each gap. One test runs it over all scenes and sample bundles, and the
 * other proves on a small object that it reports what it should. The set of objects already seen
 * belongs to one scene or asset bundle, and keeps circular references from looping.
 */
using System.Collections;
using System.Reflection;
using Vantro.StandIns.Samples;

namespace Vantro.Module.Tests.Host;

public sealed class UnsetReferenceTests
{
    /// <summary>
    /// DeclaredOnly limits a query to one type's own members. Look climbs the base types itself,
    /// because reflection on a derived type doesn't return the private fields of its bases.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Every_scene_and_bundle_sets_each_authored_reference_that_may_not_be_null()
    {
        using var session = new Session();
        var unset = new List<string>();
        foreach (var scene in Scenes.Names.ToList())
        {
            Scenes.Load(scene);
            session.Pass(0.1f);
            // Compares by identity, so two records with equal contents are both examined. A new
            // set for each scene lets every scene report its own gaps.
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            foreach (var component in Scenes.FindAll<Component>(includeInactive: true)) Look(component, $"{scene}: {PathOf(component)}", unset, seen);
        }

        foreach (var (name, make) in SampleCatalog.Create().Files.Where(file => file.Key.EndsWith(".bundle", StringComparison.Ordinal)))
        {
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            // Bundles are built from the catalogue and examined directly, as their models need not
            // stand in any scene.
            foreach (var asset in Bundle.Load(make()).Assets) Look(asset, $"{name}: {asset.Name}", unset, seen);
        }

        // Prints the paths as the failure message, one a line, so a failed run names every gap at
        // once.
        Assert.True(unset.Count == 0, string.Join('\n', unset.Distinct()));
    }

    [Fact]
    public void A_reference_left_unset_is_named_where_it_is()
    {
        using var run = new TestRun();
        var holder = new SceneObject("Holder").Add<Holder>();
        // The first Holder keeps its target null and the second points back at its own object.
        // That gives one gap to report and one cycle that must end. Both leave spare null, which
        // is allowed and must not be listed.
        holder.Object.Add<Holder>().target = holder.Object;
        var unset = new List<string>();

        Look(holder.Object, "Scene: Holder", unset, new HashSet<object>(ReferenceEqualityComparer.Instance));

        Assert.Equal(["Scene: Holder/Holder: Holder.target"], unset);
    }

    /// <summary>Names each authored member that its declaration says is never null and that is null, and looks inside what is set.</summary>
    private static void Look(object owner, string where, List<string> unset, HashSet<object> seen)
    {
        // Add returns false for an object met before. Marking it before going deeper is what ends
        // a cycle, and it also means that a gap is named by the first path that leads to it.
        if (!seen.Add(owner)) return;

        // A scene object is only a container here: its components and children are visited, and
        // its own members are not inspected.
        if (owner is SceneObject node)
        {
            foreach (var component in node.Components) Look(component, $"{where}/{component.GetType().Name}", unset, seen);
            foreach (var child in node.Transform.Children) Look(child.Object, $"{where}/{child.Object.Name}", unset, seen);
            return;
        }

        // Climbs from the actual type to the root, so a reference declared in a base class is
        // found and named with that class.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetFields(Declared).Cast<MemberInfo>().Concat(type.GetProperties(Declared)))
            {
                if (!member.IsDefined(typeof(AuthoredAttribute))) continue;

                // The declared nullability comes from the metadata for each member. Initialising
                // with null! doesn't change it: such a member still counts as never null, which is
                // how a forgotten one is noticed.
                var (value, nullability) = member is FieldInfo field
                    ? (field.GetValue(owner), new NullabilityInfoContext().Create(field))
                    : (((PropertyInfo)member).GetValue(owner), new NullabilityInfoContext().Create((PropertyInfo)member));
                // Only a clear NotNull counts. A member marked with a question mark may stay
                // empty, and one whose type says nothing about null is passed over as well.
                if (value is null && !nullability.Type.IsValueType && nullability.ReadState == NullabilityState.NotNull)
                    unset.Add($"{where}: {type.Name}.{member.Name}");
                else if (value is IEnumerable items and not string)
                {
                    // Looks at the items of a collection, passing over null entries. Strings are
                    // excluded above, since they too can be enumerated, character by character.
                    foreach (var item in items.OfType<object>().Where(HoldsReferences)) Look(item, $"{where}.{member.Name}", unset, seen);
                }
                else if (value is not null && HoldsReferences(value)) Look(value, $"{where}.{member.Name}", unset, seen);
            }
        }
    }

    /// <summary>A model that a bundle carries, or a record of authored members; other objects are looked at where they live.</summary>
    private static bool HoldsReferences(object value) => value is SceneObject || (value is not EngineObject and not string && value.GetType().IsClass);

    private static string PathOf(Component component) => $"{PathOf(component.Object)}/{component.GetType().Name}";

    /// <summary>
    /// Builds the path from the root down by calling itself for the parent first, as in
    /// Root/Panel/Button; the overload above adds the component's type.
    /// </summary>
    private static string PathOf(SceneObject node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    /// <summary>A component with a reference that a builder must set and one that may stay empty.</summary>
    private sealed class Holder : Behaviour
    {
        /// <summary>
        /// The null! quiets the compiler only; at run time the field is null until something sets
        /// it.
        /// </summary>
        [Authored] public SceneObject target = null!;
        [Authored] public SceneObject? spare = null;
    }
}
