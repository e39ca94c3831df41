namespace Game.MiniGames.VuzeRazo.Data;

/// <summary>A lane of the table, as the player sees it.</summary>
public enum PositionType { Left = 0, Middle = 1, Right = 2 }

/// <summary>The side that the ball flies to.</summary>
public enum BallDirection { ToPlayer = 0, ToOpponent = 1 }

/// <summary>The court's modes: sun, rain and snow.</summary>
public enum CourtKingGameModes { NormalMode = 0, BallNetBounceMode = 1, FogMode = 2 }

/// <summary>The point of a lane on one side.</summary>
public sealed class PositionData
{
    [Authored] public Vector3 position;
    [Authored] public PositionType positionType;
}

/// <summary>Where the ball is bound, on either side.</summary>
public sealed class DestinationWrapper
{
    /// <summary>The flight that began at the last hit; a change of lane at the net does not replace it.</summary>
    public Tween? MoveTween { get; set; }

    public PositionType PositionType { get; set; }
}
