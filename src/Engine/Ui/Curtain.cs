namespace Vantro.Engine.Ui;

/// <summary>Marks an opaque graphic that fills the screen. While no group above it fades it, the world behind is not drawn.</summary>
public sealed class Curtain : Behaviour
{
    private static readonly List<Curtain> Running = [];

    internal static bool HidesWorld => Running.Exists(static curtain => curtain.IsOpaque());

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private bool IsOpaque()
    {
        for (var node = Object; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Opacity: < 1f }) return false;
        }

        return true;
    }
}
