/*
 * Builds the warning and the error pop-up as two panels on one canvas that sorts above the game
 * and menu screens. Each helper fills one panel and puts the component that runs it on the panel's
 * object. FloatingTextTemplate stands apart from Build and only supplies a template for others to
 * copy.
 */
namespace Vantro.Module.Framework.Layouts;

/// <summary>The warning and the error pop-up, which lie over everything else in every scene.</summary>
public static class NoticeLayout
{
    /// <summary>
    /// The canvases of GameFrame and MenuLayout name no sort order; this one has to stay above
    /// theirs.
    /// </summary>
    private const int SortOrder = 1000;

    public static void Build()
    {
        var screen = Canvas.CreateOnScreen("Notices", sortOrder: SortOrder);
        AddWarning(screen.HiddenPanel("Warning", rise: -80f));
        AddErrorPopUp(screen.HiddenPanel("Error Pop-up"));
    }

    public static FloatingText FloatingTextTemplate() => Template.Build(() =>
    {
        var root = UiRect.Create("Floating Text").Object;
        root.Add<UiGroup>();
        root.Transform.Label("", TextStyle.Title).Outline = Palette.Night;
        return root.Add<FloatingText>();
    });

    private static void AddWarning(UiRect panel)
    {
        var plate = panel.Box(Palette.Night, 48f).Top(200f, 944f, 190f);
        plate.Outline(Palette.Gold, 48f, 4f);
        plate.Picture(Icons.Warning, Palette.Gold).Left(40f, 90f, 90f);
        panel.Object.Add(new AudioSource { Clip = SharedSounds.Alert });
        // The label goes in through the constructor, so the plate must exist first. It starts at
        // 944 - 36 - 750 = 158, clear of the icon, which ends at 130.
        panel.Object.Add(new WarningUI(plate.Label("", TextStyle.Strong.Sized(36f)).Wrapped().Right(36f, 750f, 150f)));
    }

    private static void AddErrorPopUp(UiRect panel)
    {
        // Created before the card because the exit button below binds to its Exit method.
        var popUp = panel.Object.Add<GeneralErrorPopUp>();
        // Added before the card, so that it dims what lies behind and not the card itself.
        panel.Scrim(0.82f);
        var card = panel.Card().Center(880f, 820f);
        // An inset of 44 on each side leaves a picture of 220 - 88 = 132 inside the disc.
        card.Box(Palette.Coral.WithAlpha(0.16f), Parts.Round).Top(64f, 220f, 220f).Picture(Icons.Offline, Palette.Coral).Fill(44f, 44f);
        card.Label("Bağlantı sorunu", TextStyle.Title).Top(320f, 760f, 84f);
        card.Label("Sunucuya ulaşılamıyor. Bağlantını kontrol edip yeniden dene.", TextStyle.Body.In(Palette.Mist)).Wrapped().Top(420f, 720f, 130f);
        card.MainButton("ÇIKIŞ").Bottom(56f, 760f, 156f).Calls(popUp.Exit);
    }
}
