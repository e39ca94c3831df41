using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Trigger;

/// <summary>A goal: the ball that enters it scores for the other side.</summary>
public sealed class SoccerTower : Behaviour, ITriggerListener
{
    /// <summary>True for the goal that the player defends.</summary>
    [Authored] internal bool _isOurTower;

    [Authored] internal float _animTime;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.IsPlayer()) EventDispatcher.Instance.OnGoalEvent(!_isOurTower);
    }
}
