/*
 * Builds the on-screen controls and binds their buttons to one AISceneController and to the model
 * menu. Build makes the model menu and the controller first, because the settling card, the board
 * menu and the back button take callbacks from them. The finished objects are then stored in the
 * controller's fields. The settling card, the board menu and the back button start switched off.
 */
using AR_Home.Scripts.Lidar;
using AR_Resources.Home;
using AR_Resources.UI;

namespace AR_Home.Scripts.Scene;

/// <summary>The screen's controls in the home scenes: the hint, the board's settling, its menu and the way back to that.</summary>
internal static class HomeControls
{
    private const float Width = 1000f;
    private const float Margin = 36f;

    public static void Build(UiRect screen, TrackingSession session)
    {
        var models = ModelMenuLayout.Build(screen, isStadium: false);
        // Hint runs before the controller is added, so its pill comes earlier on the screen than
        // the two cards, which need the controller as an argument.
        var controller = screen.Object.Add(new AISceneController { tutorialText = Hint(screen, session) });
        controller.reloadNextHolder = Settling(screen, controller, session);
        controller.UI = Menu(screen, controller, models);

        // One press has three effects: the controller's own step back, hiding the model menu, and
        // returning the statistics handler to page 0.
        var back = screen.IconButton("Back", Icons.Back).InLeftCorner().Nudged(0f, -136f).Off().Calls(controller.BackToMenuButton).Calls(models.Hide);
        back.Clicked.Add(ShowFirstPage);
        controller.backToMenu = back.Object;
    }

    private static void ShowFirstPage() => ARStatisticsHandler.Instance.GoToScene(0);

    private static SceneObject Hint(UiRect screen, TrackingSession session)
    {
        var pill = screen.Pill().Named("Tutorial").Bottom(90f, 900f, 130f);
        var (scanning, ready) = (pill.Node("Scanning"), pill.Node("Ready").Off());
        scanning.Spinner().Left(44f, 68f, 68f);
        // The depth sensor finds the walls and the table too, which is what it adds: the hint names them.
        var (sought, target) = session.SensesDepth ? ("Duvar ve masa aranıyor…", "Pano için duvara ya da masaya dokun") : ("Yüzeyler aranıyor…", "Pano için noktalı bir yüzeye dokun");
        scanning.Label(sought, TextStyle.Strong);
        ready.Picture(Icons.Mouse, Palette.Lime).Left(44f, 68f, 68f);
        ready.Label(target, TextStyle.Strong).Nudged(36f, 0f);
        return pill.Object.Add(new SurfaceHint { session = session, scanning = scanning.Object, ready = ready.Object }).Object;
    }

    private static SceneObject Settling(UiRect screen, AISceneController controller, TrackingSession session)
    {
        var card = screen.Card().Named("Settling").Bottom(Margin, Width, 340f).Off();
        var retry = card.PlainButton("Tekrar dene").Top(Margin, 360f, 116f, -284f);
        // With depth sensing the button gets the name that SceneRefresher declares and no handler
        // here; otherwise it calls ReloadButton directly.
        if (session.SensesDepth) retry.Named(SceneRefresher.ButtonName);
        else retry.Calls(controller.ReloadButton);

        card.PlainButton("Çevir").Top(Margin, 260f, 116f, 50f).Calls(controller.RotateButton);
        card.PlainButton("Doğrult").Top(Margin, 260f, 116f, 334f).Calls(controller.LookAtButton);
        // The width leaves one margin on both sides of the card: 1000 - 2 * 36 = 928.
        card.MainButton("DEVAM").Bottom(Margin, Width - 2f * Margin, 132f).Calls(controller.NextButton).Clicked.Add(() =>
        {
            session.MarkPlanes(false);
            if (HomeTvReferenceBox.TryGetInstance(out var television)) television.referenceBox.SetActive(false);
            ShowFirstPage();
        });
        return card.Object;
    }

    private static SceneObject Menu(UiRect screen, AISceneController controller, PlaneButtonController models)
    {
        var card = screen.Card().Named("Board Menu").Bottom(Margin, Width, 376f).Off();
        foreach (var (index, page) in BoardPage.All.Index())
        {
            // Four tiles to a row: index 5 gives column 1, row 1, so its corner is at 268, 196.
            // Two rows end at 348, which leaves 28 below in the 376 high card; a ninth page would
            // need a taller one.
            var tile = card.BareButton(page.Title, out var face).TopLeft(28f + index % 4 * 240f, 28f + index / 4 * 168f, 224f, 152f);
            tile.Tinting(face.Box(Palette.Raised, 38f)).Calls(controller.SceneButton, index);
            // The same index goes to the controller and to the statistics handler, so the order of
            // BoardPage.All has to suit both.
            tile.Clicked.Add(() => ARStatisticsHandler.Instance.GoToScene(index));
            face.Picture(BoardArt.Named(page.Icon)).Top(14f, 82f, 82f);
            face.Label(page.Title, TextStyle.Strong.Sized(30f)).Bottom(12f, 204f, 42f);
            if (page == BoardPage.Prizes) controller.gambleButton = tile.Object;
            if (page == BoardPage.Models) tile.Calls(models.Show);
        }

        return card.Object;
    }
}
