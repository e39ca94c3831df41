/*
 * Checks the sizes and places that stacks, anchors and text measuring produce. The first test
 * compares exact positions, worked out from a screen centre of (540, 960). The label tests use
 * ranges where the result depends on letter widths, and compare two labels where only a setting
 * should make the difference.
 */
namespace Vantro.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Anchored_rectangles_follow_a_stack_that_fits_its_active_children()
    {
        using var run = new TestRun();
        var stack = Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 300f, 0f);
        // With the middle row inactive the height is 20 + 100 + 10 + 50 + 20 = 200; that row's 70
        // and its gap do not count.
        stack.With(new StackLayout { Spacing = 10f, Padding = new(20f), FitsContent = true, StretchesChildren = true });
        UiRect[] rows = [Box(stack, 0f, 0f, 1f, 100f), Box(stack, 0f, 0f, 1f, 70f), Box(stack, 0f, 0f, 1f, 50f)];
        var badge = Box(rows[0], -5f, 0f, 10f, 10f);
        // Ties the badge's top right corner to that of the first row, 5 to the left.
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.One;
        // Read once before the layout changes, so a position that is kept and not renewed would
        // show up below.
        _ = badge.Position;
        rows[1].Object.SetActive(false);
        run.Tick();

        Assert.Equal(new Vector2(300f, 200f), stack.Size);
        // The stack reaches from 860 to 1060. The first row fills 1040 to 940, and after the gap
        // the last fills 930 to 880, with its middle at 905.
        Near(new Vector3(540f, 905f, 0f), rows[2].Position);
        // The first row's right edge is 540 + 150 - 20 = 670, less 5 gives 665; its top is 1040.
        Near(new Vector3(665f, 1040f, 0f), badge.Position);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    [InlineData(true, 80)]
    public void A_label_wraps_and_shrinks_to_stay_in_its_rectangle(bool wraps, int repeats)
    {
        using var run = new TestRun();
        var text = string.Concat(Enumerable.Repeat("Şimdi oyna ", repeats));
        var label = Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 300f, 200f).With(new RichText { Text = text, FontSize = 60f, Wraps = wraps });
        Assert.InRange(label.TextSize.X, 150f, 301f);
        // At size 60 a line would be 60 * 1.22 = 73.2 high, so an unwrapped label of at most 60
        // has shrunk, and a wrapped one of at least 120 has more than one line.
        Assert.InRange(label.TextSize.Y, wraps ? 120f : 10f, wraps ? 214f : 60f);
    }

    [Theory]
    [InlineData("Şule Nur Yıldırımoğlu Karagöz", true)]
    [InlineData("İpek", false)]
    public void A_line_shrinks_no_further_than_its_smallest_size_and_is_cut_short_instead(string name, bool isCut)
    {
        using var run = new TestRun();
        var screen = Canvas.CreateOnScreen("Ui");
        var plain = Box(screen, 0f, 0f, 300f, 64f).With(new RichText { Text = name, FontSize = 42f });
        var floored = Box(screen, 0f, 0f, 300f, 64f).With(new RichText { Text = name, FontSize = 42f, SmallestSize = 34f });

        Assert.InRange(floored.TextSize.X, isCut ? 200f : 0f, 300f);
        // The long name stops at size 34, where one line is 34 * 1.22 = 41.48 high.
        Assert.Equal(isCut ? 34f * 1.22f : plain.TextSize.Y, floored.TextSize.Y, 0.01f);
        // The short name fits at full size, so its smallest size changes nothing; the long one
        // shrinks further without that limit.
        Assert.Equal(!isCut, plain.TextSize == floored.TextSize);
    }

    [Fact]
    public void Colour_tags_take_no_room_and_are_read_only_when_asked_for()
    {
        using var run = new TestRun();
        Assert.Equal(Width("ab", false), Width("a<color=#FF0000>b</color>", true));
        // With tags off, the tag's own characters are measured as text.
        Assert.True(Width("<color=red>b", false) > 4f * Width("b", false));
        // A colour tag without a value and one without an end stay plain text even when tags are
        // read.
        Assert.Equal(Width("<color=><color=", false), Width("<color=><color=", true));

        static float Width(string text, bool tags) => UiRect.Create("Label").With(new RichText { Text = text, ReadsTags = tags }).TextSize.X;
    }
}
