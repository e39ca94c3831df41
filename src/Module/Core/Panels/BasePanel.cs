namespace Vantro.Module.Core.Panels;

/// <summary>A panel that fades and slides in and out, switching its input at once. It is laid out at its hidden place and shown at its parent's origin.</summary>
public class BasePanel : Behaviour
{
    private const float _fullOpacity = 1f;
    private const float _noOpacity = 0f;

    /// <summary>The panel to go back to, for whoever manages a chain of panels.</summary>
    [Authored] public BasePanel? previousPanel;

    [Authored] protected float _animTime = 0.2f;
    protected Vector3 startPos;
    protected Vector3 startScale = Vector3.One;

    [Authored] private readonly Signal _onShow = new();
    [Authored] private readonly Signal _onHide = new();
    [Authored] private bool _startTest;
    [Authored] private bool _scaleAnim;
    private UiGroup? _canvasGroup;
    private AudioSource? _audioSource;

    public Signal OnShow => _onShow;
    public Signal OnHide => _onHide;
    public float AnimTime { init => _animTime = value; }
    public bool ShowsAtStart { init => _startTest = value; }
    public bool AnimatesScale { init => _scaleAnim = value; }

    public UiGroup Group => _canvasGroup = _canvasGroup.OrNull() ?? GetInChildren<UiGroup>() ?? Require<UiGroup>();

    /// <summary>Plays its clip on show and stops on hide.</summary>
    public AudioSource Audio => _audioSource ??= Get<AudioSource>() ?? Object.Add<AudioSource>();

    [Bindable]
    public virtual void Show() => ShowPanel();

    [Bindable]
    public void Hide() => HidePanel();

    [Bindable]
    public void ShowOrHide() => _ = Maths.Approximately(Group.Opacity, _noOpacity) ? ShowPanel() : HidePanel();

    /// <summary>Gives the fade, or null when a subclass declines to show.</summary>
    public virtual Tween? ShowPanel()
    {
        Group.IsInteractable = Group.BlocksInput = true;
        Audio.Play();
        _onShow.Raise();
        return Animate(Vector3.One, Vector3.Zero, _fullOpacity, _animTime);
    }

    public virtual Tween HidePanel() => Conceal(_animTime);

    public virtual Tween HidePanel(float time) => Conceal(time);

    protected override void OnStart()
    {
        (startPos, startScale) = (Transform.LocalPosition, Transform.LocalScale);
        Group.Opacity = _noOpacity;
        if (_startTest) ShowPanel();
    }

    private Tween Conceal(float time)
    {
        Group.IsInteractable = Group.BlocksInput = false;
        Audio.Stop();
        _onHide.Raise();
        return Animate(startScale, startPos, _noOpacity, time);
    }

    private Tween Animate(Vector3 scale, Vector3 position, float opacity, float time)
    {
        if (_scaleAnim) Transform.TweenScale(scale, time);
        Transform.TweenLocalPosition(position, time);
        return Group.TweenOpacity(opacity, time);
    }
}

/// <summary>A panel of which a scene shows one at a time.</summary>
public abstract class BasePanel<T> : BasePanel where T : BasePanel
{
    private static T? instance;

    /// <summary>The active panel of this type; null in a scene without one.</summary>
    public static T Instance => (instance = instance.OrNull() ?? Scenes.Find<T>())!;

    /// <summary>As <see cref="Instance"/>, but inactive objects are searched too.</summary>
    public static T SlowInstance => (instance = instance.OrNull() ?? Scenes.Find<T>(includeInactive: true))!;

    protected override void OnEnabled() => instance = Scenes.Find<T>();
}
