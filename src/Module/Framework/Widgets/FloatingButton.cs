/*
 * A click on a tab starts two linear tweens of equal length on the highlight, one for its anchored
 * position and one for its width, so it already fits the tab when it arrives.
 */
namespace Vantro.Module.Framework.Widgets;

/// <summary>Slides a highlight to the tab that was clicked.</summary>
public sealed class FloatingButton : Behaviour
{
    [Authored] public UiRect[] buttons = [];
    [Authored] public UiRect floatingButton = null!;
    [Authored] public float transitionDuration = 0.3f;

    private Button[] _buttonComponents = [];

    public void OnButtonClick(int index)
    {
        var target = buttons[index];
        floatingButton.TweenAnchoredPosition(target.AnchoredPosition, transitionDuration).Eased(Ease.Linear);
        floatingButton.TweenValue(rect => rect.Size.X, (rect, width) => rect.Size = rect.Size with { X = width }, target.Size.X, transitionDuration)
            .Eased(Ease.Linear);
    }

    protected override void OnStart()
    {
        _buttonComponents = Array.ConvertAll(buttons, rect => rect.Require<Button>());
        // The loop gives each closure its own index, and ConvertAll keeps the order, so that index
        // fits the buttons array as well.
        foreach (var (index, button) in _buttonComponents.Index()) button.Clicked.Add(() => OnButtonClick(index));
    }
}
