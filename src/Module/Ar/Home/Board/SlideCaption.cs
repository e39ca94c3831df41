namespace AR_Home.Scripts;

/// <summary>Names the slide that the board shows.</summary>
public sealed class SlideCaption : Behaviour
{
    [Authored] internal RichText label = null!;
    [Authored] internal string[] captions = [];

    protected override void OnLateFrame() => label.Text = captions[ARStatisticsHandler.Instance.currentSprite];
}
