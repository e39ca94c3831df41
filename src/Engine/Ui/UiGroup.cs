namespace Vantro.Engine.Ui;

/// <summary>Fades a tree of UI and switches its input as one.</summary>
public sealed class UiGroup : Component
{
    [Authored] public float Opacity { get; set; } = 1f;

    /// <summary>Whether the controls below answer.</summary>
    [Authored] public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the pointer meets the tree at all, or passes through it.</summary>
    [Authored] public bool BlocksInput { get; set; } = true;
}
