namespace AR_Resources.UI;

/// <summary>A row of buttons that always comes to rest with one of them in the middle, and then says which.</summary>
public sealed class BottomScrollMenu : Behaviour, IDragHandler, IWheelHandler
{
    private const float SlideSeconds = 0.2f;

    [Authored] internal StackLayout _layoutGroup = null!;
    [Authored] internal UiRect content = null!;
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal Image _scrollImage = null!;
    [Authored] internal readonly Signal<int> _onButtonSelected = new();

    public int _buttonCount => content.ChildCount;

    /// <summary>0 with the first button in the middle, 1 with the last.</summary>
    public float Position
    {
        get => scrollRect.Range > 0f ? scrollRect.Offset / scrollRect.Range : 0f;
        set => (scrollRect.Offset, scrollRect.Velocity) = (value * scrollRect.Range, 0f);
    }

    private int Nearest => (int)MathF.Round(Position * (_buttonCount - 1), MidpointRounding.ToEven);

    public void CenterButton(BottomSliderButton button) => SlideTo(button.index);

    public void ScrollTo(float target, int selectedIndex) => StartRoutine(ScrollAnimation(target, selectedIndex, SlideSeconds));

    /// <summary>The scroll view beside the strip follows the drag; the strip waits for its end.</summary>
    public void OnBeginDrag() { }

    public void OnDrag() { }

    public void OnEndDrag() => SlideTo(Nearest);

    void IDragHandler.OnDragBegan(Vector2 position) => OnBeginDrag();

    void IDragHandler.OnDragged(Vector2 position) => OnDrag();

    void IDragHandler.OnDragEnded() => OnEndDrag();

    // Taken from the scroll view, whose glide would end between two buttons.
    void IWheelHandler.OnWheel(float notches) => SlideTo(Nearest - MathF.Sign(notches));

    public IEnumerator<Wait> ScrollAnimation(float target, int selected, float duration)
    {
        _layoutGroup.Arrange();
        _scrollImage.CatchesPointer = false;
        for (var (start, elapsed) = (Position, 0f); elapsed < duration;)
        {
            elapsed += Clock.DeltaTime;
            Position = Maths.Lerp(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        _scrollImage.CatchesPointer = true;
        _onButtonSelected.Raise(selected);
    }

    private void SlideTo(int index)
    {
        var last = Math.Max(0, _buttonCount - 1);
        index = Math.Clamp(index, 0, last);
        ScrollTo(last == 0 ? 0f : (float)index / last, index);
    }
}
