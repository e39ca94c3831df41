namespace Vantro.StandIns.Backend.Boards;

/// <summary>A range of the scoreboards. It reaches back from now, so no two coincide on a Monday or on the first of a month.</summary>
internal sealed record Period(string Name, TimeSpan Length)
{
    public static readonly Period Day = new("daily", TimeSpan.FromDays(1));
    public static readonly Period Week = new("weekly", TimeSpan.FromDays(7));
    public static readonly Period Month = new("monthly", TimeSpan.FromDays(30));
    public static readonly Period AllTime = new("all-time", TimeSpan.MaxValue);

    public static readonly IReadOnlyList<Period> All = [Day, Week, Month, AllTime];

    public DateTimeOffset Start(DateTimeOffset now) => Length < now - DateTimeOffset.MinValue ? now - Length : DateTimeOffset.MinValue;
}
