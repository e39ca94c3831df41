/*
 * Builds an arrow as a scene object and lends its shape to other meshes through AddTo. Build
 * reuses one static mesh, which runs backwards from the origin, so setting an arrow's position
 * sets its tip.
 */
namespace MiniGames.Archer.Scene;

/// <summary>A fletched arrow. Its origin is its tip, the one point of it that hits.</summary>
internal static class Arrow
{
    public const float Length = 1.9f;

    private static readonly Mesh Model = MeshBuilder.Make(mesh => AddTo(mesh));

    public static SceneObject Build()
    {
        var arrow = new SceneObject("Arrow");
        arrow.Add(new MeshView { Mesh = Model });
        arrow.Add(new SphereShape { Radius = 0.005f, IsTrigger = true });
        // The nested calls attach from the inside out: the body, then the locomotion manager that
        // holds it, then the collision manager that holds that.
        arrow.Add(new ArrowCollisionManager { _arrowLocomotionManager = arrow.Add(new ArrowLocomotionManager { _rigidBody = arrow.Add<Body3D>() }) });
        arrow.Add(new CloneDestruction { Enabled = false });
        arrow.Shadow(0.25f).Object.Add<GroundedShadow>();
        return arrow;
    }

    public static void AddTo(MeshBuilder mesh)
    {
        mesh.Rod(Vector3.Back * Length, Vector3.Back * 0.2f, 0.022f, 0.022f, Color.Hex(0xF6DFA8));
        // The head starts 0.28 back while the shaft ends at 0.2, so they overlap by 0.08 and leave
        // no gap.
        mesh.Rod(Vector3.Back * 0.28f, Vector3.Zero, 0.085f, 0f, Color.Hex(0xDDE6F5), 4);
        mesh.Rod(Vector3.Back * (Length + 0.02f), Vector3.Back * (Length - 0.06f), 0.03f, 0.03f, Palette.Panel);
        for (var vane = 0; vane < 3; vane++)
        {
            mesh.At(Vector3.Back * Length).Turned(0f, 0f, 120f * vane).Turned(0f, -90f, 0f)
                .Prism(0.012f, vane == 0 ? Palette.Gold : Palette.Coral, new(0.1f, 0f), new(0.05f, 0.14f), new(0.28f, 0.12f), new(0.48f, 0f));
        }
    }
}
