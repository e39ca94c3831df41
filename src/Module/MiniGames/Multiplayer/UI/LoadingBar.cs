namespace UI.Lobby;

/// <summary>Says what the lobby is waiting for.</summary>
public sealed class LoadingBar : SingletonBehavior<LoadingBar>
{
    private const float FadeSeconds = 1f;

    private RichText Text => field ??= GetInChildren<RichText>()!;
    private UiGroup Group => field ??= Require<UiGroup>();

    public void SetLoadingText(string text) => Text.Text = text;

    public void ShowLoadingBar(string message)
    {
        SetLoadingText(message);
        FadeTo(1f);
    }

    public void HideLoadingBar() => FadeTo(0f);

    /// <summary>For work that is over at once: the message shows, and fades out.</summary>
    internal void Flash(string message)
    {
        SetLoadingText(message);
        Group.Opacity = 1f;
        HideLoadingBar();
    }

    protected override void OnStart() => Group.Opacity = 0f;

    private void FadeTo(float opacity)
    {
        Tween.KillAll(Group);
        Group.TweenOpacity(opacity, FadeSeconds).Eased(Ease.InOutSine);
    }
}

/// <summary>The label in which a network service would report its connection.</summary>
public sealed class ConnectionStatus : Behaviour
{
    [Authored] public RichText connectionStatusText = null!;
}
