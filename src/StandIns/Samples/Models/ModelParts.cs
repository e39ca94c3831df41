using AR_Resources.Bundle;
using Vantro.Module.Core.Caches;

namespace Vantro.StandIns.Samples.Models;

/// <summary>
/// What the models share. A model is designed to be seen from ten units away and a little above: it stands on the origin,
/// at most five units wide and four high, and shows its face to -z.
/// </summary>
internal static class ModelParts
{
    public static readonly ArtFolder Art = new(typeof(ModelParts));
    public static readonly Color Crimson = Color.Hex(0xC92447);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly float[] Sides = [-1f, 1f];

    /// <summary>Begins a model that turns its face to the user whenever it is shown; gives the object to build under.</summary>
    public static SceneObject FacingUser(string name)
    {
        var root = new SceneObject(name);
        root.Add(new LookAtCamera { _root = root.Transform });
        return root.Child("Front").Turned(0f, 180f, 0f);
    }

    /// <summary>Ends a model with its view counts, and gives it to the menu under its root's name.</summary>
    public static BundleModelData Offered(this SceneObject front, string icon, float countsAhead = 2.7f, float countsWidth = 3.3f)
    {
        AddViewCounts(front.Child("View Counts", new Vector3(0f, 0.05f, -countsAhead)).Turned(28f, 0f, 0f), countsWidth);
        return new BundleModelData { model = front.Parent!, modelName = front.Parent!.Name, modelSprite = Art[icon] };
    }

    /// <summary>Moves the view counts over the model: at home it stands low on the screen, where the menu would cover them.</summary>
    public static Func<BundleModelData> AtHome(Func<BundleModelData> build) => () =>
    {
        var entry = build();
        entry.model!.Find("Front/View Counts")!.Turned(20f, 0f, 0f).Transform.LocalPosition = Vector3.Up * 4.7f;
        return entry;
    };

    public static SceneObject Turned(this SceneObject part, float x, float y, float z)
    {
        part.Transform.LocalEuler = new Vector3(x, y, z);
        return part;
    }

    public static SceneObject Part(this SceneObject parent, string name, Action<MeshBuilder> shapes, Vector3 position = default, Material? material = null) =>
        parent.Model(name, MeshBuilder.Make(shapes), position, material).Object;

    /// <summary>A round stage whose top is 0.3 high.</summary>
    public static void Podium(this SceneObject parent, float radius, Color top)
    {
        parent.Shadow(radius * 1.3f);
        parent.Part("Podium", mesh => mesh
            .Lathe(32, Palette.Raised, (radius, 0f), (radius, 0.2f))
            .Lathe(32, Gold, (radius, 0.2f), (radius - 0.05f, 0.3f), (radius - 0.14f, 0.3f))
            .Lathe(32, top, (radius - 0.14f, 0.3f), (0f, 0.3f)));
    }

    /// <summary>A warm spotlight that takes the place of the scene's light.</summary>
    public static void Spotlit(this SceneObject front)
    {
        front.Add<BundleModelController>();
        front.Child("Spotlight").Turned(24f, 38f, 0f)
            .Add(new Light { Sun = new Color(0.7f, 0.68f, 0.7f), FromSky = new Color(0.78f, 0.7f, 0.66f), FromGround = new Color(0.46f, 0.32f, 0.26f) });
    }

    public static void Football(this MeshBuilder mesh, float radius, Color leather, Color patches)
    {
        mesh.Sphere(radius, leather, 20);
        for (var i = 0; i < 12; i++)
        {
            var tilt = i switch { 0 => 0f, 11 => 180f, < 6 => 63.4f, _ => 116.6f };
            mesh.Turned(0f, i * 72f + (i < 6 ? 0f : 36f), 0f).Turned(0f, 0f, tilt).Turned(0f, i is > 0 and < 6 ? 36f : 0f, 0f).Scaled(radius)
                .Lathe(5, patches, (0.35f, 0.94f), (0.2f, 0.995f), (0f, 1.015f));
        }
    }

    /// <summary>A faceted star in the x-y plane, whose every second point may be shorter.</summary>
    public static void Star(this MeshBuilder mesh, int points, float radius, float shortRadius, float waist, Color color)
    {
        for (var i = 0; i < points; i++)
        {
            var (ray, tip) = (mesh.Turned(0f, 0f, i * 360f / points), new Vector3(0f, i % 2 == 0 ? radius : shortRadius, 0f));
            var (notch, peak) = (new Vector3(float.SinPi(1f / points), float.CosPi(1f / points), 0f) * waist, Vector3.Back * waist * 0.5f);
            ray.Face(color, peak, notch.WithX(-notch.X), tip).Face(color.Shaded(0.8f), peak, tip, notch);
        }
    }

    public static void Sparkles(this SceneObject parent, Vector3 center, Vector3 area) => parent.Child("Sparkles", center).Add(new ParticleEmitter
    {
        Sprite = SharedArt.Spark,
        PlayOnEnable = true,
        Rate = 7f,
        Area = area,
        Speed = new Vector2(0.05f, 0.2f),
        Size = new Vector2(0.2f, 0.42f),
        Growth = 0.2f,
        Colors = [Color.White, Color.Hex(0xFFF0B0)],
    });

    private static void AddViewCounts(SceneObject parent, float width)
    {
        var panel = Canvas.CreateInWorld("Canvas", parent, new Vector2(780f, 96f), width).HiddenPanel("Panel");
        panel.Box(Palette.Night.WithAlpha(0.85f), Parts.Round).Picture(Icons.Eye, Palette.Lime).Left(32f, 52f, 52f);
        panel.Object.Add(new ArModelCanvasController
        {
            _countViewedPrefix = "Görüntülenme: ",
            _userViewedPrefix = "Sen: ",
            _countViewedText = panel.Label("", TextStyle.Strong, HorizontalAlignment.Left).Named("Views").Left(100f, 430f, 60f),
            _userViewedText = panel.Label("", TextStyle.Strong.In(Palette.Gold), HorizontalAlignment.Right).Named("Own Views").Right(36f, 150f, 60f),
        });
    }
}
