namespace Vantro.StandIns.Backend.Play;

/// <summary>The play rights of one game, kept as the moment when all will be back, so that no timer has to hand them out.</summary>
internal readonly record struct PlayRights(DateTimeOffset FullAt)
{
    public const int Maximum = 5;

    private static readonly TimeSpan RefillTime = TimeSpan.FromMinutes(1);

    public int Left(DateTimeOffset now) => Maximum - Missing(now);

    /// <summary>The wait for the next right; zero when none is missing.</summary>
    public TimeSpan UntilNext(DateTimeOffset now) => FullAt > now ? FullAt - now - (RefillTime * (Missing(now) - 1)) : TimeSpan.Zero;

    public PlayRights Spend(DateTimeOffset now) => new((FullAt > now ? FullAt : now) + RefillTime);

    /// <summary>Limits the wait to that of an empty stock, so that a clock which was set back cannot lock the user out.</summary>
    public PlayRights Capped(DateTimeOffset now) => Missing(now) > Maximum ? new(now + (RefillTime * Maximum)) : this;

    private int Missing(DateTimeOffset now) => FullAt > now ? (int)Math.Ceiling((FullAt - now) / RefillTime) : 0;
}
