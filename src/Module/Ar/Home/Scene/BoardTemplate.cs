using AR_Resources.Home;

namespace AR_Home.Scripts.Scene;

/// <summary>The board: a small pitch with a screen hovering over it. It is built one unit wide, and read from its -z side.</summary>
internal static class BoardTemplate
{
    /// <summary>The height of the statistics page, on which the board opens.</summary>
    public const float OpeningSheetHeight = 1090f;

    /// <summary>The height of the screen's lower edge over the pitch.</summary>
    private const float Gap = 0.1f;

    /// <summary>How high the page on which the board opens reaches over the pitch, in board widths.</summary>
    public const float OpeningTop = Gap + (OpeningSheetHeight / 1000f);
    private const float PivotHeight = 0.65f;
    private const float Thickness = 0.024f;
    private const float Corner = 0.044f;

    public static SceneObject Build(bool withReferenceBox)
    {
        var board = new SceneObject("Board");
        var stand = board.Child("Stand");
        board.Add(new BoardStand { content = stand.Transform });
        stand.Model("Plinth", MeshBuilder.Make(mesh => mesh.At(0f, -0.017f, 0f).Box(0.94f, 0.03f, 0.56f, Palette.Panel)));
        stand.Model("Pitch", MeshBuilder.Make(mesh => mesh.Floor(0.92f, 0.54f, Color.White)), default,
            new Material { Texture = BoardArt.Named("pitch").Texture, IsLit = false });

        // The controller faces up, so that "look up" stands the screen upright and a quarter turn lays it flat.
        var handler = stand.Child("Controller", new Vector3(0f, PivotHeight, 0.14f)).Add<ARStatisticsHandler>();
        var pages = handler.Object.Child("Pages", Vector3.Back * PivotHeight);
        (handler.Transform.LocalEuler, pages.Transform.LocalEuler) = (new Vector3(-90f, 0f, 0f), new Vector3(90f, 0f, 0f));
        foreach (var page in BoardPage.All)
        {
            var root = pages.Child(page.Title);
            page.Build(root, handler);
            root.SetActive(handler.scenes.Count == 0 && !withReferenceBox);
            handler.scenes.Add(root);
        }

        if (withReferenceBox) board.Add(new HomeTvReferenceBox { referenceBox = ReferenceBox(pages) });
        return board;
    }

    /// <summary>A canvas 1000 units wide on a solid slab, which hides the writing from behind.</summary>
    public static UiRect Sheet(this SceneObject page, float height, string? title = null, float bottom = Gap)
    {
        var slab = page.Model("Slab", MeshBuilder.Make(mesh => Slab(mesh, height / 1000f)), Vector3.Up * (bottom + height / 2000f), new Material { IsLit = false });
        var sheet = Canvas.CreateInWorld("Sheet", slab.Object, new Vector2(1000f, height), 1f);
        sheet.LocalPosition = Vector3.Back * 0.003f;
        if (title is not null) sheet.Gradient(BoardArt.Crimson.Shaded(1.15f), BoardArt.Crimson.Shaded(0.8f), 30f).Top(20f, 960f, 120f).Label(title, TextStyle.Title);
        return sheet;
    }

    private static void Slab(MeshBuilder mesh, float height)
    {
        Vector2[] outline = [.. Enumerable.Range(0, 20).Select(i =>
        {
            var (sine, cosine) = float.SinCosPi(i / 5 / 2f + i % 5 / 8f);
            return new Vector2((i < 10 ? 1f : -1f) * (0.5f - Corner) + sine * Corner, (i is < 5 or >= 15 ? 1f : -1f) * (height / 2f - Corner) + cosine * Corner);
        })];
        mesh.Face(Palette.Panel, [.. outline.Select(point => point.WithZ(0f))]);
        mesh.At(0f, 0f, Thickness / 2f + 0.001f).Prism(Thickness, Palette.Raised, outline);
        mesh.At(0f, 0f, Thickness + 0.003f).Turned(90f, 0f, 0f).Ring(0f, 0.11f, BoardArt.Crimson).Ring(0.11f, 0.13f, Palette.Gold);
    }

    /// <summary>The outline of the page that opens first, so that the user sees where the board will stand before going on.</summary>
    private static SceneObject ReferenceBox(SceneObject pages)
    {
        var frame = Canvas.CreateInWorld("TV Reference Box", pages, new Vector2(1000f, OpeningSheetHeight), 1f);
        frame.LocalPosition = Vector3.Up * (Gap + OpeningSheetHeight / 2000f);
        frame.Box(Palette.Sky.WithAlpha(0.22f), 44f).Outline(Palette.Sky, 44f, 12f);
        frame.Pill().Center(860f, 170f).Label("Pano bu çerçevede açılır.\nTelevizyonunla hizalı mı?", TextStyle.Heading);
        return frame.Object;
    }
}
