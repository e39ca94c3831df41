using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Core;

/// <summary>The countdown, which the local player's grabs lengthen and shorten.</summary>
public sealed class TimeController : BaseTimeController
{
    protected override void OnStart()
    {
        (_miniGameType, _totalTime) = (GameType.RovuRizar, CatchData.Instance._gameTime);
        Listen(EventDispatcher.Instance.OnCatch, UpdateTime);
        base.OnStart();
    }

    // A bomb can take the countdown below zero.
    protected override void OnCountDownUpdate(int time) => EventDispatcher.Instance.OnTimeUpdateEvent(Math.Max(0, time));

    private void UpdateTime(CatchableEntity entity, bool isLocal)
    {
        if (!isLocal) return;

        if (_countdownTime <= 0) GameManager.Instance.GameEnd();
        else _countdownTime = Math.Min(_countdownTime + entity.timeEffect, CatchData.Instance._maxGameTime);
    }
}
