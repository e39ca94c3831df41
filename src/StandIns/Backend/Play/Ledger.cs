using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Play;

/// <summary>The backend's own record of the user's play, for bots and tests to read without a request.</summary>
public sealed class Ledger
{
    private readonly Catalog _catalog;
    private readonly Arcade _arcade;

    internal Ledger(Catalog catalog, Arcade arcade) => (_catalog, _arcade) = (catalog, arcade);

    public GameStatus MiniGame(int id) => _arcade.StatusOf(_catalog.MiniGame(id));

    public GameStatus ArGame(int id) => _arcade.StatusOf(_catalog.ArGame(id));
}
