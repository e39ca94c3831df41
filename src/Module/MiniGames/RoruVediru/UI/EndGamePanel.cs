using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Data;

namespace Game.MiniGames.RoruVediru.UI;

/// <summary>The panel after the final whistle, which also says who won.</summary>
public sealed class EndGamePanel : BaseEndGamePanel
{
    [Authored] internal RichText _winOrLoseText = null!;

    public void OnEndGame() => (_winOrLoseText.Text, _winOrLoseText.Color) = MatchScore.GetMatchState() switch
    {
        MatchState.Win => ("Kazandınız!", Palette.Lime),
        MatchState.Draw => ("Berabere!", Palette.Gold),
        _ => ("Kaybettiniz!", Palette.Coral),
    };

    protected override void OnStart()
    {
        base.OnStart();
        Listen(EventDispatcher.Instance.OnGameEnd, OnEndGame);

        // With no upload to wait for, a goal in the last second ends the match before it has been counted.
        Listen(EventDispatcher.Instance.OnScoreUpdate, (_, _) => OnEndGame());
    }
}
