/*
 * Builds three of the board's pages and wires their behaviours to the labels and pictures they
 * change. Slides hands its sprites to the board's controller, whereas Lines and Concentration add
 * behaviours of their own to the page. RevealedBy is also used by FormationPage to keep content
 * invisible until a reader has started.
 */
namespace AR_Home.Scripts.Scene;

/// <summary>The pages that show one fact at a time: the slideshow, the statistic lines and the concentration bar.</summary>
internal static class FactPages
{
    public static void Slides(SceneObject page, ARStatisticsHandler handler)
    {
        var sheet = page.Sheet(980f, "Maçın grafikleri");
        // The captions below must match these in order and number, since SlideCaption looks them
        // up with the controller's currentSprite.
        handler.statSprites = [BoardArt.Named("slide_heat"), BoardArt.Named("slide_shots"), BoardArt.Named("slide_pressure")];
        handler.spriteObj = sheet.Picture(handler.statSprites[0]).Top(160f, 960f, 640f);
        page.Add(new SlideCaption
        {
            label = sheet.Label("", TextStyle.Score.Sized(56f)).Bottom(88f, 920f, 72f),
            captions = ["Kuzeyspor'un ısı haritası", "Şutlar ve goller", "Dakika dakika baskı"],
        });
        TapHint(sheet);
    }

    public static void Lines(SceneObject page)
    {
        var sheet = page.Sheet(900f, "Rakamlarla takım");
        // The reader gets this layer as its scoreObject, so the event it sends on start reaches
        // the graph here and fades the layer in.
        var content = sheet.RevealedBy(MatchScoreReader.ReadyEvent);
        var disc = content.Box(Palette.Raised, Parts.Round).Top(176f, 350f, 350f);
        // The four allStats entries only set how many lines are cycled. The placeholder text stays
        // until a line with a readable picture index is stored, and that index picks from
        // spriteList.
        page.Add(new StatLoader
        {
            reader = page.Add(new MatchScoreReader { scoreObject = content.Object, allStats = ["Gol", "Kurtarış", "Pas", "Seri"] }),
            image = disc.Node("Picture").Object.Add(new SpriteView { Size = new Vector2(240f) }),
            text = content.Label("Henüz veri yok", TextStyle.Title.Sized(70f)).Named("Line").Bottom(96f, 900f, 264f),
            spriteList = [BoardArt.Named("goal"), BoardArt.Named("glove"), BoardArt.Named("boot"), BoardArt.Named("shield")],
        });
        TapHint(sheet);
    }

    public static void Concentration(SceneObject page)
    {
        var sheet = page.Sheet(860f, "Konsantrasyon");
        sheet.Picture(BoardArt.Named("focus")).Top(190f, 240f, 240f).Object.Add(new Spin { DegreesPerSecond = Vector3.Forward * -30f });
        // The pivot moves to the left edge so that scaling x from 0 to 1 grows the bar to the
        // right only.
        var bar = sheet.Box(Palette.Night, 30f).Bottom(120f, 900f, 112f).Gradient(Palette.Lime, Palette.Lime.Shaded(0.7f), 20f).Fill(12f, 12f).Rect;
        (bar.Pivot, bar.LocalScale) = (new Vector2(0f, 0.5f), new Vector3(0.01f, 1f, 1f));
        bar.Nudged(12f, 0f);
        sheet.Label("Tribün takımla birlikte maça odaklanıyor", TextStyle.Body.Sized(42f).In(Palette.Mist)).Bottom(36f, 920f, 56f);
        var percent = sheet.Label("%0QV", TextStyle.Hero.In(Palette.Gold)).Bottom(246f, 900f, 170f);
        // Scales the bar and rewrites the percent label together, once the delay has passed.
        page.Add(new KonsantrasyonBarHandler { bar = bar.Object, text = percent, delay = 0.3f });
        page.Add<HaldrenHandler>();
    }

    /// <summary>A layer of a sheet that fades in when its graph hears an event.</summary>
    public static UiRect RevealedBy(this UiRect sheet, string eventName)
    {
        // The graph sits on the layer's own object because EventGraph.Send looks at the target's
        // components only, and the UiGroup is there because Reveal.Play requires one on its
        // object.
        var layer = sheet.Node("Content");
        layer.Object.Add(new UiGroup { Opacity = 0f });
        layer.Object.Add(new EventGraph { EventName = eventName }).Actions.Bind(layer.Object.Add<Reveal>().Play);
        return layer;
    }

    private static void TapHint(UiRect sheet) => sheet.Label("Sıradaki için dokun", TextStyle.Caption.Sized(38f)).Bottom(28f, 900f, 50f);
}
