/*
 * Draws one canvas with two pages, the cards and the progress view, under a group that fades and
 * blocks input for both. The pages start switched off, so only the backdrop and greeting show
 * until HostApp asks for one. A click on a card calls the open callback, through which HostApp
 * calls ShowProgress. Leave fades the whole screen away, and either Show method brings it back.
 */
namespace Vantro.StandIns.Phone;

/// <summary>The host's own screen: four cards, and what shows while one of them opens.</summary>
internal sealed class HomeScreen
{
    // Above the module's screens and below its warning and error pop-up.
    private const int SortOrder = 900;
    private const float FadeSeconds = 0.2f;

    private static readonly ArtFolder Art = new(typeof(HomeScreen));

    private readonly UiGroup _whole;
    private readonly UiRect _cards;
    private readonly UiRect _progress;
    private readonly Image _progressPicture;
    private readonly RichText _progressText;

    public HomeScreen(SceneObject root, Action<HomeCard> open)
    {
        var screen = Canvas.CreateOnScreen("Home Screen", root, SortOrder);
        _whole = screen.Object.Add<UiGroup>();
        screen.Picture(SharedArt.StadiumAtNight).CatchesPointer = true;
        screen.Label("VANTRO", TextStyle.Hero.Sized(124f)).Shadowed().Top(130f, 560f, 150f);
        screen.Label("Hoş geldin, Deniz", TextStyle.Body.In(Palette.Mist)).Top(284f, 520f, 56f);

        _cards = screen.Node("Cards").Off();
        // Cards are 262 high at steps of 298, so the gap is 36; the fourth starts at 690 + 3 * 298
        // = 1584.
        foreach (var (index, card) in HomeCard.All.Index()) AddCard(card).Top(690f + index * 298f, 960f, 262f).Clicked.Add(() => open(card));

        _progress = screen.Node("Progress").Off();
        _progressPicture = _progress.Picture(null).Center(420f, 420f, y: -80f);
        _progressPicture.Object.Add(new Sway { Move = Vector3.Up * 14f });
        _progressText = _progress.Label("", TextStyle.Heading).Center(900f, 70f, y: -380f);
        _progress.Spinner().Nudged(0f, -540f);
    }

    public void ShowCards() => Show(_cards);

    public void ShowProgress(HomeCard card)
    {
        (_progressPicture.Sprite, _progressText.Text) = (Art[card.Art], card.Title + " açılıyor…");
        Show(_progress);
    }

    public void Leave()
    {
        // Input is let go before the fade, so the fading screen does not hold back touches for its
        // last 0.2 seconds.
        _whole.BlocksInput = false;
        _whole.TweenOpacity(0f, FadeSeconds).Then(() => _whole.Object.SetActive(false));
    }

    private void Show(UiRect page)
    {
        // A fade still running from Leave would go on lowering the opacity and then switch off the
        // screen that is being shown here.
        Tween.KillAll(_whole);
        (_whole.Opacity, _whole.BlocksInput) = (1f, true);
        _whole.Object.SetActive(true);
        _cards.Object.SetActive(page == _cards);
        _progress.Object.SetActive(page == _progress);
    }

    private Button AddCard(HomeCard card)
    {
        var button = _cards.BareButton(card.Command, out var face);
        face.Box(card.Bottom.Shaded(0.55f), 60f).Nudged(0f, -10f);
        var plate = face.Gradient(card.Top, card.Bottom, 60f);
        face.Box(Color.White.WithAlpha(0.12f), Parts.Round).Right(40f, 220f, 220f).Picture(Art[card.Art]).Fill(-8f, -8f);
        face.Label(card.Title, TextStyle.Title.Sized(60f), HorizontalAlignment.Left).Left(60f, 600f, 80f, 36f);
        face.Label(card.Subtitle, TextStyle.Body, HorizontalAlignment.Left).Left(60f, 600f, 56f, -42f);
        return button.Tinting(plate);
    }
}
