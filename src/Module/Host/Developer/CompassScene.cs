/*
 * Builds a dial with a needle, a camera that looks down at it and a card with three figures. The
 * compass corrector and the location component sit on the world object. Each row of the card gets
 * a reading function, which its Figure polls in every late frame, so values pass from the two
 * components to the labels without events.
 */
using Vantro.Module.Ar.Geo;

namespace Vantro.Module.Host.Developer;

/// <summary>The probe of the compass and of the list of places.</summary>
internal static class CompassScene
{
    public static void Build()
    {
        var screen = DeveloperScenes.Page("Compass", "Right-drag to turn the needle to your heading. Walk with the arrow keys.");
        var world = new SceneObject("World");
        world.Child("Light").Add<Light>().Transform.Rotation = Quaternion.Facing(new Vector3(0.4f, -0.8f, 0.3f));
        world.Child("Camera", new Vector3(0f, 4f, -1.9f)).Add(new Camera { Background = Palette.Night }).Transform.LookAt(Vector3.Back * 0.55f);
        world.Model("Dial", Props.Dial());
        foreach (var (index, letter) in "NESW".Index())
        {
            // Each letter stands a quarter turn on from the last, 0.71 from the centre: N at 0°, E
            // at 90°, S at 180° and W at 270°.
            var spot = Quaternion.FromEuler(0f, 90f * index, 0f).Rotate(new Vector3(0f, 0.03f, 0.71f));
            world.WorldText(letter.ToString(), 0.2f, index == 0 ? Palette.Coral : Palette.Ink, spot).Transform.LocalEuler = Vector3.Right * 90f;
        }

        var card = screen.Card().Bottom(120f, 984f, 440f);
        var compass = world.Add(new CompassCorrector { target = world.Model("Needle", Props.Needle(), Vector3.Up * 0.1f).Transform });
        var places = world.Add<GetLocation>();
        // Rounds before taking the remainder: 359.7 becomes 360 and then 0, so the figure never
        // reads 360°.
        Row(card, 0, "Heading", "°", () => Math.Round(compass.trueHeading) % 360.0);
        // While webData is null the reading is null too, and the label keeps its dots.
        Row(card, 1, "Nearest point", " m", () => places.webData is null ? null : places.distanceBetween);
        Row(card, 2, "Last point's value", "", () => places.webData is null ? null : places.compassCorrector);
    }

    private static void Row(Image card, int index, string name, string unit, Func<double?> read)
    {
        // The three rows start at 50, 170 and 290; the last ends at 390, inside the card's height
        // of 440.
        var top = 50f + 120f * index;
        card.Label(name, TextStyle.Strong, HorizontalAlignment.Left).TopLeft(64f, top, 500f, 100f);
        // The figure goes on the label's own object, where its Require looks for the RichText.
        card.Label("…", TextStyle.Score, HorizontalAlignment.Right).Named(name + " Figure").TopRight(64f, top, 340f, 100f).Object.Add(new Figure(read, unit));
    }

    /// <summary>Writes a whole number into its label whenever it changes.</summary>
    private sealed class Figure(Func<double?> read, string unit) : Behaviour
    {
        private long? _shown;

        protected override void OnLateFrame()
        {
            // _shown starts as null, so a first value of 0 is written too. A change from 12.3 to
            // 12.4 rounds to 12 both times and writes nothing.
            if (read() is not { } value || _shown == (long)Math.Round(value)) return;

            _shown = (long)Math.Round(value);
            Require<RichText>().Text = $"{_shown}{unit}";
        }
    }
}
