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
        if (Transform.Up.Y < 0.5f)
        {
            Transform.Rotation = Quaternion.Facing(-Transform.Up.WithY(0f));
            Transform.Position += Transform.Rotation.Rotate(WallOffset * width);
        }

        content.LocalScale = new Vector3(width / 10f);
        content.TweenScale(new Vector3(width), GrowSeconds).Eased(Ease.OutBack);
    }
}
