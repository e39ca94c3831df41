namespace Vantro.Engine.Graphics;

/// <summary>Draws the running scene: each camera's view of the world, then the screen's canvases. It changes nothing that logic can see.</summary>
public sealed class SceneRenderer(IRenderDevice device)
{
    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Screen.Width, 0f, Screen.Height, -1e4f, 1e4f);

    private readonly Painter _painter = ExpectingDevice(device);
    private readonly List<Entry> _entries = [];
    private readonly Vector3[] _sightCorners = new Vector3[8];
    private readonly Occluders _occluders = new();
    private Matrix4x4 _culling;
    private bool _hasSightCorners;
    private bool _hasMeshes;

    private static Painter ExpectingDevice(IRenderDevice device)
    {
        Raster.ExpectDevice();
        return new Painter(device);
    }

    /// <summary>Draws one frame, in which the screen is <paramref name="pixelHeight"/> pixels high.</summary>
    public void Render(int pixelHeight)
    {
        StepSmoothing.Apply();
        try
        {
            RenderAll(pixelHeight);
        }
        finally
        {
            _entries.Clear();
            StepSmoothing.Undo();
        }
    }

    private void RenderAll(int pixelHeight)
    {
        for (var i = 0; i < Camera.All.Count; i++) RenderWorld(Camera.All[i], pixelHeight / Screen.Height);

        device.BeginView(new RenderView(ScreenToClip, default, Color.Clear, HasMeshes: false, Light.On(default)));
        _painter.Begin(null, pixelHeight / Screen.Height);
        foreach (var canvas in Canvas.OnScreen()) Paint(canvas);
        _painter.Flush();
    }

    private static bool IsBehind(Vector4 plane, Vector4 center, float radius) => Vector4.Dot(plane, center) < -radius * plane.AsVector3().Length();

    private void RenderWorld(Camera camera, float pixelsPerScreenUnit)
    {
        var worldToClip = camera.WorldToCamera * camera.Projection;
        var culling = camera.CullingMatrix ?? worldToClip;
        (_culling, _hasMeshes) = (Matrix4x4.Transpose(culling), false);
        FindSightCorners(culling);
        _occluders.Begin(camera);
        if (!Curtain.HidesWorld)
        {
            foreach (var root in Scenes.RootObjects) Gather(root, camera);
        }

        if (_occluders.Count > 0) LeaveOutWhatIsHidden(camera);

        _entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        device.BeginView(new RenderView(worldToClip, camera.Transform.Position, camera.Background, _hasMeshes, Light.On(camera.Layers), camera.DrawnArea));
        _painter.Begin(camera, pixelsPerScreenUnit);
        foreach (var entry in _entries) Paint(entry.Visual);
        _painter.Flush();
        _entries.Clear();
    }

    private void Paint(Visual visual)
    {
        _painter.Place(visual.Transform.Matrix);
        visual.Paint(_painter);
    }

    private void Gather(SceneObject node, Camera camera)
    {
        if (!node.IsActive) return;

        var isSeen = camera.Layers.Contains(node.Layer);
        if (node.Get<Canvas>() is { } canvas)
        {
            if (canvas is { IsInWorld: true, IsRunning: true } && isSeen) Consider(canvas, camera);
            return;
        }

        foreach (var component in node.Components)
        {
            if (isSeen && component is Visual { IsRunning: true } visual) Consider(visual, camera);
        }

        foreach (var child in node.Transform.Children) Gather(child.Object, camera);
    }

    // The sky goes first, since it lies behind everything and needs no depth, then opaque meshes, near to far, so that hidden
    // pixels are skipped; all else blends, far to near.
    private void Consider(Visual visual, Camera camera)
    {
        if (visual.LocalBounds is { } bounds && IsOutOfSight(bounds, visual.Transform.Matrix)) return;

        var depth = Vector3.Dot(visual.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var mesh = visual as MeshView;
        if (mesh is not null) _occluders.Consider(mesh, camera);
        _hasMeshes |= mesh is not null;
        _entries.Add(new Entry(visual, visual is Sky
            ? (int.MinValue, 0f, _entries.Count)
            : mesh is { IsOpaque: true }
            ? (int.MinValue + 1, depth, _entries.Count)
            : (visual.SortOrder + (mesh?.Material.RenderOrder ?? 0), -depth, _entries.Count)));
    }

    // Kept in place, so that the order in which the rest were found, which breaks ties in drawing, stays as it was.
    private void LeaveOutWhatIsHidden(Camera camera)
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!IsHidden(_entries[i].Visual, camera.Transform.Position)) _entries[kept++] = _entries[i];
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private bool IsHidden(Visual visual, Vector3 eye)
    {
        if (visual is Sky || visual is MeshView { HidesWhatLiesBehind: true } || visual.LocalBounds is not { } bounds) return false;

        var box = bounds.Placed(visual.Transform.Matrix);
        if (visual is MeshView { Material.Bend: var bend and not 0f }) box = box.Bent(bend, eye);
        return _occluders.Hide(box);
    }

    private bool IsOutOfSight(Bounds bounds, in Matrix4x4 localToWorld)
    {
        var center = new Vector4(Vector3.Transform(bounds.Center, localToWorld), 1f);
        var reach = bounds.Size / 2f * new Vector3(localToWorld.X.Length(), localToWorld.Y.Length(), localToWorld.Z.Length());
        var (radius, m) = (reach.Length(), _culling);
        return IsBehind(m.W + m.X, center, radius) || IsBehind(m.W - m.X, center, radius) || IsBehind(m.W + m.Y, center, radius)
            || IsBehind(m.W - m.Y, center, radius) || IsBehind(m.Z, center, radius) || IsBehind(m.W - m.Z, center, radius)
            || IsBeyondAFace(bounds, localToWorld);
    }

    /// <summary>The corners of the culling volume, in the world.</summary>
    private void FindSightCorners(in Matrix4x4 worldToClip)
    {
        _hasSightCorners = Matrix4x4.Invert(worldToClip, out var clipToWorld);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = new Vector4((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? 0f : 1f, 1f);
            var world = Vector4.Transform(clip, clipToWorld);
            _sightCorners[corner] = world.AsVector3() / world.W;
        }
    }

    // A box that lies behind the eye can reach across the planes beside and below the view while missing the view itself; it is out
    // of sight when the whole culling volume lies beyond one of its faces.
    private bool IsBeyondAFace(Bounds bounds, in Matrix4x4 localToWorld)
    {
        if (!_hasSightCorners || !Matrix4x4.Invert(localToWorld, out var worldToLocal)) return false;

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in _sightCorners)
        {
            var local = Vector3.Transform(corner, worldToLocal);
            (low, high) = (Vector3.Min(low, local), Vector3.Max(high, local));
        }

        return Vector3.GreaterThanAny(low, bounds.Max) || Vector3.LessThanAny(high, bounds.Min);
    }

    /// <summary>A visual and the key by which it is drawn: skies, then opaque meshes, near to far; the rest by sort order, far to near; ties in the order found.</summary>
    private readonly record struct Entry(Visual Visual, (int Order, float Depth, int Index) Key);
}
