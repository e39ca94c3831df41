/*
 * Runs a play from the dispatcher's OnGamePlay event: it clears the last play and starts Spawn,
 * which waits and then drops tickets one by one into _spawneds. RemoveTicket takes them out again
 * and ends the play once _spawned is set and the list is empty. A play cut short goes through
 * Abandon, which clears up and raises _onGameEnd but does not call GameEnd, so it starts no
 * upload.
 */
using AR_Resources.ArType;

namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>Flies the plane, drops a play's tickets as its own children, and ends the play when the last of them is gone.</summary>
public sealed class PlaneController : SingletonBehavior<PlaneController>
{
    public const string FlightState = "Flight";

    [Authored] internal Animator _planeAnimation = null!;
    [Authored] internal Ticket _ticketTemplate = null!;
    [Authored] internal float _ticketMinFallSpeed = 1f, _ticketMaxFallSpeed = 5f;
    [Authored] internal float _spawnBeginDelay = 3f;
    [Authored] internal float _spawnMinDelay = 0.01f, _spawnMaxDelay = 2.1f;
    [Authored] internal float _spawnCount = 20f;
    [Authored] internal Transform _ticketSpawnPointStart = null!, _ticketSpawnPointEnd = null!;
    [Authored] internal Vector3 _homeMinScale = Vector3.One, _homeMaxScale = Vector3.One;
    [Authored] internal Vector3 _stadiumMinScale = Vector3.One, _stadiumMaxScale = Vector3.One;
    [Authored] internal readonly Signal _onGamePlay = new(), _onGameEnd = new();
    private readonly List<SceneObject> _spawneds = [];
    /// <summary>
    /// Set when the last ticket has been dropped; without it, catching the only ticket in the air
    /// would end the play early.
    /// </summary>
    private bool _spawned;
    private bool _motor;
    private Vector3 _planePosition;

    public void OnGamePlay()
    {
        Log.Info("Flutter enter game play event");
        _onGamePlay.Raise();
        _planeAnimation.Play(FlightState);
        // An earlier Spawn must stop first, or two routines would fill the same list.
        StopAllRoutines();
        ResetValues();
        _motor = true;
        StartRoutine(Spawn());
    }

    public void ResetValues()
    {
        (_motor, _spawned) = (false, false);
        foreach (var ticket in _spawneds) ticket.Destroy();
        _spawneds.Clear();
    }

    public void RemoveTicket(SceneObject ticket)
    {
        // A ticket that is reported twice must not end the play twice.
        if (!_spawneds.Remove(ticket) || _spawneds.Count > 0 || !_spawned) return;
        GameManager.Instance.GameEnd();
        _onGameEnd.Raise();
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(EventDispatcher.Instance.OnGamePlay, OnGamePlay);
        // The first enable stores the plane's position and later ones restore it. A stored value
        // near zero counts as not yet stored.
        if (_planePosition.LengthSquared() < 1e-10f) _planePosition = _planeAnimation.Transform.Position;
        else _planeAnimation.Transform.Position = _planePosition;
    }

    // The routine ends with the object, so it cannot clear up after itself.
    protected override void OnDisabled()
    {
        // After a full play _motor is still true, but _spawned is set and the list empty, so
        // nothing is abandoned.
        if (_motor && (!_spawned || _spawneds.Count > 0)) Abandon();
    }

    private IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(_spawnBeginDelay);
        var (least, most) = ArMode.Current == ArType.Stadium ? (_stadiumMinScale, _stadiumMaxScale) : (_homeMinScale, _homeMaxScale);
        for (var i = 0; i < _spawnCount; i++)
        {
            yield return Wait.Seconds(Rng.Between(_spawnMinDelay, _spawnMaxDelay));
            if (!GameManager.Instance.isPlay || !_motor)
            {
                Abandon();
                yield break;
            }

            var position = RandomRangeArVector3.GetRandomVector(_ticketSpawnPointStart.Position, _ticketSpawnPointEnd.Position);
            var ticket = Template.Copy(_ticketTemplate, position, Transform.Rotation, Transform);
            // Later tickets start faster: the twentieth, with i = 19, gets 1.9 on top of its
            // random speed.
            ticket.Setup(Rng.Between(_ticketMinFallSpeed, _ticketMaxFallSpeed) + i / 10f);
            ticket.Transform.LocalScale = RandomRangeArVector3.GetRandomVector(least, most);
            _spawneds.Add(ticket.Object);
        }

        // No yield lies between the last Add and this line, so the last ticket cannot be removed
        // before the flag is up.
        _spawned = true;
    }

    private void Abandon()
    {
        ResetValues();
        _onGameEnd.Raise();
        _spawned = true;
    }
}
