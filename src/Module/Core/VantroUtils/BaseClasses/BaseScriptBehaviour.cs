namespace Vantro.Module.Core.VantroUtils.BaseClasses;

/// <summary>A component base with small scene and UI operations at hand.</summary>
public abstract class BaseScriptBehaviour : Behaviour
{
    private const float FadeTick = 0.04f;
    private const float FloorSearchDepth = 100f;

    public UiRect? UiRect => field ??= Get<UiRect>();

    public static void SetLayerAllChildren(Transform root, int layer)
    {
        foreach (var node in root.Object.Tree()) node.Layer = layer;
    }

    public static List<Transform> GetAllChildren(Component root) => root.GetAllInChildren<Transform>(includeInactive: true)[1..];

    public static void DestroyChildren(Component root) => root.Transform.DestroyChildren();

    public static T SelectRandom<T>(List<T> list) => list.GetRandomItem();

    /// <summary>How often the number can be divided by ten while it is above one.</summary>
    public static int NumberOfDigit(float number)
    {
        var count = 0;
        for (; number > 1f && float.IsFinite(number); number /= 10f) count++;
        return count;
    }

    /// <summary>The point of the floor below a position, if there is one.</summary>
    public static Vector3? AlignToFloor(Vector3 position) =>
        Physics3D.Raycast(new Ray(position, Vector3.Down), out var hit, FloorSearchDepth) ? hit.Point : null;

    public static bool ListIsTrue(List<bool> values) => !values.Contains(false);

    public static Color SetAlpha(Color color, float alpha) => color.SetAlpha(alpha);

    public static void SetActive(SceneObject? target, bool active) => target.SetActivate(active);

    public static void SetActive(List<SceneObject> targets, bool active) => targets.ForEach(target => target.SetActivate(active));

    public void SetActive(bool active) => Object.SetActive(active);

    public bool TryGetComponentsInChildren<T>(out List<T> components) where T : class => Object.TryGetComponentsInChildren(out components);

    /// <summary>Fades a graphic in coarse steps, stopping one step short of the end.</summary>
    public void RendererFade(Graphic graphic, bool active, float fadeTime, bool setActivate)
    {
        if (setActivate) graphic.SetActivate(active);
        if (Object.IsOn) StartRoutine(Fade(alpha => graphic.Color = graphic.Color.SetAlpha(alpha), active, fadeTime, setsEnd: false));
    }

    /// <summary>Fades a group in coarse steps, after stopping every routine of this component.</summary>
    public void RendererFade(UiGroup group, bool active, float fadeTime, bool setActivate)
    {
        StopAllRoutines();
        if (setActivate) group.SetActivate(active);
        StartRoutine(Fade(alpha => group.Opacity = alpha, active, fadeTime, setsEnd: true));
    }

    /// <summary>Steps a graphic's opacity until it is within 0.1 of the target.</summary>
    public void RendererChange(Graphic graphic, float targetOpacity) => StartRoutine(Approach(graphic, targetOpacity));

    private static IEnumerator<Wait> Fade(Action<float> setOpacity, bool fadesIn, float fadeTime, bool setsEnd)
    {
        for (var progress = 0f; progress < 1f; progress += FadeTick / fadeTime)
        {
            setOpacity(fadesIn ? progress : 1f - progress);
            yield return Wait.Seconds(FadeTick);
        }

        if (setsEnd) setOpacity(fadesIn ? 1f : 0f);
    }

    private static IEnumerator<Wait> Approach(Graphic graphic, float target)
    {
        while (MathF.Abs(graphic.Color.A - target) > 0.1f)
        {
            graphic.Color = graphic.Color.SetAlpha(Maths.MoveTowards(graphic.Color.A, target, FadeTick));
            yield return Wait.Seconds(FadeTick);
        }
    }
}
