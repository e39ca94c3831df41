/*
 * Takes a new user from registration through login, character choice and matchmaking to a room,
 * and then leaves. The steps form one chain, each click relying on the screen that the previous
 * one opened, with a look at each stop for the watcher.
 */
namespace Vantro.Playtest.Tours;

/// <summary>Registers, logs in by keyboard, picks a character and visits every panel.</summary>
public sealed class LobbyTour : Tour
{
    public const string UserName = "Çağrı Işık";

    public override string FirstScene => "Lobby";

    public override TourResult Walk(Session session, bool idle)
    {
        session.Look("login");
        session.Click("Change Mode");
        Fill(session, "E-mail", "cagri@example.com");
        Fill(session, "Password", "gizli");
        Fill(session, "Repeat password", "gizli");
        session.Look("register");
        session.Click("REGISTER");

        Fill(session, "Name", UserName);
        // Tabs until the login button has the focus, so that Enter below presses it. The limit of
        // eight keeps a broken focus order from looping forever.
        for (var tabs = 0; tabs < 8 && Focus.Selected?.Name != "LOG IN"; tabs++) session.Hold(Key.Tab);
        session.Look("keyboard");
        session.Hold(Key.Enter);

        session.Click("Character");
        session.Click("Playmaker");
        session.Look("character");
        session.Click("SELECT");
        session.Click("Matchmaking");
        session.Look("connected");
        session.Click("Room list");
        session.Look("rooms");
        session.Click("Back");
        session.Click("CREATE ROOM");
        session.Click("Room size");
        session.Look("create");
        session.Click("CREATE");
        session.Click("Ready?");
        session.Look("room");
        session.Click("Leave");
        session.Leave();
        return default;
    }

    private static void Fill(Session session, string field, string text)
    {
        session.Click(field);
        while (Focus.Selected is TextField { Text.Length: > 0 }) session.Hold(Key.Backspace);
        // Typing only queues the text; the ticks that deliver it come from the caller's next step.
        InputQueue.Type(text);
    }
}
