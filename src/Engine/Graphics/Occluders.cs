namespace Vantro.Engine.Graphics;

/// <summary>
/// The flat opaque panels of one camera's view that hide what lies behind them, such as a wall of haze before a skyline, and the
/// test of whether a box lies wholly behind one of them as seen from the eye.
/// </summary>
internal sealed class Occluders
{
    private readonly List<Panel> _panels = [];
    private Vector3 _eye;
    private Vector3 _forward;
    private float _near;
    private float _far;

    public int Count => _panels.Count;

    public void Begin(Camera camera)
    {
        _panels.Clear();
        (_eye, _forward, _near, _far) = (camera.Transform.Position, camera.Transform.Forward, camera.Near, camera.Far);
    }

    /// <summary>Takes a mesh that says it hides what lies behind it, when it is flat, opaque and unbent and the view's eye is a point.</summary>
    public void Consider(MeshView view, Camera camera)
    {
        // A backdrop is painted by the device behind all else, not where the mesh lies.
        var material = view.Material;
        if (!view.HidesWhatLiesBehind || !view.IsOpaque || material.Bend != 0f || material.Texture == Texture.Backdrop || camera.IsOrthographic
            || view.Mesh is not { } mesh) return;

        var (box, flat) = (mesh.Bounds, -1);
        for (var axis = 0; axis < 3; axis++)
        {
            if (box.Size[axis] == 0f) flat = flat == -1 ? axis : 3;
            else if (box.Size[axis] < 0f) flat = 3;
        }

        if (flat is -1 or 3) return;

        // Two of the box's edges that leave its lowest corner span the panel.
        var (first, second) = (1 << (flat + 1) % 3, 1 << (flat + 2) % 3);
        var matrix = view.Transform.Matrix;
        var origin = Vector3.Transform(box.Min, matrix);
        var (across, up) = (Vector3.Transform(box.Corner(first), matrix) - origin, Vector3.Transform(box.Corner(second), matrix) - origin);
        var normal = Vector3.Cross(across, up);
        if (normal.LengthSquared() > 0f) _panels.Add(new Panel(origin, across, up, normal));
    }

    /// <summary>Whether every point of a box, given in the world, lies behind one panel, so that the panel covers it wherever the view shows it.</summary>
    public bool Hide(in Bounds box)
    {
        foreach (var panel in _panels)
        {
            if (panel.Hides(box, this)) return true;
        }

        return false;
    }

    /// <summary>A parallelogram in the world, from one corner along two edges.</summary>
    private readonly record struct Panel(Vector3 Origin, Vector3 Across, Vector3 Up, Vector3 Normal)
    {
        // A box is convex, and so is the panel: when each corner of the box lies beyond the panel's plane and its line of sight
        // crosses the panel where the view draws it, the whole box lies behind the panel.
        public bool Hides(in Bounds box, Occluders view)
        {
            var eyeSide = Vector3.Dot(view._eye - Origin, Normal);
            if (eyeSide == 0f) return false;

            var (aa, au, uu) = (Across.LengthSquared(), Vector3.Dot(Across, Up), Up.LengthSquared());
            var determinant = aa * uu - au * au;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = box.Corner(corner);
                var side = Vector3.Dot(point - Origin, Normal);
                if (side * eyeSide >= 0f) return false;

                var crossing = view._eye + (point - view._eye) * (eyeSide / (eyeSide - side));
                var depth = Vector3.Dot(crossing - view._eye, view._forward);
                if (depth < view._near || depth > view._far) return false;

                var (ca, cu) = (Vector3.Dot(crossing - Origin, Across), Vector3.Dot(crossing - Origin, Up));
                var (s, t) = ((ca * uu - cu * au) / determinant, (cu * aa - ca * au) / determinant);
                if (!(s >= 0f && s <= 1f && t >= 0f && t <= 1f)) return false;
            }

            return true;
        }
    }
}
