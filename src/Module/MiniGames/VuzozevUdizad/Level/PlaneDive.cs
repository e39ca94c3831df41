namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Keeps a plane above the obstacles while it is far off, and brings it down to head height as it nears the player.</summary>
public sealed class PlaneDive : Behaviour
{
    private const float LowY = 1.75f;
    private const float HighY = 6f;
    private const float LowWithin = 22f;
    private const float HighBeyond = 70f;

    protected override void OnFrame()
    {
        var farness = Maths.InverseLerp(LowWithin, HighBeyond, Transform.Position.Z - GameManager.PlayerZ);
        Transform.LocalPosition = Vector3.Up * float.Lerp(LowY, HighY, Ease.InOutSine.At(farness));
        Transform.LocalEuler = new Vector3(-14f * float.SinPi(farness), 0f, 9f * float.SinPi((float)(Clock.Time % 2.0)));
    }
}
