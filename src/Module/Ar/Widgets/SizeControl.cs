namespace Vantro.Module.Ar.Widgets;

/// <summary>A developer's aid that logs a slider's value.</summary>
public sealed class SizeControl : Behaviour
{
    [Authored] public Slider RightSlider = null!;

    public void ValueChangeCheck() => Log.Info($"{RightSlider.Value}");

    protected override void OnStart() => Listen(RightSlider.Changed, _ => ValueChangeCheck());
}
