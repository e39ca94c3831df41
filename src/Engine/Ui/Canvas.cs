namespace Vantro.Engine.Ui;

/// <summary>The root of a tree of UI. On the screen its rectangle is the screen, so world positions are screen positions.</summary>
public sealed class Canvas : Visual
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Stands in the world, where the main camera sees and points at it.</summary>
    [Authored] public bool IsInWorld { get; init; }

    internal static List<Canvas> All => Running;

    /// <summary>Makes a canvas that covers the screen; a higher sort order lies on top.</summary>
    public static UiRect CreateOnScreen(string name, SceneObject? parent = null, int sortOrder = 0)
    {
        var rect = UiRect.Create(name, parent?.Transform);
        (rect.Size, rect.Position) = (Screen.Size, Screen.Center.WithZ(0f));
        rect.Object.Add(new Canvas { SortOrder = sortOrder });
        return rect;
    }

    /// <summary>Makes a canvas in the world, read from its -z side, whose <paramref name="size"/> in UI units is <paramref name="width"/> wide.</summary>
    public static UiRect CreateInWorld(string name, SceneObject? parent, Vector2 size, float width)
    {
        var rect = UiRect.Create(name, parent?.Transform);
        (rect.Size, rect.LocalScale) = (size, new Vector3(width / size.X));
        rect.Object.Add(new Canvas { IsInWorld = true });
        return rect;
    }

    /// <summary>The screen's canvases from bottom to top, in a list that the next call reuses.</summary>
    internal static List<Canvas> OnScreen()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.IsInWorld) continue;

            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortOrder > canvas.SortOrder) place--;
            Sorted.Insert(place, canvas);
        }

        return Sorted;
    }

    protected internal override void Paint(Painter painter) => PaintTree(Object, painter);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    protected override void OnLateFrame()
    {
        // A screen canvas may hang under an object that is placed in the world, as a game in an AR scene is.
        if (IsInWorld || Transform.Parent is not { } parent || Transform.Matrix == Matrix4x4.CreateTranslation(Screen.Center.WithZ(0f))) return;

        (Transform.LocalScale, Transform.Rotation, Transform.Position) = (Vector3.One / parent.Scale, Quaternion.Identity, Screen.Center.WithZ(0f));
    }

    private void PaintTree(SceneObject node, Painter painter)
    {
        var (opacity, clips) = (painter.Opacity, painter.ClipCount);
        if (!node.IsActive || (node != Object && node.Get<Canvas>() is { IsInWorld: false })) return;

        painter.Opacity *= node.Get<UiGroup>()?.Opacity ?? 1f;
        if (painter.Opacity > 0f)
        {
            foreach (var component in node.Components)
            {
                if (component is not (Visual { IsRunning: true } visual and not Canvas)) continue;

                painter.Place(node.Transform.Matrix);
                visual.Paint(painter);
            }

            foreach (var child in node.Transform.Children) PaintTree(child.Object, painter);
        }

        (painter.Opacity, painter.ClipCount) = (opacity, clips);
    }
}
