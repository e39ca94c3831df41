/*
 * Checks that the bottom button strip comes to rest on a button and announces its index, whether
 * it was dragged, tapped or turned by the wheel. Filled builds a strip with a given number of
 * buttons and a list that collects the announcements. The tests then move the strip and let time
 * pass until the slide is over. Position runs from 0 at the first button to 1 at the last.
 */
using AR_Resources.UI;

namespace Vantro.Games.Tests.Stadium;

public sealed class StadiumStripTests
{
    /// <summary>
    /// Five buttons rest 0.25 apart. 0.625 is 2.5 steps and goes to 2, while 0.875 is 3.5 steps and
    /// goes to 4, so a tie ends on the even index. A position below 0 ends at the first button, and
    /// a single button rests at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0.625f, 2, 0.5f)]
    [InlineData(5, 0.875f, 4, 1f)]
    [InlineData(5, -0.3f, 0, 0f)]
    [InlineData(1, 0f, 0, 0f)]
    public void A_released_strip_centres_the_nearest_button_and_announces_it(int count, float released, int index, float rest)
    {
        using var run = new TestRun();
        var (strip, announced) = Filled(run, count);
        strip.Position = released;
        strip.OnEndDrag();
        run.Pass(0.1f);
        // The strip is still sliding: it ignores the pointer and has announced nothing until it
        // rests.
        Assert.Equal((false, 0), (strip._scrollImage.CatchesPointer, announced.Count));

        run.Pass(0.5f);
        Assert.Equal([index], announced);
        Assert.Equal((rest, true), (strip.Position, strip._scrollImage.CatchesPointer));
        Assert.Equal(Screen.Center.X, strip.content.Children[index].Position.X, 0.1f);
    }

    [Fact]
    public void A_drag_moves_the_strip_with_the_finger_and_no_button_is_clicked_by_it()
    {
        using var run = new TestRun();
        var (strip, announced) = Filled(run, 5);
        var (from, buttonsApart) = (strip.content.Children[0].Position.XY, strip.content.Children[1].Position.X - strip.content.Children[0].Position.X);
        InputQueue.MovePointer(from);
        InputQueue.Press(Key.MouseLeft);
        for (var step = 1; step <= 30; step++)
        {
            run.Tick();
            // The finger moves 1.6 button widths to the left in 30 steps. That is 1.6 times 0.25,
            // or 0.4 of the strip, and the nearest button is 2. A click on button 0, where the
            // drag began, would add a second announcement.
            InputQueue.MovePointer(from - new Vector2(1.6f * buttonsApart * step / 30f, 0f));
        }

        // One more tick is needed to take in the last pointer move.
        run.Tick();
        Assert.Equal(0.4f, strip.Position, 0.02f);

        InputQueue.Release(Key.MouseLeft);
        run.Pass(0.5f);
        Assert.Equal([2], announced);
        Assert.Equal(0.5f, strip.Position);
    }

    [Fact]
    public void A_tap_and_the_wheel_slide_to_a_button()
    {
        using var run = new TestRun();
        var (strip, announced) = Filled(run, 5);
        run.Click(strip.content.Children[2].Position.XY);
        run.Pass(0.3f);
        InputQueue.TurnWheel(-1f);
        run.Pass(0.3f);

        Assert.Equal([2, 3], announced);
    }

    private static (BottomScrollMenu Strip, List<int> Announced) Filled(TestRun run, int count)
    {
        var (strip, announced) = (Scenes.Assemble(() => ModelMenuLayout.Strip(Canvas.CreateOnScreen("Screen"))), new List<int>());
        var button = Template.Build(ModelMenuLayout.ModelButton).BottomSliderButton;
        strip.Object.Add(new BottomScrollMenuTest { _bottomMenu = strip, _sampleButton = button, content = strip.content, _buttonCount = count });
        strip._onButtonSelected.Add(announced.Add);
        // The ticks let the buttons appear before a test reads the strip's children. The listener
        // is already attached, so filling the strip must not announce anything.
        run.Tick(2);
        return (strip, announced);
    }
}
