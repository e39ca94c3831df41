using Game.MiniGames.ZarOvo.Level;
using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Data;

/// <summary>The game's planes, towers and sounds.</summary>
public sealed class ZarOvoData : GameScriptable<ZarOvoData, GameManager>
{
    [Authored] public float planeSpeed = 10f;
    [Authored] public float planeRotationSpeed = 10f;
    [Authored] public float planeAcceleration = 2f;
    [Authored] public float planeMaxSpeed = 20f;
    [Authored] public Tower[] pipeObjects = [];
    [Authored] public Plane[] planes = [];

    /// <summary>The lowest height of a gap's middle.</summary>
    [Authored] public float minHeight = 0.2f;

    [Authored] public float maxHeight = 0.7f;
    [Authored] public AudioClip? start;
    [Authored] public AudioClip? lose;
    [Authored] public AudioClip? jump;

    public static float GetRandomHeight() => Rng.Between(Instance.minHeight, Instance.maxHeight);

    /// <summary>A plane to choose: the template that flies, and its picture on the main panel.</summary>
    public sealed class Plane
    {
        [Authored] public SceneObject plane = null!;
        [Authored] public Sprite sprite = null!;
    }
}

/// <summary>The game's stored settings.</summary>
public static class LocalDatabase
{
    public static readonly IntPref LastSelectedPlane = new(0, "LastSelectedPlane");
}
