/*
 * Flickers both digits with a looping routine while the local player is to throw, and scales the
 * table up and back after a pair. A turn change clears the determined flags and starts or stops
 * the routine; Hold sets a flag, and the loop then leaves that digit alone. A pulse stops the
 * flicker and, if the turn is still local, restarts it after a pause for reading.
 */
namespace Game.MiniGames.DeravavUvo.UI;

/// <summary>Lets the digits flicker on the local player's turn, and the table pulse after each pair.</summary>
public sealed class LedTableNumberFlowAnimation : Behaviour
{
    private const float PulseScale = 1.125f;
    private const float SecondsToReadAPair = 2f;
    private static readonly string[] Faces = ["01", "02", "03", "04", "05", "06"];

    [Authored] public float scaleAnimationTime = 0.25f;
    [Authored] public RichText left = null!;
    [Authored] public RichText right = null!;
    public bool leftIsDetermined;
    public bool rightIsDetermined;

    [Authored] internal float _durration = 0.075f;

    private bool _isMotor;
    private Routine? _motor;
    private Vector3 _restScale;

    public void SetAnimationMotor(bool isStart)
    {
        // A start while the motor runs is ignored, so it can't cut short a reading pause that is
        // under way.
        if (!isStart) StopMotor();
        else if (!_isMotor) StartMotor(0f);
    }

    /// <summary>Stops one die on its value.</summary>
    internal void Hold(bool isLeft, int value)
    {
        (isLeft ? left : right).Text = Faces[value - 1];
        (isLeft ? ref leftIsDetermined : ref rightIsDetermined) = true;
    }

    protected override void OnCreated()
    {
        // Taken once, before any pulse, so that a pulse begun during another still returns to the
        // true size.
        _restScale = Transform.LocalScale;
        Listen(OneHundredEventDispatcher.OnTurnChange, (_, isLocal) =>
        {
            leftIsDetermined = rightIsDetermined = false;
            SetAnimationMotor(isLocal);
        });
        Listen(OneHundredEventDispatcher.OnGameEnd, StopMotor);
        Listen(OneHundredEventDispatcher.OnClickDice, Pulse);
    }

    protected override void OnDisabled() => StopMotor();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.P)) SetAnimationMotor(false);
        if (Input.WasPressed(Key.S)) SetAnimationMotor(true);
    }

    private void Pulse()
    {
        StopMotor();
        leftIsDetermined = rightIsDetermined = false;
        // With 0.25 s the table grows for 0.125 s and shrinks for 0.125 s. The two seconds of
        // reading time begin only after that.
        var half = scaleAnimationTime / 2f;
        Transform.TweenScale(_restScale * PulseScale, half).Then(() => Transform.TweenScale(_restScale, half).Then(() =>
        {
            // Asked after the pulse, because the turn may have passed while it ran.
            if (GameManager.Instance.IsMyTurn) StartMotor(SecondsToReadAPair);
        }));
    }

    private void StartMotor(float delay)
    {
        // Ends the earlier routine first; two at once would both write the digits.
        StopMotor();
        (_isMotor, _motor) = (true, StartRoutine(Motor(delay)));
    }

    private void StopMotor()
    {
        _isMotor = false;
        _motor?.Stop();
    }

    // A die that is stopped during the delay stays stopped: its digit must show what will count.
    private IEnumerator<Wait> Motor(float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return Wait.Seconds(_durration);
            // The flag is read after the wait, so a die held during it keeps its face.
            if (!leftIsDetermined) left.Text = Rng.Effects.Pick(Faces);
            if (!rightIsDetermined) right.Text = Rng.Effects.Pick(Faces);
        }
    }
}
