namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>One point, for the player who touches it.</summary>
public sealed class Coin : Behaviour, ITriggerListener
{
    public void OnTriggerEntered(in Contact contact)
    {
        var manager = GameManager.Instance;

        // The score is taken for the upload at the lethal hit, so a coin met later in that step must not count.
        if (!manager.isPlay || !contact.Other.IsPlayer() || contact.Other.Get<PlayerController>() is null) return;

        manager.GamePanel.Audio.PlayOneShot(OlmpyicRunnerData.Instance.CoinCollectSfx);
        manager.PlayCoinCollectedVfx(Transform.Position);
        EventDispatcher.Instance.OnUpdateScoreEvent(manager.score + 1);
        Object.SetActive(false);
    }
}
