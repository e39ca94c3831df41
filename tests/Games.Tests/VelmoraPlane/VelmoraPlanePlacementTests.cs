/*
 * Checks that the game takes its position and scale from the fields of the current AR mode, and
 * only where that mode's override switch is on. The scene is given the object that marks the mode
 * before the manager is assembled.
 */
using AR_Home.Scripts.Lidar;
using AR_Resources.ArType;
using Game.InteractiveGame.VelmoraPlane;

namespace Vantro.Games.Tests.VelmoraPlane;

public sealed class VelmoraPlanePlacementTests
{
    [Theory]
    [InlineData(ArType.Stadium, 1f, 1f)]
    [InlineData(ArType.Home, 2f, 5f)]
    [InlineData(ArType.Lidar, 0f, 6f)]
    public void The_game_takes_the_values_of_its_mode_whose_switches_are_on(ArType mode, float x, float scale)
    {
        using var session = new Session();
        session.Visit("MiniGames");
        // Home needs no object, as it is the mode of a scene with neither of these.
        if (mode == ArType.Stadium) new SceneObject("Rig").Add(new ARHandler { Enabled = false });
        if (mode == ArType.Lidar) new SceneObject("Refresher").Add<SceneRefresher>();

        // Each field has its own number, so a wrong pick shows. Stadium takes position 1 but keeps
        // scale 1, because its scale switch is off. Lidar takes scale 6 but stays at position 0.
        var manager = Scenes.Assemble(() => new GameFrame(new GameManager
        {
            _overridePosition = true,
            _overridePositionHome = true,
            _overrideScaleHome = true,
            _overrideScaleLidar = true,
            _stadiumPosition = new Vector3(1f),
            _homePosition = new Vector3(2f),
            _homePositionLidar = new Vector3(3f),
            stadiumScale = new Vector3(4f),
            homeScale = new Vector3(5f),
            homeScaleLidar = new Vector3(6f),
        }, GameType.VelmoraPlane).Manager);

        Assert.Equal((x, scale), (manager.Transform.Position.X, manager.Transform.LocalScale.X));
    }
}
