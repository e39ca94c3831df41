namespace AR_Resources.UI;

/// <summary>A button of the snap strip, which knows its place in it.</summary>
public sealed class BottomSliderButton : Behaviour
{
    [Authored] public int index;
    [Authored] internal readonly Signal _onClick = new();
    [Authored] internal Button? _button;
    [Authored] internal UiRect? _uiRect;

    public Button Button => _button ??= Require<Button>();
    public UiRect UiRect => _uiRect ??= Require<UiRect>();

    public void Setup(int buttonIndex) => index = buttonIndex;

    /// <summary>Takes a place in a strip, which a click then slides to.</summary>
    internal void Join(BottomScrollMenu strip, int buttonIndex)
    {
        Setup(buttonIndex);
        Button.Clicked.Add(() => strip.CenterButton(this));
    }
}
