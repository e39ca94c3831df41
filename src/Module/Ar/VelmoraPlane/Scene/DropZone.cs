namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>The marked ground under the plane, with the basket that swallows what falls into it.</summary>
internal static class DropZone
{
    private const int Dashes = 28;

    public static void Build(SceneObject airspace, PlaneController controller)
    {
        var zone = airspace.Child("Drop Zone", Vector3.Up * Ticket.FloorLine);
        zone.Model("Marks", MeshBuilder.Make(AddMarks), material: new Material { IsLit = false });
        var basket = zone.Model("Basket", MeshBuilder.Make(AddBasket), Vector3.Forward * 1.2f).Object;
        basket.Shadow(1.3f);

        // Small and low, since a ticket's own shape is wide enough for a hurried tap.
        basket.Add(new SphereShape { Radius = 0.05f, IsTrigger = true });
        basket.Add(new BottomTrigger { _planeController = controller });
    }

    private static void AddMarks(MeshBuilder mesh)
    {
        for (var i = 0; i < Dashes; i++)
            mesh.Scaled(1f, 1f, 0.6f).Turned(0f, 360f * i / Dashes, 0f).At(0f, 0f, 3.9f).Floor(0.6f, 0.26f, i % 2 == 0 ? Palette.Coral : Palette.Ink);
    }

    private static void AddBasket(MeshBuilder mesh)
    {
        mesh.Lathe(16, Palette.Raised, (0.7f, 0f), (0.78f, 0.35f)).Lathe(16, Palette.Ink, (0.78f, 0.35f), (0.82f, 0.53f));
        mesh.Lathe(16, Palette.Raised, (0.82f, 0.53f), (0.9f, 0.9f)).Lathe(16, Palette.Gold, (0.9f, 0.9f), (0.98f, 0.92f), (0.98f, 1.02f), (0.84f, 1.02f));
        mesh.Lathe(16, Palette.Night, (0.84f, 1.02f), (0.66f, 0.1f), (0f, 0.1f));
    }
}
