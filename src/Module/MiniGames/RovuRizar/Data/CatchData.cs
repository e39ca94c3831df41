/*
 * Holds the tuning that the rest of the game reads, and makes its random draws. The entity cycle
 * asks it for delays and for the next entity, the bot for a reaction time, and the hands and
 * CatchAudio for clips. Entities are picked by weight, so their frequencies matter only in
 * proportion to their sum.
 */
using Game.MiniGames.RovuRizar.Core;

namespace Game.MiniGames.RovuRizar.Data;

/// <summary>The game's entities, sounds and timing. The countdown is in seconds, every delay in milliseconds.</summary>
public sealed class CatchData : GameScriptable<CatchData, GameManager>
{
    private const int Levels = 10;

    [Authored] public int _gameTime = 60;
    [Authored] public int _maxGameTime = 90;
    [Authored] public int _minBotMoveDelay = 100;
    [Authored] public int _maxBotMoveDelay = 750;
    [Authored] public int _minShowEntityDelay = 100;
    [Authored] public int _maxShowEntityDelay = 2000;
    [Authored] public int _catchAnimationTime = 350;
    [Authored] public int bombHideDelay = 3000;
    [Authored] public CatchableEntity[] catchableEntities = [];
    [Authored] public Sprite? _ball;
    [Authored] public Sprite? _bomb;
    [Authored] public AudioClip? start;
    [Authored] public AudioClip? clap;
    [Authored] public AudioClip? loseHoot;
    [Authored] public AudioClip? win;
    [Authored] public AudioClip? lose;

    /// <summary>A new draw at each read.</summary>
    public int ShowEntityDelay => Rng.Below(_minShowEntityDelay, _maxShowEntityDelay);

    public int BotMoveDelay() => Rng.Below(_minBotMoveDelay, _maxBotMoveDelay);

    /// <summary>The bot's reaction time, which each level shortens by a tenth of its range.</summary>
    public int BotMoveDelay(int level)
    {
        var step = (_maxBotMoveDelay - _minBotMoveDelay) / Levels;
        // With the default 100 to 750 the step is 65: level 1 draws from 750 - 2 * 65 = 620 up to
        // 685, level 2 from 555 up to 620.
        var low = _maxBotMoveDelay - (Math.Clamp(level, 1, Levels) + 1) * step;
        var delay = Rng.Below(low, low + step);
        Log.Info($"Bot Move Delay: {delay}");
        return delay;
    }

    public int GetRandomEntityId()
    {
        // With weights 60, 15 and 25, a draw of 70 falls to 10 and then to -5, which picks id 1.
        var draw = Rng.Below(0, catchableEntities.Sum(static entity => entity.frequency));
        for (var id = 0; id < catchableEntities.Length; id++)
        {
            draw -= catchableEntities[id].frequency;
            if (draw < 0) return id;
        }

        // Reached when no weight takes the draw below zero. GetRandomEntity indexes with the
        // result, so the list needs at least one entry.
        return 0;
    }

    public CatchableEntity GetRandomEntity() => catchableEntities[GetRandomEntityId()];
}
