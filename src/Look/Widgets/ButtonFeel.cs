namespace Vantro.Look.Widgets;

/// <summary>Lets a button's face swell under the pointer, sink under a press and fade while the button is off.</summary>
public sealed class ButtonFeel : Behaviour
{
    // In screen units rather than a factor, so that a wide card moves no more than a small key.
    private const float Swell = 12f;
    private const float Quickness = 22f;
    private const float DisabledOpacity = 0.4f;

    private Selectable _control = null!;
    private float _lift;

    [Authored] public UiGroup Face { get; init; } = null!;

    protected override void OnCreated() => _control = Require<Selectable>();

    protected override void OnLateFrame()
    {
        Face.Opacity = Maths.MoveTowards(Face.Opacity, _control.IsInteractable ? 1f : DisabledOpacity, 6f * Clock.RealDeltaTime);
        var wanted = _control.IsPressed ? -1.5f : _control.IsHovered ? 1f : 0f;
        if (_lift == wanted) return;

        _lift = Maths.MoveTowards(_lift, wanted, Quickness * Clock.RealDeltaTime);
        Face.Transform.LocalScale = new Vector3(1f + _lift * Swell / MathF.Max(100f, ((UiRect)Transform).Size.X));
    }
}
