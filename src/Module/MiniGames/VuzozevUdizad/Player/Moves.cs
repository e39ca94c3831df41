namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>The names of the athlete's animator states, triggers and lean.</summary>
internal static class Moves
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Slide = "Slide";
    public const string Hit = "Hit";
    public const string Die = "Die";

    /// <summary>A trigger, and the state that it leads to.</summary>
    public const string Jump = "Jump";

    public const string OutIdle = "OutIdle";

    /// <summary>The lean, from -1 for left to 1 for right.</summary>
    public const string Horizontal = "Horizontal";
}
