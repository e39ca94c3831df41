/*
 * Both buttons lead to TurnTo, which keeps one page showing and _currentPageIndex pointing at it;
 * OnStart sets up the first page, on which this relies.
 */
namespace Vantro.Module.Framework.Widgets;

/// <summary>Pages that are turned with a next and a previous button.</summary>
public sealed class TutorialPageController(SceneObject[] pages, Button nextButton, Button previousButton) : Behaviour
{
    [Authored] private readonly SceneObject[] _pages = pages;
    [Authored] private readonly Button _nextButton = nextButton;
    [Authored] private readonly Button _previousButton = previousButton;
    private int _currentPageIndex;

    private TutorialPageController() : this([], null!, null!) { }

    public void NextPage() => TurnTo(_currentPageIndex + 1);

    public void PreviousPage() => TurnTo(_currentPageIndex - 1);

    protected override void OnStart()
    {
        _nextButton.Clicked.Add(NextPage);
        _previousButton.Clicked.Add(PreviousPage);
        _pages.SetActivate(false);
        // Needs at least one page, since an empty array throws here.
        _pages[0].SetActive(true);
        _previousButton.IsInteractable = false;
    }

    private void TurnTo(int index)
    {
        // A step past either end changes nothing, so the page and the buttons stay as they were.
        if (index < 0 || index >= _pages.Length) return;

        // The old page goes off before the index moves on, because afterwards its number is lost.
        _pages[_currentPageIndex].SetActive(false);
        _pages[_currentPageIndex = index].SetActive(true);
        (_previousButton.IsInteractable, _nextButton.IsInteractable) = (index > 0, index < _pages.Length - 1);
    }
}
