namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Fills polylines.</summary>
public static class LineDrawExtensions
{
    /// <summary>Draws an aim line that bounces off what it hits, and runs on for <paramref name="reflectionDistance"/> where it hits nothing.</summary>
    public static void DrawReflectedAimLine(this Polyline line, Vector3 direction, Layers layerMask, int reflectionCount, float reflectionDistance)
    {
        var origin = line.Transform.Position;
        var ray = new Ray(origin, direction);
        line.Transform.Rotation = Quaternion.Identity;
        line.Points.Clear();
        line.Points.Add(Vector3.Zero);
        for (var i = 0; i < reflectionCount; i++)
        {
            var bounces = Physics3D.Raycast(ray, out var hit, layers: layerMask);
            line.Points.Add((bounces ? hit.Point : ray.At(reflectionDistance)) - origin);
            if (!bounces) return;

            ray = new Ray(hit.Point, Vector3.Reflect(ray.Direction, hit.Normal));
        }
    }
}
