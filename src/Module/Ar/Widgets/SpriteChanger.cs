namespace Vantro.Module.Ar.Widgets;

/// <summary>A picture that goes on to its next sprite when its 2D collider is tapped.</summary>
public sealed class SpriteChanger : Behaviour
{
    [Authored] public Sprite[] sprites = [];
    [Authored] public int currentSpriteIndex;

    private SpriteView? spriteRenderer;
    private Image? _image;

    public void SetImage(Sprite sprite)
    {
        if (spriteRenderer is not null) spriteRenderer.Sprite = sprite;
        else _image?.Sprite = sprite;
    }

    public void CheckTouch(Vector2 touchPosition)
    {
        if (sprites.Length == 0 || Camera.Main is not { } camera) return;
        if (Physics2D.OverlapPoint(camera.ScreenToWorld(touchPosition, 0f).XY)?.Object != Object) return;

        currentSpriteIndex = (currentSpriteIndex + 1) % sprites.Length;
        SetImage(sprites[currentSpriteIndex]);
    }

    protected override void OnStart()
    {
        (spriteRenderer, _image) = (Get<SpriteView>(), Get<Image>());
        if (sprites.Length > 0) SetImage(sprites[currentSpriteIndex]);
    }

    // The mouse's button is the primary touch as well, so asking both would count a click twice.
    protected override void OnFrame()
    {
        if (Input.PrimaryTouch is { Phase: TouchPhase.Began } touch) CheckTouch(touch.Position);
    }
}
