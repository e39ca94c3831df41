namespace MiniGames.Archer.Level;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class CloneDestruction : Behaviour
{
    [Authored] public float duration = 5f;

    protected override void OnStart() => Object.Destroy(duration);
}
