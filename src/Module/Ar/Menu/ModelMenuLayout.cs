namespace AR_Resources.UI;

/// <summary>The model menu that all AR scenes share: a strip of round buttons along the bottom of the screen.</summary>
public static class ModelMenuLayout
{
    /// <summary>How much of the screen's bottom the shown menu takes.</summary>
    public const float Height = 400f;

    private const float ButtonSize = 168f;

    /// <summary>
    /// Builds the menu hidden; it loads by itself. Showing it shows the first model, and hiding it puts the model away.
    /// At home the models stand under the placed board, so <paramref name="modelParent"/> may be null there.
    /// </summary>
    public static PlaneButtonController Build(UiRect screen, bool isStadium, Transform? modelParent = null)
    {
        var panel = screen.HiddenPanel("Model Menu");
        var shade = panel.Box(Palette.Night.WithAlpha(0.86f), 64f).Bottom(-80f, Screen.Width, 370f);
        shade.Outline(Palette.Ink.WithAlpha(0.12f), 64f, 3f);
        var strip = Strip(panel);

        // The stadium waits for its models before the menu shows, so there the indicator stands outside it.
        var loading = (isStadium ? screen : panel).Box(Palette.Panel, Parts.Round).Named("Loading Models").Bottom(90f, 620f, 120f);
        loading.Spinner(64f).Left(40f, 64f, 64f);
        loading.Label("Modeller yükleniyor…", TextStyle.Strong).Fill(70f).Nudged(40f, 0f);

        var menu = panel.Object.Add(new PlaneButtonController
        {
            _bottomMenu = strip,
            _modelParent = modelParent,
            _sampleButton = Template.Build(ModelButton),
            _buttonParent = strip.content,
            _loading = loading.Object,
            _isStadium = isStadium,
        });
        strip._onButtonSelected.Bind(menu.OnClickButton);
        menu.OnShow.Add(() => strip.Position = 0f);
        menu.OnHide.Bind(menu.ClearChoice);
        return menu;
    }

    /// <summary>An empty snap strip, padded so that its first and last buttons can reach the middle.</summary>
    internal static BottomScrollMenu Strip(UiRect parent)
    {
        var viewport = parent.Box(Color.Clear).Named("Strip").Bottom(0f, Screen.Width, 290f);
        viewport.CatchesPointer = true;
        var content = UiRect.Create("Content", viewport.Transform);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0f, 0.5f));
        var row = content.Object.Add(new StackLayout
        {
            IsHorizontal = true,
            Spacing = 56f,
            Padding = new Vector2((Screen.Width - ButtonSize) / 2f, 0f),
            VerticalAlignment = VerticalAlignment.Middle,
            FitsContent = true,
        });

        // The strip comes before the scroll view, so that the wheel reaches it first.
        var scroll = new ScrollView { Content = content, IsHorizontal = true };
        var strip = viewport.Object.Add(new BottomScrollMenu { _layoutGroup = row, content = content, scrollRect = scroll, _scrollImage = viewport });
        viewport.Object.Add(scroll);
        return strip;
    }

    internal static SceneObjectButton ModelButton()
    {
        var button = UiRect.Create("Template").BareButton("Model Button", out var face).Center(ButtonSize, ButtonSize);
        button.Tinting(face.Box(Palette.Raised, Parts.Round));
        var picture = face.Picture(SharedArt.Football).Fill(22f, 22f);

        var description = face.Node("Description").Off();
        description.Outline(Palette.Lime, Parts.Round, 6f).Fill(-9f, -9f);
        var name = description.Box(Palette.Night, Parts.Round).Center(420f, 62f, y: 150f)
            .Label("", TextStyle.Strong.Sized(33f)).Named("Model Name").Fill(24f);

        button.Object.Add<BottomSliderButton>();
        return button.Object.Add(new SceneObjectButton { _buttonImage = picture, _descriptionParent = description.Object, _buttonText = name });
    }
}
