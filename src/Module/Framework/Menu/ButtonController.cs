/*
 * Builds the menu from a sample button: the games are taken in pairs, each pair gets a new
 * horizontal row under the button root, and each game a copy of the sample in it. The returned
 * pairs keep the list's order, in which the base class then binds the buttons one by one.
 */
namespace Vantro.Module.Framework.Menu;

/// <summary>Makes a new button for each game, two to a row.</summary>
public sealed class ButtonController : BaseButtonController
{
    [Authored] internal MainGameButton _sampleButton = null!;
    [Authored] internal float _spacing = 100f;

    protected override OrderedDictionary<MainGameButton, GetAllGamesSubResponse> SetupButtons(List<GetAllGamesSubResponse> games)
    {
        var pairs = new OrderedDictionary<MainGameButton, GetAllGamesSubResponse>();
        // Five games make rows of two, two and one.
        foreach (var twoGames in games.Chunk(2))
        {
            var row = CreateRow();
            foreach (var game in twoGames)
            {
                var button = Template.Copy(_sampleButton, row);
                button.buttonTmp.Text = game.name ?? "";
                pairs.Add(button, game);
            }
        }

        return pairs;
    }

    private UiRect CreateRow()
    {
        var row = UiRect.Create("HorizontalSample", _buttonRoot);
        // Takes only the height from the sample; the row's width stays as created.
        row.Size = row.Size with { Y = _sampleButton.Rect.Size.Y };
        row.Object.Add(new StackLayout { IsHorizontal = true, Spacing = _spacing, VerticalAlignment = VerticalAlignment.Middle });
        return row;
    }
}
