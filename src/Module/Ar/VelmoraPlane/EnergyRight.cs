/*
 * Shows the rights left over the most that can be held. ReadStatus fetches both numbers and stores
 * the maximum, while the dispatcher's event brings only a new remaining count, which is printed
 * against the stored maximum.
 */
using Vantro.Module.Ar.Interactive;
using GameKind = Vantro.Module.Api.Controllers.InteractiveGame;

namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>The play rights, as "3/5".</summary>
public sealed class EnergyRight : BaseListenerText
{
    [Authored] internal GameKind _interactive = GameKind.VelmoraPlane;
    private int _maxHealth;

    protected override void OnEnabled()
    {
        ListenWhileEnabled(_interactive.RequireDispatcher().OnGameRightChange, right => UpdateText(right));
        base.OnEnabled();
    }

    protected override void UpdateText() => ReadStatus().Forget();

    protected override void UpdateText(float right)
    {
        if (GameManager.Instance is { apiConnected: true }) (_text ??= Get<RichText>())?.Text = $"{right.FormatWithDots()}/{_maxHealth.FormatWithDots()}";
    }

    private async Task ReadStatus()
    {
        var id = InteractiveGamesData.Instance.GetGameId(GameType.VelmoraPlane);
        if (await InteractableArGameAPI.GetArGameStatuses(id).For(this) is not { error: false, data: { } status }) return;
        // Stored before UpdateText prints it; until a status has arrived, an event would show a
        // maximum of 0.
        _maxHealth = status.max_health;
        UpdateText(status.health);
    }
}
