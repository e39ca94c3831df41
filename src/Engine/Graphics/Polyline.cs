namespace Vantro.Engine.Graphics;

/// <summary>A line through points that always faces the camera; with a <see cref="Dot"/> it is a row of dots, one on each point.</summary>
public sealed class Polyline : Visual
{
    [Authored] public List<Vector3> Points { get; init; } = [];
    [Authored] public bool InWorldSpace { get; set; }
    [Authored] public float StartWidth { get; set; } = 0.1f;
    [Authored] public float EndWidth { get; set; } = 0.1f;
    [Authored] public Sprite? Dot { get; set; }

    protected internal override void Paint(Painter painter)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            if (Dot is not null) painter.Billboard(Dot, PointAt(i), new Vector2(WidthAt(i)), 0f, Color);
            else if (i > 0) painter.Stroke(PointAt(i - 1), PointAt(i), WidthAt(i - 1), WidthAt(i), Color);
        }
    }

    private Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Transform.ToWorld(Points[index]);

    private float WidthAt(int index) => float.Lerp(StartWidth, EndWidth, index / MathF.Max(1f, Points.Count - 1));
}
