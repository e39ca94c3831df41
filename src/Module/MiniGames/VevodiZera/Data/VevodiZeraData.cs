/*
 * Holds the authored assets and picks what falls next. Ball keeps the picked entity's index as its
 * name and looks it up again in fallingEntities, so the array's order must not change while balls
 * are in use.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Falling;

namespace Game.MiniGames.VevodiZera.Data;

/// <summary>The game's falling things, sounds and effects.</summary>
public sealed class VevodiZeraData : GameScriptable<VevodiZeraData, GameManager>
{
    [Authored] public Ball fallingBall = null!;
    [Authored] public FallingEntity[] fallingEntities = [];
    [Authored] public AudioClip? start;
    [Authored] public AudioClip? lose;
    [Authored] public ParticleEmitter collectVFX = null!;
    [Authored] public ParticleEmitter outVFX = null!;

    /// <summary>A pick by weight; the first entity when none has any.</summary>
    public FallingEntity GetRandomEntity()
    {
        var total = 0;
        foreach (var entity in fallingEntities) total += entity.spawnChance;

        var ticket = total > 0 ? Rng.Below(0, total) : 0;
        foreach (var entity in fallingEntities)
        {
            // With weights 5, 3 and 2, ticket 6 falls to 1 and then to -2, which picks the second
            // entity.
            ticket -= entity.spawnChance;
            if (ticket < 0) return entity;
        }

        return fallingEntities[0];
    }

    /// <summary>
    /// An unknown entity gives -1, which is raised to 0.
    /// </summary>
    public int GetFallingEntityIndex(FallingEntity entity) => Math.Max(0, Array.IndexOf(fallingEntities, entity));
}
