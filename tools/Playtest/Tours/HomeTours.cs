using AR_Home.Scripts;
using AR_Home.Scripts.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Places the board, visits every page and model, walks round it, goes to the stadium and back, and leaves.</summary>
public abstract class HomeTour(string scene, string retryButton, Vector2 firstTry) : Tour
{
    public static readonly Vector2 Rug = new(540f, 560f);

    /// <summary>Waits for the room's surfaces and taps one.</summary>
    public static void Place(Session session, Vector2 spot)
    {
        session.WaitFor("the surfaces", () => Device.Tracking!.Planes.Count >= 3);
        session.Click(spot);
        session.WaitFor("the board", () => Sight.Reads("DEVAM"));
    }

    public static void OpenBox(Session session, int index) =>
        session.Click(Camera.Main!.WorldToScreen(Scenes.FindAll<BoxSelectionHandler>()[index].Transform.Position).XY);

    public override TourResult Walk(Session session, bool idle)
    {
        session.Visit(scene);
        session.Pass(2f);
        session.Look("room");
        Place(session, firstTry);
        session.Look("first_try");
        session.Click(retryButton);
        Place(session, Rug);
        session.Click("Çevir");
        session.Click("Doğrult");
        session.Look("placed");
        session.Click("DEVAM");
        session.Look("menu");
        foreach (var page in BoardPage.All) VisitPage(session, page);

        session.Hold(Key.Right, 1.5f);
        StadiumTour.Turn(session, -520f, 0f);
        session.Look("walked");
        session.Click("Stadium");
        session.Click("YERLEŞTİR");
        session.Click("Home");
        Place(session, Rug);
        session.Leave();
        return default;
    }

    private static void VisitPage(Session session, BoardPage page)
    {
        session.Click(page.Title);
        session.Pass(0.5f);
        if (page == BoardPage.Models) StadiumTour.VisitModels(session);
        else session.Look(page.Icon);

        if (page == BoardPage.Prizes)
        {
            OpenBox(session, 1);
            session.WaitFor("the prize", () => Sight.Reads("Kazandın"));
            session.Look("prize");
        }

        session.Click("Back");
    }
}

/// <summary>The home scene, with a first try on the table.</summary>
public sealed class ArHomeTour() : HomeTour("ARTessar", "Tekrar dene", new Vector2(270f, 880f));

/// <summary>The depth-sensing home scene, with a first try on the wall.</summary>
public sealed class ArDepthTour() : HomeTour("ARTessarLidar", "RETRY", new Vector2(540f, 1300f));
