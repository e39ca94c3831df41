/*
 * Keeps the middle button of a scrolling row enlarged and its template visible. In each frame
 * OnFrame finds the viewport's centre and FindAndActivateCenterItem selects the nearest item, or
 * hides the templates when none is near enough. A click shows its template at once and starts a
 * smooth scroll, which a drag stops. Items and templates are matched by index alone.
 */
namespace Vantro.Module.Ar.Widgets;

/// <summary>A row of buttons that enlarges the one in its middle and shows that one's object. The viewport's pivot is its left edge.</summary>
public sealed class ScrollCarouselController : Behaviour
{
    private const float ArrivedWithin = 0.1f;

    [Authored] public ScrollView scrollRect = null!;
    [Authored] public UiRect content = null!;
    [Authored] public float scaleFactor = 1.2f;
    [Authored] public float normalScale = 1f;
    [Authored] public float snapThreshold = 50f;
    [Authored] public SceneObject?[] templates = [];
    [Authored] public float scrollSpeed = 10f;

    private UiRect[] items = [];
    private UiRect? selectedItem;
    private float viewportCenterX;
    private int lastActiveTemplateIndex = -1;

    [Bindable]
    public void OnButtonClick(int index)
    {
        ScrollToItem(index);
        ActivateTemplate(index);
    }

    public void ScrollToItem(int index)
    {
        // Brings the item's middle to the viewport's: an item at 600, 200 wide, in a viewport of
        // 1000 gives 600 - 500 + 100 = 200, so the content goes to -200.
        var offset = items[index].AnchoredPosition.X - scrollRect.Viewport.Size.X / 2f + items[index].Size.X / 2f;
        // An earlier scroll or leftover velocity would pull against the new one.
        StopAllRoutines();
        scrollRect.Velocity = 0f;
        StartRoutine(SmoothScrollToPosition(content.AnchoredPosition with { X = -offset }));
    }

    public void ActivateTemplate(int index)
    {
        DeactivateAllTemplates();
        // An index without a template gives null, so the others are hidden and none is shown.
        templates.ElementAtOrDefault(index).OrNull()?.SetActive(true);
    }

    public void DeactivateAllTemplates()
    {
        foreach (var template in templates) template.OrNull()?.SetActive(false);
    }

    public void FindAndActivateCenterItem()
    {
        // With no items best stays at its maximum, so Select is not called with -1.
        var (chosen, best) = (-1, float.MaxValue);
        for (var i = 0; i < items.Length; i++)
        {
            // Both values are world x, so snapThreshold is measured in world units too.
            var distance = MathF.Abs(items[i].ToWorld(items[i].Area.Center.WithZ(0f)).X - viewportCenterX);
            items[i].LocalScale = new Vector3(normalScale, normalScale, 1f);
            if (distance < best) (chosen, best) = (i, distance);
        }

        if (best < snapThreshold) Select(chosen);
        else
        {
            DeactivateAllTemplates();
            // Forgotten so that the same item is activated again when it returns to the middle.
            lastActiveTemplateIndex = -1;
        }
    }

    public IEnumerator<Wait> SmoothScrollToPosition(Vector2 targetPosition)
    {
        while (Vector2.Distance(content.AnchoredPosition, targetPosition) > ArrivedWithin)
        {
            // Covers a share of the remaining way, 0.16 at speed 10 and 0.016 seconds, so it slows
            // down and needs the exact assignment after the loop.
            content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, targetPosition, Maths.Clamp01(scrollSpeed * Clock.DeltaTime));
            yield return Wait.Frame;
        }

        content.AnchoredPosition = targetPosition;
    }

    protected override void OnStart()
    {
        // Read once, so children added later are not seen; each must be a UiRect with a Button.
        items = [.. content.Children.ToArray().Cast<UiRect>()];
        foreach (var (index, item) in items.Index()) Listen(item.Require<Button>().Clicked, () => OnButtonClick(index));
        Listen(scrollRect.DragBegan, StopAllRoutines);
        DeactivateAllTemplates();
    }

    protected override void OnFrame()
    {
        viewportCenterX = scrollRect.Viewport.ToWorld(Vector3.Right * (scrollRect.Viewport.Size.X / 2f)).X;
        FindAndActivateCenterItem();
    }

    private void Select(int index)
    {
        selectedItem = items[index];
        selectedItem.LocalScale = new Vector3(scaleFactor, scaleFactor, 1f);
        if (index != lastActiveTemplateIndex) ActivateTemplate(index);
        lastActiveTemplateIndex = index;
        Log.Info($"Selected Item: {selectedItem.Name}");
    }
}
