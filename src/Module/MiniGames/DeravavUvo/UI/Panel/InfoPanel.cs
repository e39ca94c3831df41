namespace Game.MiniGames.DeravavUvo.UI.Panel;

/// <summary>A message that goes by itself; with its background it holds the table up while it shows.</summary>
public sealed class InfoPanel : BasePanel<InfoPanel>
{
    [Authored] internal RichText _infoText = null!;
    [Authored] internal Image _background = null!;

    public Tween Show(string info, bool showBackground, float duration)
    {
        // The hide that an earlier message asked for must not cut this one short.
        Tween.KillAll(Group);
        Tween.KillAll(Transform);
        (_infoText.Text, _background.Enabled) = (info, showBackground);
        return ShowPanel()!.Then(() => HidePanel(duration));
    }

    /// <summary>Shows with the background, and calls back once it has faded in.</summary>
    public Tween Show(string info, Action? onComplete, float duration) => Show(info, showBackground: true, duration).Then(() => onComplete?.Invoke());

    /// <summary>Hides after <paramref name="duration"/> seconds, and lets input through again from then on.</summary>
    public override Tween HidePanel(float duration)
    {
        Transform.TweenLocalPosition(startPos, _animTime).Delayed(duration);
        return Group.TweenOpacity(0f, _animTime).Delayed(duration).WhenBegun(() => Group.IsInteractable = Group.BlocksInput = false);
    }
}
