namespace Vantro.Module.Framework.Menu;

/// <summary>Gives the games, in the list's order, to the buttons that the scene has placed below it.</summary>
public sealed class FixedButtonController : BaseButtonController
{
    public List<MainGameButton> SampleButtons => GetAllInChildren<MainGameButton>();

    protected override OrderedDictionary<MainGameButton, GetAllGamesSubResponse> SetupButtons(List<GetAllGamesSubResponse> games)
    {
        Log.Info("Games Setup : Setting up fixed buttons");
        var pairs = new OrderedDictionary<MainGameButton, GetAllGamesSubResponse>(SampleButtons.Zip(games, KeyValuePair.Create));
        Log.Info("Games Setup : Fixed buttons are set up");
        return pairs;
    }
}
