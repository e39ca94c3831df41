/*
 * Assembles both rivals from one mirrored layout. Build puts the character in the layer behind the
 * table, and the arm and score plate on the game panel, then wires all of them into a
 * HandController. Rival adds a HandBot on top, while the local hand is left to the player's
 * clicks.
 */
using Game.MiniGames.RovuRizar.Player;
using static Game.MiniGames.RovuRizar.Scene.RovuRizarScene;

namespace Game.MiniGames.RovuRizar.Scene;

/// <summary>The two rivals: each stands behind the table, with a gloved arm over it and a score above.</summary>
internal static class Keepers
{
    public static HandController Local(UiRect behindTable, Component panel) => Build(behindTable, panel, "home", "SEN", Palette.Sky, side: -1f);

    public static HandController Rival(UiRect behindTable, Component panel)
    {
        var hand = Build(behindTable, panel, "away", "RAKİP", Palette.Coral, side: 1f);
        hand.Object.Add<HandBot>();
        return hand;
    }

    /// <summary>
    /// The sign of side mirrors every horizontal offset and also decides who is local: -1 is the
    /// player on the left, 1 the bot on the right.
    /// </summary>
    private static HandController Build(UiRect behindTable, Component panel, string kit, string name, Color color, float side)
    {
        var spot = behindTable.Node(name);
        // Periods of 1.7 and 2.3 seconds keep the two from bobbing in step.
        spot.Object.Add(new Sway { Move = Vector3.Up * 6f, Period = 2f + 0.3f * side });

        var root = panel.Node(name);
        var hand = root.Node("Hand").Center(0f, 0f, side * 340f, TableY);
        hand.Picture(Art[$"arm_{kit}"]).Center(640f, 240f, side * 190f);

        var plate = root.Box(Palette.Glass, 40f).Top(290f, 250f, 150f, side * 320f);
        plate.Outline(color, 40f, 5f);
        plate.Label(name, TextStyle.Strong.Sized(34f).In(color)).Top(14f, 200f, 44f);
        // Reach and Step are empty nodes that only mark where tweens end. The hand goes from 340
        // to 50 off the middle, staying on its own side; the character leans in from 320 to 230
        // and rises by 45.
        return root.Object.Add(new HandController
        {
            _isLocal = side < 0f,
            _handImage = hand,
            _handImageTarget = root.Node("Reach").Center(0f, 0f, side * 50f, TableY + 30f),
            _man = spot.Picture(Art[$"{kit}_happy"]).Center(420f, 600f, side * 320f, 160f),
            _manTarget = spot.Node("Step").Center(0f, 0f, side * 230f, 205f),
            _scoreText = plate.Label("0", TextStyle.Score).Bottom(10f, 200f, 86f),
            _happy = Art[$"{kit}_happy"],
            _sad = Art[$"{kit}_sad"],
        });
    }
}
