/*
 * Pins down the small helpers that the games share, for text, object switching, label animation,
 * casts, geometry, layout and routines. Each test calls the helper on hand-made input and compares
 * exact results. Where a helper works over time, the run is moved just short of the deadline and
 * then just past it.
 */
namespace Vantro.Module.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void Texts_and_numbers_come_out_as_the_user_reads_them()
    {
        using var run = new TestRun();

        Assert.Equal(["999", "-1.234", "1.234.567", "1.000", ""], [999.FormatWithDots(), (-1234).FormatWithDots(), 1234567.FormatWithDots(), 999.6f.FormatWithDots(), ((int?)null).FormatWithDots()]);
        // A float cannot hold 2,147,483,647 and rounds it to 2,147,483,648, one past an int. The
        // smallest long has no positive counterpart, so a formatter that negates first would
        // overflow.
        Assert.Equal(["3.000.000.000", "2.147.483.648", "-9.223.372.036.854.775.808"], [3_000_000_000L.FormatWithDots(), ((float)int.MaxValue).FormatWithDots(), long.MinValue.FormatWithDots()]);
        Assert.Equal("cgiIosu", "çğıİöşü".ClearTurkishCharacters());
        Assert.Equal(["Hello", "a", "Hello"], ["HelloWorld".Eject("World"), "ab".Eject("ab"), "Hello".Eject("xyz")]);
        // The expected values match the base-10 logarithm rounded up: 1 gives 0, 5 and 10 give 1,
        // 11 gives 2.
        Assert.Equal([0, 1, 1, 2], new[] { 1f, 5f, 10f, 11f }.Select(BaseScriptBehaviour.NumberOfDigit));
    }

    [Fact]
    public void Switching_a_list_stops_at_the_first_object_that_is_gone_and_a_delayed_switch_ignores_one()
    {
        using var run = new TestRun();
        SceneObject[] objects = [new("A"), new("Gone"), new("B")];
        objects[1].SetActivate(false, 0.5f);
        // The object goes while its delayed switch is still pending; the time passed below crosses
        // that moment and must raise nothing.
        objects[1].DestroyNow();

        objects.SetActivate(false);
        // A is switched before the gone object is met, and B after it is not reached.
        Assert.Equal((false, true), (objects[0].IsOn, objects[2].IsOn));

        objects[2].SetActivate(false, 0.5f);
        run.Pass(0.49f);
        Assert.True(objects[2].IsOn);
        run.Pass(0.02f);
        Assert.False(objects[2].IsOn);
    }

    [Fact]
    public void A_pulsed_label_peaks_and_is_back_at_rest_when_it_reports()
    {
        using var run = new TestRun();
        var (label, isDone) = (Canvas.CreateOnScreen("Screen").Label("", TextStyle.Body), false);

        label.AnimateText(new Vector3(2f), "7", Palette.Gold, 1f, Ease.OutBounce, () => isDone = true);
        run.Pass(0.2f);
        Assert.Equal(Palette.Gold, label.Color);
        run.Pass(0.3f);
        // At 0.2 s + 0.3 s the one-second pulse is at its midpoint, where the scale peaks; the
        // last wait ends at 1.02 s, just after the end.
        Assert.Equal(2f, label.Transform.LocalScale.X);
        run.Pass(0.52f);
        Assert.Equal((Palette.Ink, Vector3.One, true), (label.Color, label.Transform.LocalScale, isDone));
    }

    [Fact]
    public void A_cast_looks_through_ignored_tags_within_its_length_and_an_aim_line_bounces()
    {
        using var run = new TestRun();
        Wall(4.5f).Object.Tag = "Glass";
        var far = Wall(7.5f);

        // The boxes are one unit deep, so the far wall's face is at 7: a length of 8 reaches it
        // and 6.5 does not.
        Assert.True(Vector3.Zero.Raycast(Vector3.Forward, out var hit, 8f, Layers.All, "Glass") && hit.Collider == far);
        Assert.False(Vector3.Zero.Raycast(Vector3.Forward, out _, 6.5f, Layers.All, "Glass"));

        var line = new SceneObject("Line").Add<Polyline>();
        line.DrawReflectedAimLine(Vector3.Forward, Layers.All, reflectionCount: 2, reflectionDistance: 10f);
        // No tag is ignored here, so the line stops at the glass face at 4 and runs 10 back to -6.
        // It meets nothing there, so the second reflection is not used.
        Assert.Equal([0f, 4f, -6f], line.Points.Select(point => MathF.Round(point.Z, 2)));

        static BoxShape Wall(float z) => new SceneObject("Wall") { Transform = { Position = Vector3.Forward * z } }.Add<BoxShape>();
    }

    [Fact]
    public void The_nearest_point_may_be_the_origin_and_one_angle_changes_alone()
    {
        using var run = new TestRun();
        Assert.Equal(Vector3.Zero, new[] { Vector3.Zero, Vector3.Right * 5f }.MostNearestPoint(Vector3.Right));

        var transform = new SceneObject("Turned") { Transform = { LocalEuler = new Vector3(10f, 20f, 30f) } }.Transform;
        transform.ChangeLocalRotationAxis(Axis.Y, 90f);
        Assert.Equal(new Vector3(10f, 90f, 30f), Vector3.Round(transform.LocalEuler));
    }

    [Fact]
    public void A_grid_is_centred_on_all_its_columns_with_the_first_row_farthest()
    {
        using var run = new TestRun();
        var grid = new SceneObject("Grid").Add<LaytGroup3D>();
        var cells = Enumerable.Range(0, 7).Select(i => grid.Object.Child($"{i}").Transform).ToList();

        grid.ArrangeChildren();

        // Seven cells fill three columns: cell 4 is the middle of the second row, and cell 6
        // stands alone in the third yet keeps the first column's place.
        Assert.Equal([new(-1f, 0f, 1f), new(0f, 0f, 0f), new(-1f, 0f, -1f)], [cells[0].Position, cells[4].Position, cells[6].Position]);
    }

    [Fact]
    public void A_wait_with_a_reaction_runs_it_after_the_given_number_of_failed_tests()
    {
        using var run = new TestRun();
        var (tests, reactedAt) = (0, 0);

        new SceneObject("Waiter").Add<Destroyer>().StartRoutine(RoutineHelper.WaitCondition(() => ++tests == 10, 2, React()));
        run.Tick(20);

        // With a limit of 2 the reaction sees a count of 3, and the waiting goes on until the
        // tenth test passes; the remaining ticks test no more.
        Assert.Equal((10, 3), (tests, reactedAt));

        IEnumerator<Wait> React()
        {
            reactedAt = tests;
            yield break;
        }
    }
}
