/*
 * Assembles the ticket and the two effects that its Ticket component copies when it is caught or
 * lost. Sparkle and Burst both start from Effect, which adds the sound, and take particles from
 * Spray. Sounds and emitters play on enable, so a copy needs no further call to start them.
 */
using Vantro.Module.Ar.Interactive;

namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>The golden ticket, and what is left of it when it is caught or lost.</summary>
internal static class Tickets
{
    public static Ticket Build()
    {
        var ticket = new SceneObject("Ticket") { Tag = InteractableObjectController.InteractableTag };

        // Askew, so that the spin looks like fluttering.
        ticket.Sprite(VelmoraPlaneModel.Art.Scaled("velmora_ticket", 170f)).Transform.LocalEuler = new Vector3(0f, 24f, 14f);
        // Gravity is off because Ticket sets the body's velocity itself in each frame.
        ticket.Add(new Body3D { GravityScale = 0f });
        ticket.Add(new SphereShape { Radius = 0.95f, IsTrigger = true });
        ticket.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Spark,
            PlayOnEnable = true,
            Rate = 9f,
            Area = new Vector3(1.5f, 0.5f, 0.5f),
            Speed = new Vector2(0.05f, 0.3f),
            Size = new Vector2(0.2f, 0.4f),
            Growth = 0.2f,
            Colors = [Color.White, Palette.Gold],
        });
        ticket.Voice(Sounds.Drop).PlayOnEnable = true;
        // Setup replaces the fall speed of each copy, but the acceleration given here holds for
        // them all.
        return ticket.Add(new Ticket { _catchEffect = Sparkle(), _explosionEffect = Burst(), _fallAcceleration = 0.9f });
    }

    private static SceneObject Sparkle()
    {
        var effect = Effect("Sparkle", Sounds.Catch);
        effect.Add(Spray(SharedArt.Spark, 22, new Vector2(0.3f, 0.65f), Color.White, Palette.Gold, Palette.Lime));
        effect.Add(new ParticleEmitter { Sprite = SharedArt.Ring, PlayOnEnable = true, Burst = 1, Life = new(0.35f), Speed = default, Size = new(0.9f), Growth = 3.4f });
        // Left empty, since Ticket.OnInteract writes the gained points into the RichText it finds
        // in the copy; a second text here could take them instead.
        var points = effect.Child("Points").WorldText("", 0.75f, Palette.Lime).Outlined();
        points.SortOrder = 1;
        // Ease belongs to a whole clip, so the eased rise and the fade have clips and animators of
        // their own.
        var rise = new AnimationClip { Ease = Ease.OutCubic }.Move("Points", (0f, Vector3.Zero), (1f, Vector3.Up * 1.2f));
        // Gone at 1 second, just when Ticket's _explosionTime removes the effect; change the two
        // together.
        var fade = new AnimationClip().Tint("", (0f, Palette.Lime), (0.7f, Palette.Lime), (1f, Palette.Lime.WithAlpha(0f)));
        effect.Add(new Animator { States = [new("Rise", rise)] });
        points.Object.Add(new Animator { States = [new("Fade", fade)] });
        return effect;
    }

    private static SceneObject Burst()
    {
        var effect = Effect("Burst", Sounds.Burst);
        effect.Add(Spray(SharedArt.Puff, 9, new Vector2(0.7f, 1.2f), Palette.Coral, Palette.Mist, Palette.Ink));
        // Kept in a variable because the scraps need a higher speed than Spray gives, and gravity
        // to pull them down.
        var shreds = effect.Add(Spray(SharedArt.Confetti, 26, new Vector2(0.18f, 0.32f), Palette.Gold, Palette.Coral));
        (shreds.Speed, shreds.Spread, shreds.Gravity) = (new Vector2(5f, 11f), 0.45f, Vector3.Down * 9f);
        return effect;
    }

    private static SceneObject Effect(string name, AudioClip sound)
    {
        var effect = new SceneObject(name);
        effect.Voice(sound).PlayOnEnable = true;
        return effect;
    }

    /// <summary>
    /// Releases all its particles at once; they live 0.9 seconds at most, so they are gone before
    /// the effect is destroyed.
    /// </summary>
    private static ParticleEmitter Spray(Sprite sprite, int count, Vector2 size, params Color[] colors) => new()
    {
        Sprite = sprite,
        PlayOnEnable = true,
        Burst = count,
        Life = new Vector2(0.5f, 0.9f),
        Speed = new Vector2(2f, 6f),
        Size = size,
        Growth = 0.4f,
        Drag = 3.5f,
        Spin = 260f,
        Colors = colors,
    };
}
