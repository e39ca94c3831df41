/*
 * Builds scene objects and interface boxes for the tests in one call each, and compares positions
 * within a tolerance.
 */
namespace Vantro.Engine.Tests;

/// <summary>Short ways to set a scene and to judge it.</summary>
internal static class Stage
{
    /// <summary>
    /// Places the object before the component joins it, so hooks that run on adding already see the
    /// position.
    /// </summary>
    public static T Put<T>(T component, float x = 0f, float y = 0f, float z = 0f, SceneObject? parent = null) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, parent);
        holder.Transform.LocalPosition = new Vector3(x, y, z);
        return holder.Add(component);
    }

    public static T With<T>(this Component neighbour, T component) where T : Component => neighbour.Object.Add(component);

    public static UiRect Box(Transform parent, float x, float y, float width, float height, bool catches = true)
    {
        var rect = UiRect.Create("Box", parent);
        (rect.AnchoredPosition, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
        rect.With(new Image { CatchesPointer = catches });
        return rect;
    }

    /// <summary>
    /// A distance of NaN fails too, since no comparison with NaN is true.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
