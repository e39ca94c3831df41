namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>The part of an obstacle or a plane that hurts. The piece that was hit shakes and leaves the track.</summary>
public sealed class HitTrigger : Behaviour, ITriggerListener
{
    private bool _inAnimation;
    private (Tween Tween, Transform Piece, Vector3 Scale)? _shake;

    public void OnTriggerEntered(in Contact contact)
    {
        if (_inAnimation || !contact.Other.IsPlayer() || contact.Other.Get<PlayerHealth>() is not { } health) return;

        health.TakeDamage();
        ObstacleReaction();
    }

    public void ObstacleReaction()
    {
        _inAnimation = true;
        var obstacle = GetInParents<Obstacle>();
        if ((obstacle?.Transform ?? GetInParents<Plane>()?.Transform) is not { } piece)
        {
            Log.Error("No parent found for the obstacle!");
            return;
        }

        var tween = piece.ShakeScale(new Vector3(0.5f), 0.2f, joltsPerSecond: 50).Delayed(0.1f).Then(() =>
        {
            if (obstacle is null) piece.Object.SetActive(false);
            else obstacle.Close();
        });
        _shake = (tween, piece, piece.LocalScale);
    }

    // The reaction ends with the piece, however that leaves: its next use must not be shaken or closed by this one.
    protected override void OnDisabled()
    {
        if (_shake is var (tween, piece, scale))
        {
            tween.Kill();
            piece.LocalScale = scale;
        }

        (_shake, _inAnimation) = (null, false);
    }
}
