using Vantro.Look.Motion;

namespace Vantro.Look.Widgets;

/// <summary>The passive pieces of a screen. Each is made as a child of any other widget and covers it until it is placed.</summary>
public static class Parts
{
    /// <summary>A corner radius that makes any box a pill or a circle.</summary>
    public const float Round = 1000f;

    private const float HeartSize = 72f;

    public static UiRect Node(this Component parent, string name) => UiRect.Create(name, parent.Transform).Fill();

    /// <summary>The root of a panel: unseen and deaf to input until it is shown, when it rises by <paramref name="rise"/>.</summary>
    public static UiRect HiddenPanel(this Component parent, string name, float rise = 60f)
    {
        var root = parent.Node(name).Nudged(0f, -rise);
        root.Object.Add(new UiGroup { Opacity = 0f, IsInteractable = false, BlocksInput = false });
        return root;
    }

    public static Image Box(this Component parent, Color color, float radius = 0f) =>
        parent.Node("Box").Object.Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A box that is shaded from one colour at the top to a darker one at the bottom.</summary>
    public static Image Gradient(this Component parent, Color top, Color bottom, float radius = 0f)
    {
        var box = parent.Box(top, radius);
        box.BottomShade = Color.From(bottom.ToVector() / Vector4.Max(top.ToVector(), new Vector4(1e-3f)));
        return box;
    }

    public static Image Outline(this Component parent, Color color, float radius, float width) =>
        parent.Node("Outline").Object.Add(new Image { Color = color, CornerRadius = radius, Stroke = width });

    /// <summary>The sheet that a panel's content lies on.</summary>
    public static Image Card(this Component parent) =>
        parent.Node("Card").Object.Add(new Image { Color = Palette.Panel, CornerRadius = 64f, CatchesPointer = true });

    /// <summary>Dims what lies behind and keeps the pointer from it. It is larger than the screen, since its panel slides.</summary>
    public static Image Scrim(this Component parent, float opacity = 0.7f) =>
        parent.Node("Scrim").Fill(0f, -200f).Object.Add(new Image { Color = Palette.Night.WithAlpha(opacity), CatchesPointer = true });

    /// <summary>Lets what scrolls under the top and bottom edges of a list fade into the colour behind it, rather than be cut.</summary>
    public static void FadeEdges(this Component list, Color behind, float depth = 96f)
    {
        var size = ((UiRect)list.Transform).Size.X;
        list.Node("Fade Out").Object.Add(new Image { Sprite = SharedArt.Fade, Color = behind }).Bottom(0f, size, depth);
        var top = list.Node("Fade In").Object.Add(new Image { Sprite = SharedArt.Fade, Color = behind }).Top(0f, size, depth);
        top.Transform.Euler = new Vector3(0f, 0f, 180f);
    }

    /// <summary>A pill for read-outs that lie over a game's picture. Its rim is the round buttons' own, so that it shows on dark art too.</summary>
    public static Image Pill(this Component parent)
    {
        var pill = parent.Box(Palette.Glass, Round).Named("Pill");
        pill.Rim();
        return pill;
    }

    /// <summary>The faint rim of the round things that lie on glass.</summary>
    internal static Image Rim(this Component glass) => glass.Outline(Palette.Ink.WithAlpha(0.14f), Round, 3f);

    public static Image Picture(this Component parent, Sprite? sprite, Color? tint = null) =>
        parent.Node("Picture").Object.Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true });

    public static RichText Label(this Component parent, string text, TextStyle style, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        parent.Node("Label").Object.Add(new RichText { Text = text, FontSize = style.Size, Font = style.Font, Color = style.Color, HorizontalAlignment = alignment });

    public static RichText Wrapped(this RichText label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Keeps a label readable over a game's picture.</summary>
    public static RichText Shadowed(this RichText label)
    {
        label.Shadow = Palette.Night.WithAlpha(0.45f);
        return label;
    }

    /// <summary>Keeps a large label readable over a picture of any brightness.</summary>
    public static RichText Outlined(this RichText label)
    {
        label.Outline = label.Shadow = Palette.Panel;
        return label;
    }

    public static Image Spinner(this Component parent, float size = 110f)
    {
        var spinner = parent.Picture(Icons.Spinner, Palette.Lime).Named("Loading").Center(size, size);
        spinner.Object.Add(new Spin { DegreesPerSecond = new Vector3(0f, 0f, -320f) });
        return spinner;
    }

    /// <summary>A centred row of full hearts, each lying on an empty one that shows when it is switched off.</summary>
    public static Image[] Hearts(this Component parent, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => parent.Picture(Icons.Heart, Palette.Glass).Center(HeartSize, HeartSize, (i - (count - 1) / 2f) * HeartSize * 1.15f)
            .Picture(Icons.Heart, Palette.Coral).Named($"Heart {i}")),
    ];
}
