namespace AR_Resources.Bundle;

/// <summary>Takes the scene's interface away for a few seconds each time its model is shown.</summary>
public sealed class TenNovemberCinematic : Behaviour
{
    [Authored] public float _timeToWait = 5f;

    protected override void OnEnabled() => HideCanvases().Forget();

    // Not tied to this object: the canvases must come back even when it is hidden or gone by then.
    private async Task HideCanvases()
    {
        var canvases = Array.ConvertAll(ArManager.Present(), manager => manager.mainCanvas);
        foreach (var canvas in canvases) canvas.Enabled = false;
        await Delay.Seconds(ModelWaits.InWholeMilliseconds(_timeToWait));
        foreach (var canvas in canvases) canvas.OrNull()?.Enabled = true;
    }
}
