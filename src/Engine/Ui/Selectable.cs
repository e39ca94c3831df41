namespace Vantro.Engine.Ui;

/// <summary>What a control's graphic is multiplied by in each of its states.</summary>
public readonly record struct StateColors(Color Normal, Color Hovered, Color Pressed, Color Selected, Color Disabled, float Multiplier = 1f, float FadeDuration = 0.1f)
{
    public static StateColors Plain => new(Color.White, Color.White, Color.White, Color.White, Color.White);
}

/// <summary>A control that can be hovered, pressed and given the focus.</summary>
public abstract class Selectable : Behaviour
{
    /// <summary>The control's own switch.</summary>
    [Authored] public bool IsInteractable { get; set; } = true;

    /// <summary>The graphic that <see cref="Colors"/> tint.</summary>
    [Authored] public Graphic? Target { get; set; }

    [Authored] public StateColors Colors { get; set; } = StateColors.Plain;

    /// <summary>Running, interactable, and under no group that is not.</summary>
    public bool CanInteract
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { IsInteractable: false }) return false;
            }

            return IsInteractable && IsRunning;
        }
    }

    public bool IsHovered => IsInteractable && PointerEvents.Hovered == this;
    public bool IsPressed => IsHovered && PointerEvents.Held == this;
    public bool HasFocus => Focus.Selected == this;

    private Color StateColor =>
        !IsInteractable ? Colors.Disabled : IsPressed ? Colors.Pressed : IsHovered ? Colors.Hovered : HasFocus ? Colors.Selected : Colors.Normal;

    protected override void OnEnabled() => Target?.Tint = StateColor.Shaded(Colors.Multiplier);

    protected override void OnLateFrame() =>
        Target?.Tint = Color.Lerp(Target.Tint, StateColor.Shaded(Colors.Multiplier), 3f * Clock.RealDeltaTime / MathF.Max(Colors.FadeDuration, 1e-3f));
}
