namespace MiniGames.Archer.Level;

/// <summary>Pops a target up to its size each time it appears.</summary>
public sealed class TargetEntrance : Behaviour
{
    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector3(0.2f);
        Transform.TweenScale(Vector3.One, 0.25f).Eased(Ease.OutBack);
    }
}
