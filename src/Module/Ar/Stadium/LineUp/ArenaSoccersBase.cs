namespace ARStadium.Bundle.ArenaSoccers;

/// <summary>The parts and spacing of a line-up board. Rows follow each other along the root's x axis, and a row's players along z.</summary>
public abstract class ArenaSoccersBase : Behaviour
{
    [Authored] public ArenaSoccerItem _arenaSoccerItemTemplate = null!;
    [Authored] public Transform _root = null!;
    [Authored] public float _rowSpace = 15f;
    [Authored] public float _columnSpace = 10f;

    /// <summary>How far a player stands forward for each place between him and the middle of his row.</summary>
    [Authored] public float _curve = 4f;

    [Authored] public Texture _texture = null!;
    [Authored] public Texture _goalKeeperTexture = null!;
    [Authored] public RichText _soccersPanel = null!;
}

/// <summary>An authoring aid; it does nothing in the running module.</summary>
public sealed class ArenaSoccersEditor : ArenaSoccersBase
{
    public void Setup() { }

    public void SetupRow() { }
}
