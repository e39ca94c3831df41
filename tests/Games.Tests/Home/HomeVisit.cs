namespace Vantro.Games.Tests.Home;

/// <summary>The ways into the home scene that its tests share.</summary>
internal static class HomeVisit
{
    public static void EnterRoom(this Session session, string scene = "ARTessar")
    {
        session.Visit(scene);
        session.Pass(2.5f);
    }

    public static void OpenBoard(this Session session, string? page = null)
    {
        session.EnterRoom();
        HomeTour.Place(session, HomeTour.Rug);
        session.Click("DEVAM");
        if (page is not null) session.Click(page);
    }
}
