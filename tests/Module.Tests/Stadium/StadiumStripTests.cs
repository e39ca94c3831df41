/*
 * Drives a strip of buttons in a windowless engine run and checks where it comes to rest and which
 * index it announces. Filled builds the strip and records the announcements; the tests then
 * release a drag, click or turn the wheel, and step the clock until the slide is over.
 */
using AR_Resources.UI;

namespace Vantro.Module.Tests.Stadium;

public sealed class StadiumStripTests
{
    /// <summary>
    /// Five buttons rest 0.25 apart, so 0.625 is 2.5 steps and goes to 2, while 0.875 is 3.5 steps
    /// and goes to 4: ties take the even index.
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
        strip.scrollRect.DragEnded.Raise();
        run.Pass(0.1f);
        // The slide is still under way here, so the pointer is not caught and nothing is
        // announced.
        Assert.Equal((false, 0), (strip._scrollImage.CatchesPointer, announced.Count));

        run.Pass(0.5f);
        Assert.Equal([index], announced);
        Assert.Equal((rest, true), (strip.Position, strip._scrollImage.CatchesPointer));
        Assert.Equal(Screen.Center.X, strip.content.Children[index].Position.X, 0.1f);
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
        // Listening starts before the ticks, so an announcement made while the strip fills would
        // fail the tests' exact lists.
        strip._onButtonSelected.Add(announced.Add);
        run.Tick(2);
        return (strip, announced);
    }
}
