namespace Game.MiniGames.VevodiZera.Data;

/// <summary>The kinds of thing that fall. Only the bomb has rules of its own; the others differ by their data.</summary>
public enum BallType { Ball = 0, StarBall = 1, Bomb = 2, Health = 3 }

/// <summary>How a falling thing looks, sounds and moves, and what catching it brings.</summary>
public sealed class FallingEntity
{
    [Authored] public string name = "";
    [Authored] public Sprite? sprite;
    [Authored] public BallType type;

    /// <summary>Its weight in the random pick.</summary>
    [Authored] public int spawnChance;

    /// <summary>Also scales the speed at which it sets off.</summary>
    [Authored] public float mass = 5f;

    [Authored] public int scorePoint;
    [Authored] public int healthPoint;
    [Authored] public AudioClip? collectSound;
    [Authored] public AudioClip? fallSound;
    [Authored] public Vector3 scale = new(0.095f);
    [Authored] public float collisionRadius = 1.35f;
    [Authored] public SurfaceMaterial? physicMaterial;
}

/// <summary>How a falling thing comes off the rim.</summary>
public sealed class SurfaceMaterial
{
    public static readonly SurfaceMaterial Plain = new();

    [Authored] public float friction = 0.4f;
    [Authored] public float bounciness;
}
