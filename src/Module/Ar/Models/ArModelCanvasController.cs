namespace AR_Resources.Bundle;

/// <summary>The panel in a model that says how often the model has been viewed.</summary>
public sealed class ArModelCanvasController : BasePanel
{
    [Authored] public string _countViewedPrefix = "";
    [Authored] public string _userViewedPrefix = "";
    [Authored] public RichText? _countViewedText;
    [Authored] public RichText? _userViewedText;

    public void SetViewed(ArModelViewed modelViewedData)
    {
        Show();
        if (_countViewedText is null || _userViewedText is null) return;

        _countViewedText.Text = _countViewedPrefix + modelViewedData.count_viewed.FormatWithDots();
        _userViewedText.Text = _userViewedPrefix + modelViewedData.user_viewed.FormatWithDots();
    }
}
