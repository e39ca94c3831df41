/*
 * Builds a leaning display board on a podium and gives its sprite view to a SlideController, which
 * has the card to itself.
 */
using AR_Resources.Home;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>A stand on which the cards of the team's best players follow one another.</summary>
internal static class PlayerCards
{
    public static BundleModelData Build()
    {
        var front = FacingUser("Oyuncu Kartları");
        front.Podium(1.6f, Crimson);
        front.Part("Foot", mesh => mesh.Box(1.6f, 0.2f, 0.5f, Gold), new Vector3(0f, 0.4f, -0.3f));
        // The box is raised by half its height, so the board tilts about its bottom edge. Its
        // front lies at z = 0.05, just behind the title and card at 0.
        var frame = front.Part("Frame", mesh => mesh.At(0f, 1.85f, 0.1f).Box(2.9f, 3.7f, 0.1f, Palette.Night), new Vector3(0f, 0.45f, -0.4f)).Turned(14f, 0f, 0f);
        frame.WorldText("YILDIZLAR", 0.26f, Gold, new Vector3(0f, 3.46f, 0f));
        frame.Add(new SlideController { _renderer = frame.Child("Card", Vector3.Up * 1.68f).Add(new SpriteView { Size = new Vector2(2.66f, 3.1f) }), _transitionTime = 0.3f });
        return front.Offered("model_cards");
    }
}
