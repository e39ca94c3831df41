/*
 * Animates a footballer from one value, _effort, which moves between 0 and 1 as running starts and
 * stops. OnLateFrame combines it with the clock into a single swing that drives the legs in
 * opposite directions and turns the torso.
 */
using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Entity;

namespace Game.MiniGames.RoruVediru.Effects;

/// <summary>Swings a running footballer's legs and shoulders, and throws up turf behind it.</summary>
public sealed class Stride : Behaviour
{
    private const float StepsPerSecond = 9f;
    private const float StepLength = 0.2f;
    private const float ShoulderDegrees = 16f;

    [Authored] internal Transform _leftLeg = null!;
    [Authored] internal Transform _rightLeg = null!;
    [Authored] internal Transform _torso = null!;
    [Authored] internal ParticleEmitter _turf = null!;

    private BaseController _footballer = null!;
    private float _effort;

    protected override void OnCreated() => _footballer = Require<BaseController>();

    protected override void OnLateFrame()
    {
        var runs = GameManager.Instance.isPlay && !_footballer.isRotating;
        if (runs && !_turf.IsPlaying) _turf.Play();
        if (!runs) _turf.Stop();

        // At 10 per second, going from rest to full swing takes a tenth of a second, so the limbs
        // do not jump.
        _effort = Maths.MoveTowards(_effort, runs ? 1f : 0f, 10f * Clock.DeltaTime);
        // The sine repeats every 2/9 of a second, and each cycle holds two steps, one per leg.
        var swing = _effort * (float)double.SinPi(Clock.Time * StepsPerSecond);
        _leftLeg.LocalPosition = _leftLeg.LocalPosition.WithY(swing * StepLength);
        _rightLeg.LocalPosition = _rightLeg.LocalPosition.WithY(-swing * StepLength);
        _torso.LocalEuler = Vector3.Forward * swing * ShoulderDegrees;
    }
}
