namespace MiniGames.Archer.Level;

/// <summary>Lets the particles of its emitter drift the way the wind blows, and as hard.</summary>
public sealed class BlownDust : Behaviour
{
    private const float PullPerSpeed = 3.5f;

    protected override void OnCreated() => Listen(EventDispatcher.Instance.OnWindValueChange, Follow);

    private void Follow(float speed, float greatestSpeed) => Require<ParticleEmitter>().Gravity = new Vector3(speed * PullPerSpeed, -0.4f, 0f);
}
