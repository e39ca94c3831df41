namespace Vantro.Module.Core.Developer;

/// <summary>The parts of a debug slider's template.</summary>
public sealed class DebugSliderBehaviour : Behaviour
{
    [Authored] public Slider slider = null!;
    [Authored] public RichText descriptionText = null!;
    [Authored] public RichText valueText = null!;
}

/// <summary>A labelled slider that is copied from a template at run time. Its first value reaches no listener.</summary>
public sealed class DebugSlider
{
    private readonly DebugSliderBehaviour _debugSlider;

    /// <summary>Leaves switching the copy on to the caller.</summary>
    public DebugSlider(DebugSliderBehaviour template, SliderProperties properties)
    {
        _debugSlider = Template.Copy(template, template.Transform.Parent);
        var slider = _debugSlider.slider;
        (slider.MinValue, slider.MaxValue, Value, Description) = (properties.minValue, properties.maxValue, properties.value, properties.description);
        slider.Changed.Add(value => properties.onValueChanged?.Invoke(value));
        slider.Changed.Add(value => _debugSlider.valueText.Text = value.ToString());
    }

    public DebugSlider(DebugSliderBehaviour template, SliderProperties properties, Action<float> onValueChanged) : this(template, properties)
    {
        _debugSlider.SetActivate(true);
        _debugSlider.slider.Changed.Add(onValueChanged);
    }

    public string Description { get => _debugSlider.descriptionText.Text; set => _debugSlider.descriptionText.Text = value; }
    public float Value { get => _debugSlider.slider.Value; set => _debugSlider.slider.Value = value; }

    /// <summary>A slider's range, first value and caption.</summary>
    public sealed record SliderProperties(
        string description = "Slider", float minValue = 0f, float maxValue = 10f, float value = 5f, Action<float>? onValueChanged = null);
}
