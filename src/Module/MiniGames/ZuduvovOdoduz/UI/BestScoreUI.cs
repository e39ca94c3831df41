using Game.MiniGames.ZuduvovOdoduz.Core;
using Game.MiniGames.ZuduvovOdoduz.Enum;
using static Game.MiniGames.ZuduvovOdoduz.Config.ZuduvovOdoduzString;
using Score = Game.MiniGames.ZuduvovOdoduz.Core.Score;

namespace Game.MiniGames.ZuduvovOdoduz.UI;

/// <summary>Shows the best time. It must hear a state before <see cref="DescriptionUI"/>, or it would wipe the news of a new best.</summary>
public sealed class BestScoreUI : Behaviour
{
    private RichText? _text;

    private RichText Label => _text ??= Require<RichText>();

    public void UpdateUI(GameState state) => Label.Text = BEST_SCORE_BASE + Score.GetBestScore();

    public void NewBestScore() => Label.Text = NEW_BEST_SCORE_BASE + Score.GetBestScore();

    protected override void OnCreated()
    {
        Listen(EventDispatcher.UpdateUI, UpdateUI);
        Listen(EventDispatcher.OnNewBestScore, NewBestScore);
    }
}
