// A fixed scene in the real window, for the window tests: it saves its picture, and prints each click until its input ends.
using Vantro.Desktop.Rendering;
using Vantro.Desktop.Windowing;

const int Front = 5;

GameLoop.Start(new EngineOptions { DataFolder = args[0] });
using var window = new GameWindow(new PixelSize(540, 960));

var world = new SceneObject("World");
world.Child("Camera", Vector3.Back * 10f).Add(new Camera { Layers = Layers.All.Without(Layers.Backdrop).Without(Front) });

// A yellow post, seen by a second camera that draws only below a line 620 units from the top.
var post = world.Model("Post", MeshBuilder.Make(mesh => mesh.Box(1f, 12f, 1f, new Color(1f, 1f, 0f))), new Vector3(-2.5f, 0f, 0f)).Object;
post.Layer = Front;
world.Child("Front Camera", Vector3.Back * 10f)
    .Add(new Camera { Order = 1, Background = Color.Clear, Layers = Layers.Only(Front), DrawnArea = new Rect(Vector2.Zero, new Vector2(Screen.Width, 1300f)) });
world.Daylight(Color.Black, Color.Black, sunDirection: new Vector3(1f, 0f, 1f), hazeRange: new Vector2(500f, 600f));
var cube = world.Model("Cube", MeshBuilder.Make(mesh => mesh.Turned(0f, 45f, 0f).Box(3f, 6f, 3f, new Color(1f, 0f, 0f))), Vector3.Forward * 2f);

const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><rect width="200" height="200" fill="#0F0"/></svg>""";
world.Sprite(new Sprite(Texture.FromSvg(Square))).Transform.Position = Vector3.Back;

// A picture shown at a thirtieth of its size is drawn from its reduced copies, which must all be there for it to show at all.
const string Magenta = """<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256"><rect width="256" height="256" fill="#F0F"/></svg>""";
var screen = Canvas.CreateOnScreen("Screen");
screen.Picture(new Sprite(Texture.Decode(Texture.FromSvg(Magenta).EncodePng())!)).TopLeft(40f, 40f, 16f, 16f);

var clicks = 0;
screen.BareButton("Panel", out var face).Top(960f, 700f, 200f).Clicked.Add(() => Console.WriteLine($"click {++clicks}"));
face.Box(new Color(0f, 0f, 1f));
foreach (var (cell, letter) in "ğüşıöçİ".Index()) face.Label(letter.ToString(), TextStyle.Title.Sized(100f)).Left(100f * cell, 100f, 160f);

GameLoop.Tick();
window.PumpEvents();
File.WriteAllBytes(DataFolder.PathOf("picture.rgba"), window.Capture().Pixels);

// Nothing moves, but the cube's material darkens in place, and then the sprite's colour: each must show in the next picture.
cube.Material.Color = new Color(0.4f, 1f, 1f);
GameLoop.Tick();
File.WriteAllBytes(DataFolder.PathOf("recoloured.rgba"), window.Capture().Pixels);
Scenes.Find<SpriteView>()!.Color = new Color(1f, 0.5f, 1f);
GameLoop.Tick();
File.WriteAllBytes(DataFolder.PathOf("tinted.rgba"), window.Capture().Pixels);

// An opaque curtain over the whole screen lets the views behind it leave out what it hides; the picture after it goes must be whole.
var curtain = Canvas.CreateOnScreen("Curtain").Box(new Color(1f, 0f, 1f));
for (var frame = 0; frame < 3; frame++) window.Draw();
File.WriteAllBytes(DataFolder.PathOf("curtained.rgba"), window.Capture().Pixels);
curtain.Object.Parent!.SetActive(false);
File.WriteAllBytes(DataFolder.PathOf("uncurtained.rgba"), window.Capture().Pixels);
Console.WriteLine("drawn");

var input = Task.Run(Console.In.ReadToEnd);
FrameLoop.Run(window, () => !input.IsCompleted);
