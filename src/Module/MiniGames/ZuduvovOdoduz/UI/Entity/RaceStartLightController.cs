/*
 * Plays the light sequence of an attempt, which a tap starts through OnGameStart.
 * StartLightAnimation lights the lamps in turn, holds, puts them out, notes the start time and
 * moves the game to Stop. Idle, stop, end and fail signals, or disabling the object, lead to
 * RefreshLights, which cancels the token that the waits share.
 */
using Game.MiniGames.ZuduvovOdoduz.Config;
using Game.MiniGames.ZuduvovOdoduz.Core;
using Game.MiniGames.ZuduvovOdoduz.Enum;

namespace Game.MiniGames.ZuduvovOdoduz.UI.Entity;

/// <summary>Lights the lamps a second apart, and puts them all out after a hold that cannot be foreseen.</summary>
public sealed class RaceStartLightController : Behaviour
{
    [Authored] public Image[] lights = [];

    private CancellationTokenSource? cts;

    public async Task StartLights()
    {
        // Ends any earlier sequence first, so two never light the same lamps.
        RefreshLights();
        cts = new CancellationTokenSource();
        // A sequence that breaks off ends in a log line, not in a failed task.
        try
        {
            await StartLightAnimation(cts.Token);
        }
        catch (Exception exception)
        {
            Log.Info($"Lights Refreshed : {exception.Message}");
        }
    }

    /// <summary>Stops a running sequence and puts every lamp out.</summary>
    public void RefreshLights()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
        SetLights(false);
    }

    protected override void OnCreated()
    {
        Listen(EventDispatcher.OnGameStart, () => StartLights().Forget());
        Signal[] stops = [EventDispatcher.OnIdleStart, EventDispatcher.OnGameStop, EventDispatcher.OnEndTime, EventDispatcher.OnFail];
        foreach (var stop in stops) Listen(stop, RefreshLights);
    }

    protected override void OnDisabled() => RefreshLights();

    private async Task StartLightAnimation(CancellationToken token)
    {
        for (var index = 0; index < lights.Length; index++)
        {
            await Delay.RealSeconds(1f, token);
            SetLight(index, true);
            EventDispatcher.OnALightCameOnEvent();
        }

        // A draw of 4 holds for 1.4 s, so five lamps go out about 6.4 s after the start.
        await Delay.RealSeconds(1f + 0.1f * Rng.Below(1, 12), token);
        SetLights(false);
        // The moment must be set before the state changes, because DescriptionUI shows the time
        // since it during that very call.
        ZuduvovOdoduzTime.startTime = Clock.Now;
        GameManager.ChangeGameState(GameState.Stop);
    }

    private void SetLights(bool isLit)
    {
        for (var index = 0; index < lights.Length; index++) SetLight(index, isLit);
    }

    private void SetLight(int index, bool isLit) =>
        lights[index].Color = isLit ? ZuduvovOdoduzPalette.RaceLightRed : ZuduvovOdoduzPalette.RaceLightGray;
}
