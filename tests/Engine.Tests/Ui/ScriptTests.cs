/*
 * Renders text that mixes Latin, Hebrew, Arabic and an emoji, and checks which letters are looked
 * up in other typefaces and where the drawn letters land. Finder takes the place of the system's
 * typeface search and records what it is asked for, while Letters takes the place of the graphics
 * device and records quad positions. Both tests tick the run before they render.
 */
namespace Vantro.Engine.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void Only_letters_that_Inter_lacks_are_looked_up_once_each_and_a_text_without_a_face_still_draws()
    {
        var finder = new Finder();
        using var run = new TestRun(typefaces: finder);
        var screen = Canvas.CreateOnScreen("Board");
        const string name = "Ali שלום علي 😀";
        var labels = new[] { 0f, 80f }.Select(y => Box(screen, 0f, y, 900f, 64f).With(new RichText { Text = name, FontSize = 42f, Font = Font.Bold })).ToList();
        run.Tick();
        var renderer = new SceneRenderer(new Silent());
        renderer.Render(1920);

        // The emoji is two chars in the string but has to be asked for as one code point, so it is
        // appended as 0x1F600. Sorted sequences are compared, not sets, so a letter asked for
        // twice fails, although two labels hold the same text.
        var lacking = "שלוםعلي".Select(letter => (int)letter).Append(0x1F600).ToHashSet();
        Assert.Equal(lacking.Order(), finder.Asked.Order());
        Assert.All(labels, label => Assert.InRange(label.TextSize.X, 400f, 900f));

        // The first render has done the lookups. Two more must neither allocate nor ask again, so
        // even a search that found nothing has to be remembered.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Render(1920);
        renderer.Render(1920);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(lacking.Count, finder.Asked.Count);
    }

    [Fact]
    public void A_run_of_a_right_to_left_script_is_laid_out_from_its_right_end_in_its_own_place()
    {
        using var run = new TestRun(typefaces: new Finder());
        var label = UiRect.Create("Label", Canvas.CreateOnScreen("Board"));
        label.Size = new Vector2(900f, 64f);
        label.With(new RichText { Text = "Ali אבג 7", FontSize = 42f });
        run.Tick();
        var device = new Letters();
        new SceneRenderer(device).Render(1920);

        // One quad a letter, in the order of the text; the spaces are not drawn.
        var lefts = device.Lefts;
        Assert.Equal(7, lefts.Count);
        // Indices follow the text: 0 to 2 are "Ali", 3 to 5 the Hebrew letters, 6 the digit. Hence
        // 5, 4, 3 run from left to right, between "Ali" and the 7.
        Assert.True(lefts[0] < lefts[1] && lefts[1] < lefts[2] && lefts[2] < lefts[5] && lefts[5] < lefts[4] && lefts[4] < lefts[3] && lefts[3] < lefts[6], string.Join(", ", lefts));
    }

    /// <summary>A system without any other face, which notes what it was asked for.</summary>
    private sealed class Finder : ITypefaceFinder
    {
        public List<int> Asked { get; } = [];

        public string? FileFor(int letter, bool isBold)
        {
            Asked.Add(letter);
            return null;
        }
    }

    /// <summary>A render device that notes the left edge of each quad that it is given.</summary>
    private sealed class Letters : IRenderDevice
    {
        public List<float> Lefts { get; } = [];

        public void BeginView(in RenderView view) { }

        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color) { }

        public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices)
        {
            // Six vertices make one quad of two triangles. The smaller X of the first two serves
            // as its left edge, and a remainder of fewer than six is ignored.
            for (var quad = 0; quad + 6 <= vertices.Length; quad += 6) Lefts.Add(MathF.Min(vertices[quad].Position.X, vertices[quad + 1].Position.X));
        }
    }
}
