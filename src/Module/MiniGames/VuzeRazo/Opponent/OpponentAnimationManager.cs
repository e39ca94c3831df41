/*
 * Holds the name of the opponent's swing state, shared by the animator's set-up and the code that
 * plays it.
 */
namespace Game.MiniGames.VuzeRazo.Opponent;

/// <summary>The opponent's animations.</summary>
public sealed class OpponentAnimationManager : CharacterAnimationManager
{
    public const string Hit = "OpponentHitRacketAnimation";
}
