namespace Game.MiniGames.RovuRizar.Data;

/// <summary>Where the entity on the table stands in its cycle.</summary>
public enum CatchableEntityState { Visible, Hiding, Hided }

/// <summary>A kind of thing that the hands race for.</summary>
public sealed class CatchableEntity
{
    [Authored] public Sprite? sprite;
    [Authored] public int score;

    /// <summary>The seconds that the local player's grab adds to the countdown.</summary>
    [Authored] public int timeEffect;

    /// <summary>Its weight in the random pick.</summary>
    [Authored] public int frequency = 25;

    public bool isBomb => score < 0;
}
