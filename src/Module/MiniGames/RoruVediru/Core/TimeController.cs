/*
 * Sets up the countdown of BaseTimeController for this game and adds goals and pickups to it.
 * OnCountdownAdd leads to ChangeTime, which moves the clock or, if no time is left, ends the game.
 * OnTriggerSoccerTower leads to a second check for time that ran out. OnCountDownUpdate may drop
 * pickups, which Spawn records in _spawneds for ResetTimer to remove.
 */
using Game.MiniGames.RoruVediru.Data;
using Game.MiniGames.RoruVediru.Trigger;

namespace Game.MiniGames.RoruVediru.Core;

/// <summary>The match clock, which goals and pickups move, and which drops a pickup on the pitch now and then.</summary>
public sealed class TimeController : BaseTimeController
{
    private const int SpawnPeriod = 5;

    [Authored] internal EnergyDrink _energyDrink = null!;

    /// <summary>In percent, as is the clock's.</summary>
    [Authored] internal float _energySpawnChance = 7.5f;

    [Authored] internal float _destroyEnergyDrinkTime = 5f;
    [Authored] internal Trigger.Clock _clock = null!;
    [Authored] internal float _ClockSpawnChance = 5f;
    [Authored] internal float _destroyClockTime = 5f;
    [Authored] internal float _maxX = 1.75f;
    [Authored] internal float _maxY = 3.3f;
    [Authored] internal SceneObject? _spawnParent;

    private readonly List<SceneObject> _spawneds = [];

    public SceneObject Parent => _spawnParent ??= Object.Child("SpawnParent");

    public void SpawnEnergyDrink() => Spawn(_energyDrink, _destroyEnergyDrinkTime);

    public void SpawnClock() => Spawn(_clock, _destroyClockTime);

    protected override void OnStart()
    {
        (_miniGameType, _totalTime) = (GameType.RoruVediru, SpinFootballData.Instance.countdownInSeconds);
        Listen(EventDispatcher.Instance.OnCountdownAdd, ChangeTime);
        Listen(EventDispatcher.Instance.OnTriggerSoccerTower, EndIfTimeIsUp);
        base.OnStart();
    }

    protected override void OnCountDownUpdate(int time)
    {
        if (time % SpawnPeriod != 0) return;

        // With draws of whole numbers from 0 to 99, a chance of 7.5 beats 0 to 7, which is eight
        // draws in a hundred. The clock draws separately, so both pickups can drop at the same
        // time.
        if (_energySpawnChance > Rng.Below(0, 100)) SpawnEnergyDrink();
        if (_ClockSpawnChance > Rng.Below(0, 100)) SpawnClock();
    }

    protected override void ResetTimer()
    {
        base.ResetTimer();
        // The list also keeps pickups that are gone by now, such as those whose lifetime ran out;
        // OrNull lets them be passed over.
        foreach (var pickup in _spawneds) pickup.OrNull()?.Destroy();
        _spawneds.Clear();
    }

    private void ChangeTime(int value)
    {
        if (_countdownTime <= 0)
        {
            GameManager.Instance.GameEnd();
            return;
        }

        // Only the upper end is capped: with a limit of 90, 88 + 5 gives 90, while 4 - 10 gives
        // -6, which the checks for <= 0 take as time up.
        _countdownTime = Math.Min(_countdownTime + value, SpinFootballData.Instance.maxCountdown);
        EventDispatcher.Instance.OnCountdownUpdateEvent(_countdownTime);
    }

    private void EndIfTimeIsUp()
    {
        if (_countdownTime <= 0 && !GameManager.Instance.IsChangingPlay) GameManager.Instance.GameEnd();
    }

    private void Spawn(PowerUp template, float lifetime)
    {
        var place = new Vector3(Rng.Between(-_maxX, _maxX), Rng.Between(-_maxY, _maxY), 0f);
        var pickup = Template.Copy(template.Object, place, Quaternion.Identity, Parent.Transform);
        _spawneds.Add(pickup);
        pickup.Destroy(lifetime);
    }
}
