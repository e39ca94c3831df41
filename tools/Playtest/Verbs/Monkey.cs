namespace Vantro.Playtest.Verbs;

/// <summary>Gives input at random: mostly on controls, so that it gets somewhere, and often twice in a hurry.</summary>
internal sealed class Monkey(Session session, RandomStream random)
{
    private static readonly Key[] Keys = [Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Tab, Key.Enter];

    // The buttons that lead towards a play, the nearest first.
    private static readonly string[] Favourites = ["OYNA", "TEKRAR OYNA", "VelmoraPlane", "Modeller", "DEVAM", "YERLEŞTİR"];

    /// <summary>The buttons that a click would reach now.</summary>
    public static List<Button> WaysOn => Scenes.FindAll<Button>().FindAll(button => button.IsShown() && button.IsReachable());

    public void Act()
    {
        var ways = WaysOn;
        var favourite = Favourites.Select(name => ways.Find(button => button.Name == name)).FirstOrDefault(button => button is not null);
        switch (random.Below(0, 10))
        {
            case < 3 when favourite is not null: Quick.Tap(favourite.ScreenPosition()); break;
            case < 5 when ways.Count > 0: Quick.Tap(random.Pick(ways).ScreenPosition()); break;
            case 5: session.Drag(Anywhere(), Anywhere(), random.Between(0.05f, 0.5f), random.Chance(0.8f) ? Key.MouseLeft : Key.MouseRight); break;
            case 6: session.Hold(random.Pick(Keys)); break;
            case 7: InputQueue.TurnWheel(random.Between(-5f, 5f)); break;
            default: Quick.Tap(Anywhere()); break;
        }

        // Now and then it loses interest for long enough that a play runs out by itself.
        session.Pass(random.Chance(0.06f) ? 35f : random.Pick([0.02f, 0.05f, 0.3f, 0.5f, 1f, 4f]));
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.Between(0f, 1f), random.Between(0f, 1f));
}
