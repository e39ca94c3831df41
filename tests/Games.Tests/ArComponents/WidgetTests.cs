/*
 * Tests the carousel, the picture changer and the panel toggle in DevWidgets, and the jump to
 * another scene in DevHostJump. Each test opens its scene through PlacingTests.Open, acts by
 * clicks, drags, the wheel or a direct scroll offset, lets time pass and then reads what is shown.
 */
using Vantro.Module.Ar.Widgets;
using static Vantro.Games.Tests.ArComponents.PlacingTests;

namespace Vantro.Games.Tests.ArComponents;

public sealed class WidgetTests
{
    private static ScrollCarouselController Carousel => Scenes.Find<ScrollCarouselController>()!;
    /// <summary>
    /// SingleOrDefault throws when two models are on at once, so reading this also checks that at
    /// most one is. Null means that none is.
    /// </summary>
    private static string? Exhibited => Carousel.templates.SingleOrDefault(model => model!.IsOn)?.Name;

    [Fact]
    public void A_clicked_item_comes_to_the_middle_and_between_two_items_nothing_is_shown()
    {
        using var session = Open("DevWidgets");
        Assert.Equal("Cup", Exhibited);

        session.Click("Flag");
        session.Pass(1.5f);
        var item = Sight.Shown<Button>("Flag")!;
        Assert.Equal(("Flag", 1.2f), (Exhibited, item.Transform.LocalScale.X));
        Assert.Equal(Screen.Center.X, item.ScreenPosition().X, 0.1f);
        Assert.NotEqual(Quaternion.Identity, Carousel.templates[1]!.Transform.LocalRotation);

        // Offset 300 centres the Flag and 600 the Goal. A model shows within 50 of its item's
        // place: 49 to either side keeps the Flag, while 51 and the halfway point 150 show
        // nothing.
        foreach (var (away, shown) in ((float, string?)[])[(49f, "Flag"), (51f, null), (-49f, "Flag"), (150f, null), (300f, "Goal")])
        {
            Carousel.scrollRect.Offset = 300f + away;
            session.Pass(0.1f);
            Assert.Equal(shown, Exhibited);
        }

        // Dragging by 900 to the right takes the list back to its first item.
        session.Drag(new Vector2(100f, 890f), new Vector2(1000f, 890f));
        session.Pass(1f);
        Assert.Equal("Cup", Exhibited);
    }

    [Fact]
    public void One_click_advances_the_picture_by_one_and_a_click_beside_it_or_the_wheel_does_not()
    {
        using var session = Open("DevWidgets");
        var picture = Scenes.Find<SpriteChanger>()!;
        var spot = Camera.Main!.WorldToScreen(picture.Transform.Position).XY;
        // Of the three inputs in a round only the click on the picture may count. The sprites
        // therefore go from 0 to 1, to 2 and back to 0, and a counted wheel turn or side click
        // would skip one.
        foreach (var index in (int[])[1, 2, 0])
        {
            session.Click(spot);
            InputQueue.TurnWheel(1f);
            session.Pass(0.1f);
            session.Click(spot with { X = 10f });
            Assert.Same(picture.sprites[index], picture.Require<SpriteView>().Sprite);
        }
    }

    [Fact]
    public void The_toggle_opens_and_closes_the_sliders_panel()
    {
        using var session = Open("DevWidgets");
        session.Click("Toggle the panel");
        // The click lands on the middle of the slider, which sets it to about half.
        session.Click("Size");
        Assert.Equal(0.5f, Sight.Shown<Slider>()!.Value, 0.05f);

        session.Click("Toggle the panel");
        Assert.Null(Sight.Shown<Slider>());
        session.Leave();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_simulator_jumps_only_with_the_switch_on()
    {
        using var session = Open("DevHostJump");
        session.Click("Wake it with the switch off");
        // Gives an unwanted jump the time to happen. Checked at once, the scene would still be the
        // old one even if a jump had begun.
        session.Pass(1f);
        Assert.Equal("DevHostJump", Scenes.ActiveName);

        session.Click("SWITCH ON AND WAKE");
        session.Pass(2f);
        Assert.Equal("MiniGames_Editor", Scenes.ActiveName);
        session.Leave();
        Assert.Empty(session.Errors);
    }
}
