using AR_Home.Scripts.Scene;

namespace AR_Home.Scripts;

/// <summary>Sets a newly placed board upright, also on a wall, and sizes its content so that it reads from where it was placed.</summary>
public sealed class BoardStand : Behaviour
{
    private const float ShareOfScreenWidth = 0.74f;
    private const float GrowSeconds = 0.45f;

    /// <summary>From the point tapped on a wall to the board's foot, in board widths.</summary>
    private static readonly Vector3 WallOffset = new(0f, -0.7f, -0.1f);

    /// <summary>One unit wide. The board itself keeps its scale, since the models under it size themselves.</summary>
    [Authored] internal Transform content = null!;

    protected override void OnCreated()
    {
        if (Camera.Main is not { } camera) return;

        var width = ShareOfScreenWidth * Screen.Width / camera.ScreenUnitsAt(camera.WorldToScreen(Transform.Position).Z);
        var isOnWall = Transform.Up.Y < 0.5f;
        if (isOnWall)
        {
            Transform.Rotation = Quaternion.Facing(-Transform.Up.WithY(0f));
            Transform.Position += Transform.Rotation.Rotate(WallOffset * width);
        }

        width = KeepUnderTopRow(camera, width, isOnWall);
        content.LocalScale = new Vector3(width / 10f);
        content.TweenScale(new Vector3(width), GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Lowers a board on a wall, or makes one on a level surface smaller, until its opening page shows clear of the top row of buttons.</summary>
    private float KeepUnderTopRow(Camera camera, float width, bool isOnWall)
    {
        var limit = HomeScene.BelowTopRow.Max.Y;
        for (var step = 0; step < 8; step++)
        {
            var (foot, top) = (camera.WorldToScreen(Transform.Position), camera.WorldToScreen(Transform.Position + (Transform.Up * BoardTemplate.OpeningTop * width)));
            if (top.Y <= limit || top.Z <= 0f) break;

            if (isOnWall) Transform.Position -= Transform.Up * ((top.Y - limit) / camera.ScreenUnitsAt(top.Z));
            else width *= Math.Clamp((limit - foot.Y) / (top.Y - foot.Y), 0.2f, 1f);
        }

        return width;
    }
}
