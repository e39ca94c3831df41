/*
 * Holds the name of the player's swing state, shared by the animator's set-up and the code that
 * plays it.
 */
namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>The player's animations.</summary>
public sealed class PlayerAnimationManager : CharacterAnimationManager
{
    public const string Hit = "HitRacketAnimation";
}
