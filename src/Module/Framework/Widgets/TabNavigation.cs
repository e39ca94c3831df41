namespace Vantro.Module.Framework.Widgets;

/// <summary>Moves the focus on with Tab and clicks the focused button with Enter. Controls of hidden panels are passed over.</summary>
public sealed class TabNavigation : SingletonBehavior<TabNavigation>
{
    private List<Selectable> _selectables = [];
    private int _currentIndex;

    public void ResetLastSelected() => _currentIndex = 0;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Tab)) SelectNext();
        else if ((Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter)) && Focus.Selected is Button { CanInteract: true } button) button.Click();
    }

    private void SelectNext()
    {
        _selectables = [.. Scenes.FindAll<Selectable>().Where(control => control.CanInteract).OrderBy(control => control.Transform.SiblingIndex)];
        if (_selectables.Count == 0) return;

        // A click may have moved the focus since the last Tab.
        if (Focus.Selected is { } focused && _selectables.Contains(focused)) _currentIndex = _selectables.IndexOf(focused);
        _currentIndex = (_currentIndex + 1) % _selectables.Count;
        Focus.Selected = _selectables[_currentIndex];
    }
}
