using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Level;

/// <summary>Ends the play when the plane touches it.</summary>
public sealed class Obstacle : Behaviour, IContactListener
{
    public void OnContact(in Contact contact)
    {
        if (GameManager.Instance.isPlay && contact.Other.IsPlayer()) GameManager.Instance.GameEnd();
    }
}

/// <summary>Scores when the plane flies through it during a play.</summary>
public sealed class PipeScoreTrigger : Behaviour, ITriggerListener
{
    [Authored] public int score = 1;

    // A plane that crashes inside the gap must not score after its score has been sent.
    public void OnTriggerEntered(in Contact contact)
    {
        if (GameManager.Instance.isPlay && contact.Other.IsPlayer()) ZarOvoHandler.Instance.OnUpdateScoreEvent(score + GameManager.Instance.score);
    }
}

/// <summary>As the out trigger, beyond the left edge, it retires each tower that reaches it and has a new one set at the far end.</summary>
public sealed class PipeTrigger : Behaviour, IContactListener
{
    [Authored] internal bool _isOutTrigger;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.IsPlayer()) return;

        var tower = contact.Other.GetInParents<Tower>();
        if (!_isOutTrigger)
        {
            tower?.Reset();
            return;
        }

        tower.SetActivate(false);
        LevelGenerator.Instance.SpawnPipe();
    }
}
