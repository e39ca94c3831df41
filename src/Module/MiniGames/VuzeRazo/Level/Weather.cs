namespace MiniGames.VuzeRazo.Level;

/// <summary>How the court looks in one mode: its light, the scenery that comes with it, and how its particles fall.</summary>
public sealed record Climate(Color Light, SpriteView[] Scenery, float Rate, float FallSpeed, float Size, float Spin);

/// <summary>Holds the court in a foul climate for as long as it is on, and clears the sky again after.</summary>
public sealed class Weather : Behaviour
{
    private const float ChangeSeconds = 1f;

    [Authored] internal Climate _foul = null!;
    [Authored] internal Climate _fair = null!;
    [Authored] internal SpriteView[] _lit = [];
    [Authored] internal ParticleEmitter _particles = null!;

    internal static void Blow(ParticleEmitter particles, Climate climate) =>
        (particles.Rate, particles.Speed, particles.Size, particles.Spin) =
        (climate.Rate, new Vector2(0.7f, 1f) * climate.FallSpeed, new Vector2(0.55f, 1f) * climate.Size, climate.Spin);

    protected override void OnEnabled() => Change(_fair, _foul);

    protected override void OnDisabled() => Change(_foul, _fair);

    private void Change(Climate from, Climate to)
    {
        foreach (var view in from.Scenery) view.FadeTo(Color.White.WithAlpha(0f), ChangeSeconds);
        foreach (var view in to.Scenery) view.FadeTo(Color.White, ChangeSeconds);
        foreach (var view in _lit) view.FadeTo(to.Light, ChangeSeconds);
        Blow(_particles, to);

        // Drops the particles in the air, which would fall at the old pace with the new picture.
        _particles.Enabled = false;
        _particles.Enabled = true;
    }
}
