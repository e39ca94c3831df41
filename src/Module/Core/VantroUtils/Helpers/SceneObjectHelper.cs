namespace Vantro.Module.Core.VantroUtils.Helpers;

/// <summary>A delayed switch and two debugging aids.</summary>
public static class SceneObjectHelper
{
    private const float DotSize = 0.01f;
    private const float DotLifetime = 20f;

    /// <summary>Switches an object after a delay, unless it is gone or the program is ending by then.</summary>
    public static void SetActive(SceneObject? target, float delaySecond, bool active)
    {
        if (target.IsLive() && GameLoop.IsPlaying) SwitchLater(target, (int)(delaySecond * 1000f), active).Forget();
    }

    /// <summary>Marks a position with a tiny ball for a while.</summary>
    public static SceneObject CreateDot(Vector3 position, Color color)
    {
        var dot = new SceneObject("Sphere") { Transform = { Position = position, LocalScale = new Vector3(DotSize) } };
        dot.Add(new MeshView { Mesh = MeshBuilder.Make(mesh => mesh.Sphere(0.5f, Color.White)), Material = { Color = color } });
        dot.Destroy(DotLifetime);
        return dot;
    }

    public static T FindObjectWithTypeAndName<T>(string name) where T : Component =>
        Scenes.FindAll<T>().Find(component => component.Name == name) ?? throw new InvalidOperationException();

    private static async Task SwitchLater(SceneObject target, int milliseconds, bool active)
    {
        await Delay.RealSeconds(milliseconds / 1000f);
        if (GameLoop.IsPlaying) target.SetActivate(active);
    }
}
