namespace Enums;

/// <summary>The modes of a play, in the order in which they follow each other.</summary>
public enum ArcherGameModes
{
    FIXED_MODE,
    MOVING_HORIZONTAL_MODE,
    MOVING_HORIZONTAL_AND_VERTICAL_MODE,
    WIND_MODE,
    WIND_HORIZONTAL_MODE,
    WIND_HORIZONTAL_AND_VERTICAL_MODE,
}

/// <summary>The trend of the wind's speed.</summary>
public enum WindDirection { Left, Right }
