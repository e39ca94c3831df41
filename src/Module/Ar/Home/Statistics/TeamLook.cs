namespace AR_Home.Scripts.UI.DynamicStatistic;

/// <summary>A team's colours and picture as the board shows them.</summary>
internal static class TeamLook
{
    /// <summary>The primary and the secondary colour; neutral ones for a team that has fewer than two.</summary>
    public static (Color Primary, Color Secondary) ColorsOf(TeamColor[]? colors) =>
        colors is [{ } first, { } second, ..] ? (ToColor(first), ToColor(second)) : (Palette.Raised, Palette.Ink);

    /// <summary>A picture that cannot be fetched leaves the one before it.</summary>
    public static async Task ShowPicture(this Image image, string? url)
    {
        if (url.IsNullOrEmpty()) return;

        try
        {
            image.Sprite = new Sprite(await AssetAPI.GetImageIcon(url, image.Rect.Size).For(image)) { Pivot = Vector2.Zero };
        }
        catch (Exception failure) when (failure is IOException or ArgumentException)
        {
            Log.Warning(failure.Message);
        }
    }

    private static Color ToColor(TeamColor color) => new(color.r, color.g, color.b, color.a);
}
