namespace Vantro.Module.Framework.Layouts;

/// <summary>The pieces that all boards are made of.</summary>
internal static class BoardParts
{
    public static BoardStatus Status(Component area)
    {
        var error = area.Node("Error").Center(760f, 260f, y: 110f).Off();
        error.Picture(Icons.Offline, Palette.Coral).Top(0f, 130f, 130f);
        error.Label("Sıralama yüklenemedi.", TextStyle.Strong).Bottom(30f, 760f, 60f);
        return new BoardStatus
        {
            _loading = area.Spinner().Off().Object,
            _errorText = error.Object,
            _retry = area.PlainButton("Tekrar dene").Center(440f, 120f, y: -100f).Off(),
        };
    }

    /// <summary>Fills a row with a rank on a disc, a name and a score. A long name shrinks a little, and is then cut short.</summary>
    public static (RichText Rank, RichText Name, RichText Score) RowTexts(Component row, TextStyle scoreStyle, float scoreWidth)
    {
        var rank = row.Box(Palette.Night, Parts.Round).Left(28f, 76f, 76f).Label("", TextStyle.Strong.Sized(36f)).Fill(8f);
        var name = row.Label("", TextStyle.Heading.Sized(42f), HorizontalAlignment.Left).Left(132f, 656f - scoreWidth, 64f);
        name.SmallestSize = 34f;
        return (rank, name, row.Label("", scoreStyle, HorizontalAlignment.Right).Right(36f, scoreWidth, 64f));
    }

    /// <summary>Divides a dark bar into equal tabs, each with a plate that is clear until something tints it.</summary>
    public static Button[] Tabs(Image bar, params string[] titles)
    {
        var (width, height) = ((bar.Rect.Size.X - 16f) / titles.Length, bar.Rect.Size.Y - 16f);
        return [.. titles.Select((title, i) =>
        {
            var tab = bar.BareButton(title, out var face).Center(width, height, (i - (titles.Length - 1) / 2f) * width);
            (tab.Target, tab.Colors) = (face.Box(Color.White, Parts.Round), new StateColors(default, default, default, default, default));
            face.Label(title, TextStyle.Strong.Sized(34f)).Fill(14f);
            return tab;
        })];
    }
}
