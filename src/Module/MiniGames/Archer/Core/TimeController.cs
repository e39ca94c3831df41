namespace MiniGames.Archer.Core;

/// <summary>The countdown of a play; the seconds reach the screen through the dispatcher.</summary>
public sealed class TimeController : BaseTimeController
{
    protected override void OnStart()
    {
        (_miniGameType, _totalTime) = (GameType.Archer, ArcherData.Instance.CountdownInSeconds);
        base.OnStart();
    }

    protected override void OnCountDownUpdate(int time) { }
}
