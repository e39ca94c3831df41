namespace MiniGames.Archer.Player;

/// <summary>Keeps a line in the world strung through the moving parts of the bow.</summary>
public sealed class BowString : Behaviour
{
    [Authored] internal Polyline _line = null!;
    [Authored] internal Transform[] _knots = [];

    protected override void OnLateFrame()
    {
        _line.Points.Clear();
        foreach (var knot in _knots) _line.Points.Add(knot.Position);
    }
}
