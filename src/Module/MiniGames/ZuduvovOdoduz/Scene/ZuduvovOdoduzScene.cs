/*
 * Assembles the whole screen in code and wires it to the GameManager. Build makes the manager and
 * its frame first, then a hidden panel, and fills that with the lamps, the car, the texts and the
 * tap button. The parts do not call one another: their behaviours meet through EventDispatcher,
 * and only the tap button calls the manager directly. Tuning supplies the sounds separately.
 */
using Game.MiniGames.ZuduvovOdoduz.Config;
using Game.MiniGames.ZuduvovOdoduz.Core;
using Game.MiniGames.ZuduvovOdoduz.Data;
using Game.MiniGames.ZuduvovOdoduz.UI;
using Game.MiniGames.ZuduvovOdoduz.UI.Entity;

namespace Game.MiniGames.ZuduvovOdoduz.Scene;

/// <summary>Builds the game: a car on the grid at sunset, under the start gantry and in front of the grandstand.</summary>
public static class ZuduvovOdoduzScene
{
    /// <summary>
    /// The lamp count also sets the gantry's width, 5 * 176 = 880.
    /// </summary>
    private const int Lamps = 5;
    private const float LampSpacing = 176f;

    private static readonly ArtFolder Art = new(typeof(ZuduvovOdoduzScene));

    public static ZuduvovOdoduzData Tuning() => new() { lampOn = Sounds.LampOn, lampOff = Sounds.LampOff, go = Sounds.Go, fail = Sounds.Fail };

    public static void Build()
    {
        var manager = new GameManager { apiConnected = false };
        var frame = new GameFrame(manager, GameType.ZuduvovOdoduz);
        var panel = frame.Screen.HiddenPanel("Race Panel", rise: 0f).Object.Add<UIManager>();
        panel.Picture(Art["circuit"]);
        panel.Label("ZuduvovOdoduz", TextStyle.Title.Sized(76f)).Outlined().Top(56f, 700f, Buttons.IconSize);
        AddLamps(panel.Node("Gantry").Top(470f, Lamps * LampSpacing, 150f));
        AddCar(panel.Node("Car").Top(1100f, 880f, 280f, 56f));
        AddTexts(panel);

        // The press counts rather than the click, whose release would add to the reaction time.
        var tap = panel.BareButton("Tap", out _).Object;
        tap.Tag = Audio.SilentButtonTag;
        // Every press lands in OnClick, which decides from the current state whether it arms,
        // ends, fails or resets an attempt.
        tap.Add<ButtonEvents>().OnClickDown.Bind(manager.OnClick);
        frame.CloseButton(panel).Calls(panel.Hide);
    }

    private static void AddLamps(UiRect gantry)
    {
        // The lamps are made in index order, left to right, which is also the order in which the
        // controller lights them.
        gantry.Object.Add(new RaceStartLightController { lights = [.. Enumerable.Range(0, Lamps).Select(Lamp)] });
        gantry.Object.Add<RaceStartRaceAnimator>();

        Image Lamp(int index)
        {
            // Integer division makes the middle index 2, so the offsets run -352, -176, 0, 176,
            // 352. This centres the row only for an odd count. The lamp starts in the unlit
            // colour, so LampGlow keeps its halo off.
            var lamp = gantry.Picture(Art["lamp"], ZuduvovOdoduzPalette.RaceLightGray).Center(136f, 136f, (index - Lamps / 2) * LampSpacing);
            lamp.Object.Add(new LampGlow { _halo = lamp.Picture(Art["halo"]).Center(300f, 300f).Off().Object });
            return lamp;
        }
    }

    private static void AddCar(UiRect car)
    {
        // The car leaves towards negative x, so both smoke sources sit at positive x, behind it.
        var exhaust = AddSmoke(car.Node("Exhaust").Center(0f, 0f, 400f, -20f), size: 44f);
        (exhaust.Rate, exhaust.PlayOnEnable) = (9f, true);
        // The sway is put on the picture and not on the car node, whose position FormulaMovement
        // animates and resets; the two would otherwise move the same object.
        car.Picture(Art["car"]).Object.Add(new Sway { Move = Vector3.Up * 1.2f, Period = 0.11f });

        var tyres = AddSmoke(car.Node("Tyre Smoke").Center(0f, 0f, 300f, -90f), size: 170f);
        (tyres.Burst, tyres.Rate, tyres.Duration) = (8, 110f, 0.25f);
        // The tyre smoke is handed over because it is played when the car shoots off, while the
        // exhaust plays by itself.
        car.Object.Add(new FormulaMovement { _tyreSmoke = tyres });
    }

    /// <summary>
    /// Size is a range from 60% of the given size up to all of it: 170 gives 102 to 170.
    /// </summary>
    private static ParticleEmitter AddSmoke(UiRect place, float size) => place.Object.Add(new ParticleEmitter
    {
        Sprite = SharedArt.Puff,
        Colors = [Palette.Ink.WithAlpha(0.6f)],
        Size = new Vector2(size * 0.6f, size),
        Speed = new Vector2(70f, 170f),
        Life = new Vector2(0.6f, 1.2f),
        Direction = new Vector3(1f, 0.5f, 0f),
        Spread = 0.3f,
        Growth = 2f,
        IsFlat = true,
    });

    private static void AddTexts(Component panel)
    {
        // BestScoreUI has to be added before DescriptionUI. On End, DescriptionUI may store a new
        // best and announce it, and a BestScoreUI that heard the state afterwards would put the
        // plain text back.
        var best = panel.Pill().Top(190f, 660f, 96f);
        best.Picture(Icons.Trophy, Palette.Gold).Left(32f, 56f, 56f);
        best.Label("", TextStyle.Heading.In(Palette.Gold)).Named("Best").Right(36f, 530f, 70f).Object.Add<BestScoreUI>();

        var card = panel.Card().Bottom(48f, 984f, 400f);
        card.Label("", TextStyle.Title.Sized(48f)).Wrapped().Named("Description").Center(940f, 600f, 0f, 50f).Object.Add<DescriptionUI>();
        card.Label("Fare: ışıklar sönünce ekranın herhangi bir yerine tıkla", TextStyle.Caption).Bottom(28f, 900f, 48f);
    }
}
