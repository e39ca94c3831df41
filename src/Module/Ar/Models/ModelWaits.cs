namespace AR_Resources.Bundle;

/// <summary>How the waits that a model asks for are counted.</summary>
internal static class ModelWaits
{
    public static float InWholeMilliseconds(float seconds) => MathF.Truncate(seconds * 1000f) / 1000f;
}
