/*
 * Adds handlers to the dispatcher's signals: a catch or a fall plays the clip of the entity that
 * the signal carries, while start and end read theirs from VevodiZeraData when the event comes.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Effects;

/// <summary>Ties the game's sounds to its events, until the dispatcher is reset.</summary>
public static class VevodiZeraAudio
{
    public static void Setup()
    {
        var events = EventDispatcher.Instance;
        events.OnCollectEntity.Add(static entity => Audio.PlaySfx(entity.collectSound));
        events.OnOutBall.Add(static entity => Audio.PlaySfx(entity.fallSound));
        events.OnGamePlay.Add(static () => Audio.PlaySfx(VevodiZeraData.Instance.start));
        events.OnGameEnd.Add(static () => Audio.PlaySfx(VevodiZeraData.Instance.lose));
    }
}
