namespace Vantro.Playtest.Driving;

/// <summary>The ways through the program that all tours and tests share.</summary>
public static class Ways
{
    /// <summary>Lets a screen settle, and shows it to whoever watches.</summary>
    public static void Look(this Session session, string screen)
    {
        session.Pass(0.5f);
        session.WaitFor("the screen to load", () => Web.RequestsOut == 0);
        session.Pass(0.3f);
        session.Watcher.Note(screen);
        session.Watcher.Enter(screen);
        session.Pass(1.5f);
        session.Watcher.Enter(null);
    }

    /// <summary>Clicks the home screen's card for a scene command, and waits until the scene is ready.</summary>
    public static void Visit(this Session session, string command) => session.Expect("Vantro_Scene_Ready", () => session.Click(command));

    /// <summary>Leaves by a button, and waits until the host has been told.</summary>
    public static void Leave(this Session session, string button = "Exit") => session.Expect("VantroExit", () => session.Click(button));

    /// <summary>Goes from the home screen to a game's main panel.</summary>
    public static void OpenGame(this Session session, GameType game)
    {
        session.Visit("MiniGames");
        session.Click(game.ToString());
    }

    /// <summary>Clicks a button that starts a play, and waits until it runs.</summary>
    public static void StartPlay(this Session session, GameType game, string button = "OYNA")
    {
        var hasBegun = false;
        game.RequireDispatcher().OnGamePlay.Add(Begin);
        session.Click(button);
        session.WaitFor("the play to begin", () => hasBegun);
        game.RequireDispatcher().OnGamePlay.Remove(Begin);

        void Begin() => hasBegun = true;
    }

    public static void WaitUntilShown<T>(this Session session, float seconds = 20f) where T : Component =>
        session.WaitFor(typeof(T).Name, () => Sight.Shown<T>() is not null, seconds);

    /// <summary>Does something, and waits for the text that the module should then send its host.</summary>
    public static void Expect(this Session session, string hostText, Action cause)
    {
        var known = session.HostTexts.Count;
        cause();
        session.WaitFor($"\"{hostText}\"", () => session.HostTexts.IndexOf(hostText, known) >= 0);
    }
}
