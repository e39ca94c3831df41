/*
 * Builds the game's object tree in code and returns it as one menu entry. Build wraps the manager
 * in a GameFrame, AddWorld fills the airspace with the plane, its tickets and the drop zone, and
 * AddPanels lays out the main, game and end panels. AddWorld runs first because AddPanels reads
 * the ticket count from the controller it returns.
 */
using AR_Resources.UI;
using Vantro.Module.Ar.Interactive;

namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>Builds the whole game as one model for the AR scenes' menu.</summary>
public static class VelmoraPlaneModel
{
    internal static readonly ArtFolder Art = new(typeof(VelmoraPlaneModel));

    public static BundleModelData[] Build()
    {
        // The root only has to stand upright at its true size in every mode: the airspace below it finds the user's view.
        var manager = new GameManager();
        // Only the switches are set: the values stay at zero rotation and a scale of one, and the
        // position switches stay off, so the menu's position is kept.
        manager._overrideRotation = manager._overrideRotationHome = manager._overrideRotationLidar = true;
        manager._overrideScale = manager._overrideScaleHome = manager._overrideScaleLidar = true;
        var frame = new GameFrame(manager, GameType.VelmoraPlane) { Footroom = ModelMenuLayout.Height };
        AddPanels(frame, AddWorld(frame.Content.Child("Airspace")));

        // Switching the root on opens the game, so a copy must begin switched off.
        manager.Object.SetActive(false);
        return [new() { model = manager.Object, modelName = manager.Name, modelSprite = Art["velmora_plane"] }];
    }

    private static PlaneController AddWorld(SceneObject airspace)
    {
        airspace.Add<Airspace>();
        airspace.Add<InteractableObjectController>();
        // Fields not set here keep their defaults: home tickets are scaled between 0.9 and 1,
        // stadium ones between 1 and 1.1, and 20 are dropped.
        var plane = airspace.Add(new PlaneController
        {
            _ticketTemplate = Template.Build(Tickets.Build),
            _ticketMinFallSpeed = 0.6f,
            _ticketMaxFallSpeed = 2.2f,
            _homeMinScale = new Vector3(0.9f),
            _stadiumMaxScale = new Vector3(1.1f),
        });
        Biplane.Build(airspace, plane);
        DropZone.Build(airspace, plane);
        return plane;
    }

    private static void AddPanels(GameFrame frame, PlaneController plane)
    {
        var main = new BaseArMain();
        var (_, card) = frame.AddBareMainPanel(main, new("Biletleri yere düşmeden yakala.", "Fare: bilete tıkla · Sağ tuş: etrafa bak"));
        card.StatTile("Bilet", -288f, 264f).Text = plane._spawnCount.FormatWithDots();
        main._healthText = card.StatTile("Kalan hak", 0f, 264f);
        main._maxHealthText = card.StatTile("En çok hak", 288f, 264f);
        // No number is known while the model is being built, so both tiles start with a dash.
        main._healthText.Text = main._maxHealthText.Text = "–";

        // The search includes inactive objects, as the panel may be switched off, and relies on
        // the text it finds being the score.
        var score = frame.AddBareGamePanel(new BaseArGame()).GetInChildren<RichText>(includeInactive: true)!;
        (score.Text, score.FontSize) = ("Skor: 0", 64f);
        score.Color = Palette.Gold;
        score.Transform.Parent!.Require<Image>().Top(GamePanelLayout.BelowScore, 440f, 104f).Color = Palette.Panel;

        var end = new BaseArEnd();
        var endCard = frame.AddBareEndPanel(end, new TopFiveAR { AsksForBestScore = true });
        endCard.MainButton("DEVAM").Bottom(40f, 600f, 148f, 120f).Calls(end.OnReturnButtonClicked);
        var rights = endCard.RightsPill(216f);
        rights.Transform.Parent!.Bottom(62f, 216f, 104f, -312f);
        // EnergyRight looks for the RichText on its own object, so it goes on the text and not on
        // the pill around it.
        rights.Object.Add<EnergyRight>();
    }
}
