/*
 * Applies position, rotation and scale separately: the mode first picks a switch, and only when
 * that is on does it pick and assign the value.
 */
using AR_Resources.ArType;

namespace Game.InteractiveGame.VelmoraPlane;

// Where the game stands in each kind of AR scene. A value whose switch is off is left as the model menu set it.
public sealed partial class GameManager
{
    [Authored] internal bool _overridePosition, _overrideRotation, _overrideScale;
    [Authored] internal Vector3 _stadiumPosition, _stadiumEuler, stadiumScale = Vector3.One;
    [Authored] internal bool _overridePositionHome, _overrideRotationHome, _overrideScaleHome;
    [Authored] internal Vector3 _homePosition, _homeEuler, homeScale = Vector3.One;
    [Authored] internal bool _overridePositionLidar, _overrideRotationLidar, _overrideScaleLidar;
    [Authored] internal Vector3 _homePositionLidar, _homeEulerLidar, homeScaleLidar = Vector3.One;

    /// <summary>
    /// Choose takes its arguments in the order stadium, home, lidar, so a switch and its value must
    /// keep the same place in both calls.
    /// </summary>
    private void Place(ArType mode)
    {
        if (mode.Choose(_overridePosition, _overridePositionHome, _overridePositionLidar))
            Transform.Position = mode.Choose(_stadiumPosition, _homePosition, _homePositionLidar);
        if (mode.Choose(_overrideRotation, _overrideRotationHome, _overrideRotationLidar))
            Transform.Euler = mode.Choose(_stadiumEuler, _homeEuler, _homeEulerLidar);
        // With the switch on and the value left at One, the menu's scale is replaced by a local
        // scale of 1.
        if (mode.Choose(_overrideScale, _overrideScaleHome, _overrideScaleLidar))
            Transform.LocalScale = mode.Choose(stadiumScale, homeScale, homeScaleLidar);
    }
}
