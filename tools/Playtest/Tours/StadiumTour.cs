using AR_Resources.UI;

namespace Vantro.Playtest.Tours;

/// <summary>Aims, confirms, visits every model, looks round, leaves, and comes back once.</summary>
public sealed class StadiumTour : Tour
{
    /// <summary>Goes from the home screen to the stadium and confirms the first view.</summary>
    public static void Enter(Session session)
    {
        session.Visit("ARScene");
        Confirm(session);
    }

    /// <summary>Turns the phone as a right-drag of that many screen units does.</summary>
    public static void Turn(Session session, float right, float up) =>
        session.Drag(Screen.Center, Screen.Center + new Vector2(right, up), button: Key.MouseRight);

    /// <summary>Chooses every model of the shown menu in turn, and waits for each to give the screen back.</summary>
    public static void VisitModels(Session session)
    {
        foreach (var (index, button) in Scenes.FindAll<SceneObjectButton>().Index())
        {
            session.Click(button.Name);
            session.WaitFor(button.Name, () => button.target!.IsActive);
            session.Pass(0.6f);
            session.Look($"model_{index}");
            session.WaitFor("the menu", () => button.Button.IsReachable());
        }
    }

    public override TourResult Walk(Session session, bool idle)
    {
        session.Visit("ARScene");
        session.WaitFor("the models", () => Sight.Reads("YERLEŞTİR"));
        session.Look("aim");
        Confirm(session);
        VisitModels(session);

        session.Click("Şampiyonluk Kupası");
        Turn(session, 240f, 120f);
        session.Look("turned");
        Turn(session, 520f, 0f);
        session.Look("goal_end");
        Turn(session, 500f, -120f);
        session.Look("own_row");
        session.Leave();

        Enter(session);
        session.Leave();
        return default;
    }

    private static void Confirm(Session session)
    {
        session.Click("YERLEŞTİR");
        session.Pass(0.5f);
    }
}
