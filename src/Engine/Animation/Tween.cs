namespace Vantro.Engine.Animation;

/// <summary>A change over game time. It reads its start value when it begins, and ends quietly when its target is gone.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly EngineObject _target;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _backAndForth;
    private bool _hasBegun;
    private double _age;
    private Action? _onBegin, _onComplete;

    private protected Tween(EngineObject target, float duration)
    {
        (_target, Duration) = (target, duration);
        Running.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>The seconds since it began, over all passes.</summary>
    public float Elapsed => (float)Math.Max(0, _age - _delay);

    public bool IsRunning { get; private set; } = true;

    public static void KillAll(EngineObject target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._target == target) Running[i].Kill(complete);
        }
    }

    /// <summary>Stops every running tween where it is.</summary>
    public static void KillAll() => Running.ForEach(static tween => tween.Kill());

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    /// <summary>Runs a number of passes, or <see cref="Forever"/>; back and forth, every second pass runs in reverse.</summary>
    public Tween Looped(int passes, bool backAndForth = false) => With(ref _loops, passes).With(ref _backAndForth, backAndForth);

    public Tween WhenBegun(Action action) => With(ref _onBegin, _onBegin + action);

    /// <summary>Adds something to do on completion.</summary>
    public Tween Then(Action action) => With(ref _onComplete, _onComplete + action);

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && _target.IsLive() && _loops != Forever) Show(_loops);
        IsRunning = false;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Step();
            }
            catch (Exception failure)
            {
                Running[i].Kill();
                Log.Error(failure);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Step()
    {
        IsRunning &= _target.IsLive();
        _age += Clock.DeltaTime;
        if (IsRunning && _age >= _delay) Show(Duration > 0f ? (_age - _delay + 1e-6) / Duration : Math.Max(_loops, 1));
    }

    private void Show(double passes)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            _onBegin?.Invoke();
        }

        var isOver = _loops != Forever && passes >= _loops;
        var pass = isOver ? _loops - 1 : (int)passes;
        var time = isOver ? 1f : (float)(passes - pass);
        Apply(_ease.At(_backAndForth && pass % 2 == 1 ? 1f - time : time));
        if (!isOver || !IsRunning) return;

        IsRunning = false;
        _onComplete?.Invoke();
    }
}
