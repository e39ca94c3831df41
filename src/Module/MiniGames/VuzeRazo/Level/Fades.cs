namespace MiniGames.VuzeRazo.Level;

/// <summary>Fades of which the latest wins.</summary>
internal static class Fades
{
    public static void FadeTo(this Visual view, Color color, float seconds)
    {
        Tween.KillAll(view);
        view.TweenColor(color, seconds);
    }
}
