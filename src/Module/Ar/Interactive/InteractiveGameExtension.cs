using Game.InteractiveGame.VelmoraPlane;

namespace Vantro.Module.Ar.Interactive;

/// <summary>How an AR game's parts reach its events by its kind.</summary>
public static class InteractiveGameExtension
{
    public static BaseDispatcher<float>? GetDispatcher(this InteractiveGame type) => type == InteractiveGame.VelmoraPlane ? EventDispatcher.Instance : null;

    internal static BaseDispatcher<float> RequireDispatcher(this InteractiveGame type) =>
        type.GetDispatcher() ?? throw new InvalidOperationException($"{type} has no dispatcher.");

    /// <summary>Tells the game's panels of a status, which the AR games' controller does not do itself.</summary>
    internal static void Announce(this InteractiveGame type, APIResult<GetArGameStatusesResponse> reply)
    {
        if (reply is not { error: false, data: { } status }) return;
        type.RequireDispatcher().OnUpdateHighScoreEvent(status.high_score);
        type.RequireDispatcher().OnGameRightChangeEvent(status.health);
    }
}
