/*
 * Rewrites its label whenever the state changes, and each frame while the lamps are out and the
 * time runs. Showing End also has an effect: Score.GetScore may store a new best and announce it.
 */
using Game.MiniGames.ZuduvovOdoduz.Core;
using Game.MiniGames.ZuduvovOdoduz.Enum;
using static Game.MiniGames.ZuduvovOdoduz.Config.ZuduvovOdoduzString;
using Score = Game.MiniGames.ZuduvovOdoduz.Core.Score;

namespace Game.MiniGames.ZuduvovOdoduz.UI;

/// <summary>Tells the player what to do next, under the running time or the result.</summary>
public sealed class DescriptionUI : Behaviour
{
    private RichText? _text;
    private bool _isLive;

    private RichText Label => _text ??= Require<RichText>();

    public void UpdateUI(GameState state)
    {
        // Only Stop shows a moving time, so any other state ends the updates in OnFrame.
        _isLive = state == GameState.Stop;
        Label.Text = state switch
        {
            GameState.AwakeAndIdle => BEFORE_START_DESCRIPTION,
            GameState.Play => START_DESCRIPTION,
            GameState.Stop => Score.GetTime() + "\n\n" + STOP_DESCRIPTION,
            GameState.End => Score.GetScore() + "\n\n" + END_DESCRIPTION,
            _ => FAIL_DESCRIPTION,
        };
    }

    protected override void OnCreated() => Listen(EventDispatcher.UpdateUI, UpdateUI);

    protected override void OnFrame()
    {
        // Running the whole update again reads the clock afresh and leaves _isLive true.
        if (_isLive) UpdateUI(GameState.Stop);
    }
}
