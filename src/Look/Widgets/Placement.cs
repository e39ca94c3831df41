namespace Vantro.Look.Widgets;

/// <summary>Places a widget in its parent and hands it back. Margins run from the parent's edge to the widget's; pivots stay in the centre.</summary>
public static class Placement
{
    /// <summary>Covers the parent, less a margin on every side.</summary>
    public static T Fill<T>(this T widget, float marginX = 0f, float marginY = 0f) where T : Component
    {
        var rect = (UiRect)widget.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, -2f * new Vector2(marginX, marginY), Vector2.Zero);
        return widget;
    }

    public static T Center<T>(this T widget, float width, float height, float x = 0f, float y = 0f) where T : Component =>
        widget.Pin(0.5f, 0.5f, width, height, x, y);

    public static T Top<T>(this T widget, float margin, float width, float height, float x = 0f) where T : Component =>
        widget.Pin(0.5f, 1f, width, height, x, -margin);

    public static T Bottom<T>(this T widget, float margin, float width, float height, float x = 0f) where T : Component =>
        widget.Pin(0.5f, 0f, width, height, x, margin);

    public static T Left<T>(this T widget, float margin, float width, float height, float y = 0f) where T : Component =>
        widget.Pin(0f, 0.5f, width, height, margin, y);

    public static T Right<T>(this T widget, float margin, float width, float height, float y = 0f) where T : Component =>
        widget.Pin(1f, 0.5f, width, height, -margin, y);

    public static T TopLeft<T>(this T widget, float marginX, float marginY, float width, float height) where T : Component =>
        widget.Pin(0f, 1f, width, height, marginX, -marginY);

    public static T TopRight<T>(this T widget, float marginX, float marginY, float width, float height) where T : Component =>
        widget.Pin(1f, 1f, width, height, -marginX, -marginY);

    /// <summary>Moves a placed widget on by an offset.</summary>
    public static T Nudged<T>(this T widget, float x, float y) where T : Component
    {
        ((UiRect)widget.Transform).AnchoredPosition += new Vector2(x, y);
        return widget;
    }

    /// <summary>Names the widget's object, which is how bots and animation clips find it.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Name = name;
        return widget;
    }

    /// <summary>Switches the widget's object off until its owner shows it.</summary>
    public static T Off<T>(this T widget) where T : Component
    {
        widget.Object.SetActive(false);
        return widget;
    }

    private static T Pin<T>(this T widget, float anchorX, float anchorY, float width, float height, float x, float y) where T : Component
    {
        var (rect, anchor, size) = ((UiRect)widget.Transform, new Vector2(anchorX, anchorY), new Vector2(width, height));
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (anchor, anchor, size);
        rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - anchor) * size;
        return widget;
    }
}
