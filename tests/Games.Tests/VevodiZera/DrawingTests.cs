/*
 * Renders one frame into a recording device and checks that the balls and the rim share a view
 * which ends below the hearts. HoopPlay supplies the balls, which are moved into place before
 * SceneRenderer runs. The Recorder starts a View at each BeginView and adds the quads that follow
 * to the newest one; ViewDrawing then finds a view by the middle of a quad, and the test compares
 * the results by reference.
 */
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Scene;
using Game.MiniGames.VevodiZera.UI;

namespace Vantro.Games.Tests.VevodiZera;

public sealed class DrawingTests
{
    [Fact]
    public void What_falls_is_cut_off_where_the_panel_begins_and_is_drawn_with_the_net_that_it_drops_through()
    {
        using var play = new HoopPlay();
        var camera = Camera.Main!;
        var heart = (UiRect)Scenes.Find<GamePanel>()!._hearts[0].Transform;
        var underHeart = play.Drop(BallType.Ball);
        // The heart is placed in screen units and the ball in the world, so the point is converted
        // at depth 10 and then put back on the plane z = 0. The ball now lies right where the
        // heart is drawn.
        underHeart.Transform.Position = camera.ScreenToWorld(heart.Transform.Position.XY, 10f) with { Z = 0f };
        var byTheRim = play.Drop(BallType.Ball, aboveRim: 0.1f);

        var device = new Recorder();
        new SceneRenderer(device).Render(1920);

        var (high, low) = (device.ViewDrawing(underHeart.Transform.Position), device.ViewDrawing(byTheRim.Transform.Position));
        Assert.Same(high, low);
        // A view without an area fails here. The top of the area must be below the heart's lower
        // edge, which is its middle less half its height.
        Assert.True(high.Area is { } area && area.Max.Y < heart.Transform.Position.Y - (heart.Size.Y / 2f), "The ball may be drawn over the hearts.");
        Assert.Same(high, device.ViewDrawing(Scenes.FindAll<SpriteView>().Single(view => view.Name == "rim").Transform.Position));
    }

    /// <summary>Writes down each view, with every quad drawn in it.</summary>
    private sealed class Recorder : IRenderDevice
    {
        private readonly List<View> _views = [];

        /// <summary>
        /// Single also fails the test when two views draw a quad about the same point.
        /// </summary>
        public View ViewDrawing(Vector3 middle) => _views.Single(view => view.IndexOf(middle) >= 0);

        public void BeginView(in RenderView view) => _views.Add(new View(view.Area));

        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color) { }

        public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices)
        {
            // Six vertices are two triangles of one quad. Vertices 0 and 2 serve as opposite
            // corners, and Min and Max put them in order whichever way round they come.
            for (var i = 0; i + 5 < vertices.Length; i += 6)
                _views[^1].Quads.Add(new Rect(Vector2.Min(vertices[i].Position.XY, vertices[i + 2].Position.XY), Vector2.Max(vertices[i].Position.XY, vertices[i + 2].Position.XY)));
        }
    }

    private sealed record View(Rect? Area)
    {
        public List<Rect> Quads { get; } = [];

        /// <summary>The first quad drawn about a middle point, or -1.</summary>
        public int IndexOf(Vector3 middle) => Quads.FindIndex(quad => Vector2.Distance(quad.Center, middle.XY) < 0.01f);
    }
}
