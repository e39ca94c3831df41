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
        var hall = frame.UseCamera(frame.Content.FlatCamera(Screen.Height / Scale));
        hall.Layers = hall.Layers.Without(Court.FrontLayer);
        AddFrontCamera(frame.Content, hall);
        Court.Build(frame.Content);
        Screens.Build(frame);
        return frame.Manager.Object;
    }

    /// <summary>
    /// Draws what moves in front of the hall, over the first camera's picture, and only below the play's panel: the balls come
    /// out from under the score and the hearts, and never cover them.
    /// </summary>
    private static void AddFrontCamera(SceneObject content, Camera hall) => content.Child("Front Camera", hall.Transform.LocalPosition).Add(new Camera
    {
        IsOrthographic = true,
        OrthographicSize = hall.OrthographicSize,
        Background = Color.Clear,
        Order = 1,
        Layers = Layers.Only(Court.FrontLayer),
        DrawnArea = new Rect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height - Screens.PanelDepth)),
    });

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
