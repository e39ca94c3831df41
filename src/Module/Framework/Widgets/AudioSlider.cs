namespace Vantro.Module.Framework.Widgets;

/// <summary>One slider for both volumes; it shows the effects'.</summary>
public sealed class AudioSlider : Behaviour
{
    private Slider? _slider;

    protected override void OnCreated()
    {
        _slider = Require<Slider>();
        _slider.Value = Audio.SfxVolume;
        _slider.Changed.Add(OnValueChange);
    }

    private static void OnValueChange(float value) => Audio.MusicVolume = Audio.SfxVolume = value;
}
