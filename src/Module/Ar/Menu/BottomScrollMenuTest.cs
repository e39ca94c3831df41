namespace AR_Resources.UI;

/// <summary>A developer's aid that fills a snap strip with buttons.</summary>
public sealed class BottomScrollMenuTest : Behaviour
{
    [Authored] internal BottomScrollMenu _bottomMenu = null!;
    [Authored] internal BottomSliderButton _sampleButton = null!;
    [Authored] internal Transform content = null!;
    [Authored] internal int _buttonCount = 10;

    protected override void OnStart()
    {
        for (var i = 0; i < _buttonCount; i++) Template.Copy(_sampleButton, content).Join(_bottomMenu, i);
    }
}
