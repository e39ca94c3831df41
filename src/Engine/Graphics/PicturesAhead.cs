namespace Vantro.Engine.Graphics;

/// <summary>
/// Reads the drawings of a newly built scene's pictures on workers, so that its first frame, which needs them all, does not read
/// them one after another on the main thread. A picture that the frame wants before its worker is done waits for that worker.
/// </summary>
internal static class PicturesAhead
{
    public static void ReadForScene()
    {
        if (Tasks.RunsInLockstep) return;

        var textures = new HashSet<Texture>();
        foreach (var image in Scenes.FindAll<Image>(includeInactive: true)) Add(image.Sprite);
        foreach (var view in Scenes.FindAll<SpriteView>(includeInactive: true)) Add(view.Sprite);
        foreach (var texture in textures) Tasks.Ahead(texture.Prepare);

        void Add(Sprite? sprite)
        {
            if (sprite?.Texture is { IsDrawingRead: false } texture) textures.Add(texture);
        }
    }
}
