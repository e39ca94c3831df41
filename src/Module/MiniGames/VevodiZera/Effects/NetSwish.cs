using Game.MiniGames.VevodiZera.Core;

namespace Game.MiniGames.VevodiZera.Effects;

/// <summary>Stretches the net with each catch and lets it spring back.</summary>
public sealed class NetSwish : Behaviour
{
    private static readonly Vector3 Stretch = new(-0.06f, 0.3f, 0f);

    protected override void OnCreated() => Listen(EventDispatcher.Instance.OnCollectEntity, _ => Swish());

    private void Swish()
    {
        Tween.KillAll(Transform, complete: true);
        Transform.PunchScale(Stretch, 0.5f);
    }
}
