namespace AR_Home.Scripts;

/// <summary>Fills the concentration bar once, counting its percent up.</summary>
public sealed class KonsantrasyonBarHandler : Behaviour
{
    [Authored] internal SceneObject bar = null!;
    [Authored] internal RichText text = null!;
    [Authored] internal float fillTime = 2f;
    [Authored] internal float delay;

    private float time;
    private string percentText = "%0QV";
    private bool count;
    private int _percent = -1;

    // The wait ends with the object, so it is begun anew if the user looked away before it was over.
    protected override void OnEnabled()
    {
        if (!count) CallAfter(delay, () => count = true);
    }

    protected override void OnFrame()
    {
        if (!count || time >= fillTime) return;

        time += Clock.DeltaTime;
        var share = MathF.Min(time / fillTime, 1f);
        bar.Transform.LocalScale = new Vector3(share, 1f, 1f);
        if ((int)(share * 100f) == _percent) return;

        _percent = (int)(share * 100f);
        percentText = _percent.ToString();
        text.Text = "%" + percentText + "QV";
    }
}
