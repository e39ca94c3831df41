/*
 * Plays short synthesized clips in answer to the event hub. The clips are static and so are built
 * once, while the listeners are added for each created object.
 */
namespace Game.MiniGames.DeravavUvo.Scene;

/// <summary>Sounds for a finished pair, for the local player's turn and for the end.</summary>
public sealed class DiceSounds : Behaviour
{
    private static readonly AudioClip Pair = Synth.Clip("Pair", Note.Run(Wave.Square, 0.05f, 0.09f, 880f, 1175f).Select(note => note with { Volume = 0.22f }));
    private static readonly AudioClip YourTurn = Synth.Clip("Your Turn", Note.Run(Wave.Sine, 0.12f, 0.35f, 659f, 988f));
    private static readonly AudioClip Win = Synth.Clip("Win", Note.Run(Wave.Triangle, 0.11f, 0.4f, 523f, 659f, 784f, 1047f));
    private static readonly AudioClip Loss = Synth.Clip("Loss", Note.Run(Wave.Triangle, 0.18f, 0.4f, 392f, 330f, 262f));

    protected override void OnCreated()
    {
        Listen(OneHundredEventDispatcher.OnClickDice, () => Audio.PlaySfx(Pair));
        // A bot's turn passes null as the clip, so only the local player's turn has a sound.
        Listen(OneHundredEventDispatcher.OnTurnChange, (_, isLocal) => Audio.PlaySfx(isLocal ? YourTurn : null));
        // Index 0 means the winner only because EndGame ranks the players before it raises this
        // event.
        Listen(OneHundredEventDispatcher.OnGameEnd, () => Audio.PlaySfx(GameManager.Instance.LocalPlayerIndex == 0 ? Win : Loss));
    }
}
