using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Effects;
using Game.MiniGames.RoruVediru.Trigger;
using static Game.MiniGames.RoruVediru.Scene.RoruVediruScene;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>The two pickups, and the match clock that drops them.</summary>
internal static class Pickups
{
    // Only the ball collects, and it is steered by kicks alone: rarer or shorter-lived pickups would hardly ever be had.
    public static TimeController Timer() => new()
    {
        _energyDrink = Kind<EnergyDrink>("energy_drink", Palette.Gold, Sounds.Drink),
        _energySpawnChance = 35f,
        _destroyEnergyDrinkTime = 8f,
        _clock = Kind<Trigger.Clock>("clock", Palette.Ink, Sounds.Chime),
        _ClockSpawnChance = 20f,
        _destroyClockTime = 8f,
    };

    private static T Kind<T>(string art, Color glitter, AudioClip sound) where T : PowerUp, new() => Template.Build(() =>
    {
        var pickup = new SceneObject(typeof(T).Name);
        pickup.Add(new SpriteView { Sprite = Art.Scaled(art, 240f), SortOrder = 4 });
        pickup.Add(new CircleShape2D { IsTrigger = true, Radius = 0.32f });
        pickup.Add(new PickupChime { _clip = sound });
        pickup.Child("Glitter").Add(new ParticleEmitter
        {
            Sprite = SharedArt.Spark,
            SortOrder = 5,
            Color = glitter,
            PlayOnEnable = true,
            IsFlat = true,
            Burst = 10,
            Rate = 6f,
            Area = new Vector3(0.5f, 0.5f, 0f),
            Speed = new(0.2f, 0.6f),
            Size = new(0.08f, 0.18f),
        });
        return pickup.Add<T>();
    });
}
