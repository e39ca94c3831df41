using System.Globalization;

namespace Vantro.Playtest.Driving;

/// <summary>What a person would see on the screen.</summary>
public static class Sight
{
    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = ".", NegativeSign = "-" };

    /// <summary>Whether a widget is on, and faded in at least half way.</summary>
    public static bool IsShown(this Component widget)
    {
        for (var node = widget.Object; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Opacity: < 0.5f }) return false;
        }

        return widget.Object.IsActive;
    }

    /// <summary>The first component of a type that is shown, or null.</summary>
    public static T? Shown<T>(string? name = null) where T : Component =>
        Scenes.FindAll<T>().Find(found => (name is null || found.Name == name) && found.IsShown());

    /// <summary>The text of the shown label of that name, or null.</summary>
    public static string? Text(string name) => Shown<RichText>(name)?.Text;

    /// <summary>The whole number that ends the shown label of that name, as the user reads it: "Skor: 1.284" gives 1284.</summary>
    public static int LastNumber(string name) =>
        int.Parse(Text(name)!.Split(' ')[^1], NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands, DottedGroups);

    /// <summary>Whether any shown label holds these words.</summary>
    public static bool Reads(string words) => Scenes.FindAll<RichText>().Exists(label => label.Text.Contains(words) && label.IsShown());

    /// <summary>Where the middle of a widget is on the screen, also on a canvas in the world.</summary>
    public static Vector2 ScreenPosition(this Component widget)
    {
        var middle = widget.Transform.ToWorld(((UiRect)widget.Transform).Area.Center.WithZ(0f));
        return (widget.GetInParents<Canvas>() is { IsInWorld: true } && Camera.Main is { } camera ? camera.WorldToScreen(middle) : middle).XY;
    }

    /// <summary>Whether a click on the middle of a control would reach it.</summary>
    public static bool IsReachable(this Selectable control) =>
        control.CanInteract && control.ScreenPosition() is var position && new Rect(Vector2.Zero, Screen.Size).Contains(position)
        && PointerEvents.GraphicAt(position)?.GetInParents<Selectable>() == control;
}
