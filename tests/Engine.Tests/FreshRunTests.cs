namespace Vantro.Engine.Tests;

public sealed class FreshRunTests
{
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.B)]
    public void A_test_sees_nothing_of_the_one_before(Key key)
    {
        Assert.Equal(0, Clock.TickCount);
        using var run = new TestRun();
        run.Press(key);
    }
}
