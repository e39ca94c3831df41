namespace Game.MiniGames.ZarOvo.Level;

/// <summary>A pair of towers whose origin is the middle of the gap between them.</summary>
public sealed class Tower : Behaviour
{
    /// <summary>A tower keeps nothing from one use to the next.</summary>
    public void Reset() { }

    protected override void OnDisabled() => Log.Info("AAAAAAAAAAAAAAAAAAAS");
}
