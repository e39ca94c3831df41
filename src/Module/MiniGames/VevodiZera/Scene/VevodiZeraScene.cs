using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>Builds the game: a match night in a basketball hall. It is packed as a bundle on any thread, so it sets only what is authored.</summary>
public static class VevodiZeraScene
{
    /// <summary>Screen units to a world unit; the art is drawn in screen units.</summary>
    internal const float Scale = 192f;

    internal static readonly ArtFolder Art = new(typeof(VevodiZeraScene));

    /// <summary>Gives the game's root, which carries its manager.</summary>
    public static SceneObject Build()
    {
        var frame = new GameFrame(new GameManager { heartsCount = 3 }, GameType.VevodiZera, Tuning());
        frame.UseCamera(frame.Content.FlatCamera(Screen.Height / Scale));
        Court.Build(frame.Content);
        Screens.Build(frame);
        return frame.Manager.Object;
    }

    private static VevodiZeraData Tuning() => new()
    {
        fallingBall = Template.Build(Entities.FallingObject),
        fallingEntities = Entities.All(),
        start = Sounds.Whistle,
        lose = Sounds.Buzzer,
        collectVFX = Template.Build(Bursts.Confetti),
        outVFX = Template.Build(Bursts.Blast),
    };
}
