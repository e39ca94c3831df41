/*
 * Supplies a component whose authored members are a list, an array, a struct and a nullable
 * reference, and a scene that fills them. Build links the objects of the scene to each other, so
 * that copying or loading has references to restore and not only values. TemplateTests relies on
 * the names, places and numbers chosen here, so change them together.
 */
namespace Vantro.Engine.Tests;

/// <summary>A component with one authored member of each kind, and a template that uses them all.</summary>
internal sealed class Toy : Behaviour
{
    [Authored] public List<Transform> Parts { get; set; } = [];
    [Authored] public Prize[] Prizes { get; set; } = [];
    [Authored] public Socket Hand { get; set; }
    [Authored] public AudioSource? Voice { get; set; }

    /// <summary>
    /// Not authored, so a test can tell a copy's score from its template's.
    /// </summary>
    public int Score { get; private set; }

    [Bindable]
    public void Earn(int points) => Score += points;

    /// <summary>
    /// Has no [Bindable], which the bundle test needs: a manifest that names Wipe in place of Earn
    /// has to be refused.
    /// </summary>
    public void Wipe(int points) => Score -= points;

    public static SceneObject Build() => Template.Build(() =>
    {
        // Registered on each build, so that a bundle made from the result can name Toy when it is
        // loaded.
        BundleCatalog.Register<Toy>();
        var root = new SceneObject("Toy");
        var arm = root.Child("Arm", Vector3.Right);
        arm.Add(new MeshView { Mesh = MeshBuilder.Make(mesh => mesh.Sphere(1f, Color.White)) });
        arm.Add(new SpriteView { Sprite = new Sprite(Texture.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='4'><rect width='8' height='4' fill='red'/></svg>")) });
        arm.Add(new HullShape { Points = [Vector3.Zero, Vector3.Up, Vector3.Right, Vector3.Forward] });
        root.Add(new BoxShape2D { Size = new(3f) });
        // The clip finds its target by the child's name, "Arm", and lifts it to a height of 7.
        root.Add(new Animator { States = [new("Wave", new AnimationClip().Move("Arm", (0f, Vector3.Zero), (0.1f, Vector3.Up * 7f)))] });
        var voice = root.Add(new AudioSource { Clip = new AudioClip("Ding", 0.5f, () => new float[22050]) });
        var toy = root.Add(new Toy { Parts = [arm.Transform], Prizes = [new(arm, 3)], Hand = new(arm.Transform), Voice = voice });
        var button = Box(Canvas.CreateOnScreen("Ui", root), 100f, 200f, 50f, 50f).With(new Button());
        button.With(new RichText { Text = "Başla" });
        // The fixed 5 is stored in the manifest as "arguments":[5], the text that a bundle test
        // empties.
        button.Clicked.Bind(toy.Earn, 5);
        button.Clicked.Bind(voice.Play);
        return root;
    });

    /// <summary>An authored record that refers to an object of the template.</summary>
    internal sealed record Prize([property: Authored] SceneObject Holder, [property: Authored] int Points);

    /// <summary>An authored value that refers to a transform of the template.</summary>
    internal readonly record struct Socket([property: Authored] Transform? Bone);
}
