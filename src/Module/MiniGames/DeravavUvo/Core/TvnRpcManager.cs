/*
 * Turns a network message, an array of loose objects, into a call on the game. Element 0 holds the
 * Sync code, element 1 the actor number where one is needed, and the rest the values. The Read
 * helpers check type and range and throw on a mismatch.
 */
using Game.MiniGames.DeravavUvo.Enum;
using MiniGames.Multiplayer.Network;

namespace Game.MiniGames.DeravavUvo.Core;

/// <summary>Replays what another player's device did. A message is read whole before it acts, so a malformed one changes nothing.</summary>
public sealed class TvnRpcManager : TvnRcpManagerBase<TvnRpcManager>
{
    public override void GameManagerSync(object[] obj)
    {
        // The cast accepts undefined numbers, so a code such as 9 gets as far as the default case
        // and throws there.
        switch ((Sync)Read<int>(obj, 0))
        {
            case Sync.SayHello: Log.Info("Hello"); break;
            case Sync.SayHi: Log.Info("Hİ"); break;
            case Sync.StartGame: GameManager.Instance.OpenGame(); break;
            case Sync.NotifyTurnChange:
                OneHundredEventDispatcher.NotifyTurnChange(RowOf(obj).player.actorNumber, Read<bool>(obj, 2));
                break;
            case Sync.SyncTurnScore:
                // The row and both dice are evaluated before AddTurnScore runs, so a die of 7
                // throws with the score untouched.
                RowOf(obj).AddTurnScore(new DoubleDiceData(ReadDie(obj, 2), ReadDie(obj, 3), DoubleDiceData.RolledFrequency));
                break;
            default: throw new ArgumentOutOfRangeException(nameof(obj), "The message's code is unknown.");
        }
    }

    /// <summary>
    /// The type must match exactly: a boxed long fails as an int. An index past the end yields
    /// null, which fails as well.
    /// </summary>
    private static T Read<T>(object[] message, int index) =>
        message.ElementAtOrDefault(index) is T value ? value : throw new InvalidCastException($"Element {index} of the message is no {typeof(T).Name}.");

    private static int ReadDie(object[] message, int index) =>
        Read<int>(message, index) is var face and >= 1 and <= 6 ? face : throw new ArgumentOutOfRangeException(nameof(message), "A die shows 1 to 6.");

    private static PlayerItem RowOf(object[] message) =>
        PlayerItemManager.Instance?.GetPlayerItem(Read<int>(message, 1)) ?? throw new ArgumentOutOfRangeException(nameof(message), "The actor is not at the table.");
}
